namespace VavaVerevu.Actions;

public abstract partial class BaseAction
{
    /// <summary>
    /// Starts a tween that pauses and stops with the scene, and holds it at once if the scene is paused now.
    /// One of no length has ended, and called back, before this returns.
    /// </summary>
    /// <param name="kindTag">A second tag, by which actions find each other's tweens on a node.</param>
    protected void StartTween(Tween.Base tween, string? kindTag = null)
    {
        tween.Tags(kindTag is null ? [tweenSceneTag] : [kindTag, tweenSceneTag]).Start();
        if (scene.IsPaused)
            tween.Pause();
    }
}
