namespace VavaVerevu.UI;

/// <summary>The view in which the whole screen curls like a page, as the switch effect drives it.</summary>
public abstract class ScreenFlip : Behaviour
{
    /// <summary>The camera of the scene that curls in when the reader goes back.</summary>
    public Camera? backwardSceneCamera;

    public abstract IEnumerable<Wait> PrepareForwardEnum(Action onComplete);
    public abstract IEnumerable<Wait> PrepareBackwardEnum(Action onComplete);
    public abstract void FlipForward(Action onComplete, bool playSound);
    public abstract void FlipBackward(Action onComplete, bool playSound);
    public abstract void PostFlip();
}
