namespace VavaVerevu.Actions;

/// <summary>Reports a press on one of its nodes, the seconds that pass while it is held, and its length.</summary>
public sealed class MouseDownAction : BaseAction
{
    static readonly (float Seconds, string Exit)[] milestones =
    [
        (2, "TwoSecond"),
        (3, "ThreeSecond"),
        (5, "FiveSecond"),
        (7, "SevenSecond"),
        (10, "TenSecond"),
    ];

    readonly PointerListener presses;
    float mouseDownTime;

    public MouseDownAction() => presses = new(PointerEventKind.Down, MouseDownEvent, MouseUpEvent);

    public override void Start()
    {
        StopPlaying();
        presses.Arm(targetNodes);
    }

    public override void StopPlaying()
    {
        Tween.Stop(this);
        presses.Disarm();
    }

    void MouseDownEvent(PointerEvent pointer)
    {
        mouseDownTime = Clock.Time;
        this.ReportNode(pointer.CurrentHit.Object?.Get<Node>());

        // Unlike most of a scene's tweens, these run even if the scene is paused already.
        foreach (var (seconds, exit) in milestones)
            Tween.Delay(seconds, () => InvokeRelations(exit)).Tags(tweenSceneTag).Start(this);
    }

    void MouseUpEvent(PointerEvent pointer)
    {
        Tween.Stop(this);
        InvokeRelations("Time", Clock.Time - mouseDownTime);
    }
}
