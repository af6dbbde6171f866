using VavaVerevu.Actions;

namespace VavaVerevu.Popups;

/// <summary>The behaviour of a popup scene: the hooks that its scene calls, in the order of the popup's life.</summary>
public abstract class BasePopup : Behaviour
{
    /// <summary>The draw layer of popup scenes, and with them of the games.</summary>
    public const int POPUP_RENDER_ORDER = 6;

    public Scene scene = null!;

    /// <summary>For the popup's tweens, so that they stop with its scene.</summary>
    public string tweenSceneTag = "";

    /// <summary>Once, when the scene's actions exist. An override calls this first.</summary>
    public virtual void Initialize() => tweenSceneTag = scene.TweenTag;

    public virtual void Reset() { }

    /// <summary>The resources are loaded; the scene is not active yet.</summary>
    public virtual void PreparePlaying() { }

    /// <summary>After the scene's auto-start actions have started.</summary>
    public virtual void StartPlaying() { }

    /// <summary>On closing, restarting and unloading; the resources are still there.</summary>
    public virtual void StopPlaying() { }

    /// <summary>The scene has been given another renderer sorting order.</summary>
    public virtual void UpdateRenderOrder(int sortingOrder) { }

    /// <summary>The popup has closed and its resources are released.</summary>
    public virtual void DoneClosePoup() { }

    /// <summary>The game is won. The popup closes, unless the book has asked to decide what happens.</summary>
    public virtual void PopupComplete()
    {
        if (
            scene.GetActionsList<CustomCompleteAction>().FirstOrDefault(action => action.isActive) is
            { } custom
        )
            custom.Complete();
        else
            scene.player.HidePopup(complete: true);
    }

    /// <summary>The resource key of a sound, which may be localized.</summary>
    public string? GetAudioKey(DataValue? value) => scene.player.LocalizedKey(value);

    protected override void OnDestroy() => Tween.Stop([tweenSceneTag]);
}
