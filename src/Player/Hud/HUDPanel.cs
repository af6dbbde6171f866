namespace VavaVerevu.Misc;

/// <summary>A part of a scene that opens and closes. While enabled it is among its scene's panels.</summary>
public abstract class HUDPanel : Behaviour
{
    /// <summary>Marks every slide and fade of a panel; a scene switch waits until none runs.</summary>
    public const string TWEEN_TAG = "hud-panel";

    /// <summary>From this progress on a panel counts as open.</summary>
    protected const float HALF_OPEN = 0.5f;

    public Node node = null!;

    public abstract void Show();

    public abstract void Hide();

    /// <param name="progress">0 is closed, 1 open.</param>
    public abstract void SetProgress(float progress);

    public abstract void ToggleProgress();

    protected override void OnEnable() => node.scene.hudPanels.Add(this);

    protected override void OnDisable() => node.scene.hudPanels.Remove(this);
}
