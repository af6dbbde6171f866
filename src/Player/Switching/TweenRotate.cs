namespace VavaVerevu;

/// <summary>Turns a book object in the angles of book data, the short way round unless told otherwise.</summary>
public sealed class TweenRotate(BaseBehaviour node) : Tween.TweenVector3
{
    bool disableFixing;

    protected override Vector3 Current
    {
        get => node.localRotation;
        set => node.localRotation = value;
    }

    /// <summary>The caller gives the tween its end and starts it.</summary>
    public static TweenRotate Rotate(BaseBehaviour target, float time, float delay = 0) =>
        new TweenRotate(target).Target(target).Time(time).After(delay);

    public TweenRotate DisableAngleFixing()
    {
        disableFixing = true;
        return this;
    }

    public override void Reset()
    {
        base.Reset();
        disableFixing = false;
    }

    protected override void Init()
    {
        base.Init();
        if (!disableFixing)
            TurnTheShortWay();
    }
}
