namespace VavaVerevu.Actions;

/// <summary>Shows a text on the hint banner, and completes after its time unless it has lost the banner by then.</summary>
public sealed class HintAction : BaseAction
{
    const string WAIT_TAG = "wait-close";
    const int DEFAULT_SIZE = 20;

    string? text;
    Hint.Position position;
    int width;
    int height;
    int size;
    Color32 color;
    bool hasBorder;
    string? font;

    /// <summary>The banner shows this action's text.</summary>
    bool visible;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        text = player.OverriddenString(data, "text");
        font = data["font"] as string;
        size = (int)data.GetFloat("size", DEFAULT_SIZE);
        width = (int)data.GetFloat("width");
        height = (int)data.GetFloat("height");
        color = data.Get("color", Color32.White);
        hasBorder = data.Get("has_border", false);
        position = data["position"] is "bottom" ? Hint.Position.Bottom : Hint.Position.Top;
    }

    public override void Start()
    {
        var hint = scene.Hud.hint;
        hint.SetOptions(width, height, color, font, size, hasBorder);
        hint.Show(position, text, time, OnHidden);
        visible = true;

        // Unlike other actions' tweens, this one runs even if the scene is paused already.
        StopPlaying();
        Tween.Delay(time, Complete).Tags(WAIT_TAG, tweenSceneTag).Start(this);
        base.Start();
    }

    public override void Stop()
    {
        if (visible)
            scene.Hud.hint.Hide();
        base.Stop();
    }

    /// <summary>Leaves the banner standing.</summary>
    public override void StopPlaying() => Tween.Stop(this, WAIT_TAG);

    void OnHidden()
    {
        visible = false;
        StopPlaying();
    }
}
