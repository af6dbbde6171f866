namespace VavaVerevu.Actions;

public abstract partial class BaseAction
{
    /// <summary>
    /// Starts a tween that pauses and stops with the scene, and holds it at once if the scene is paused now.
    /// One of no length has ended, and called back, before this returns.
    /// </summary>
    protected void StartTween(Tween.Base tween)
    {
        tween.tags ??= TweenTags();
        tween.Unpause();
        tween.Start();
        if (scene.IsPaused)
            tween.Pause();
    }

    /// <summary>
    /// Runs a tween that the action keeps and has tagged, without allocating. While the scene is paused the tween
    /// is held from the outset, so even one of no length waits.
    /// </summary>
    protected void RestartTween(Tween.Base tween, float delay = 0)
    {
        tween.paused = scene.IsPaused;
        tween.Start(delay);
    }

    /// <param name="kindTag">A second tag, by which actions find each other's tweens on a node.</param>
    protected string[] TweenTags(string? kindTag = null) =>
        kindTag is null ? [tweenSceneTag] : [kindTag, tweenSceneTag];
}
