namespace VavaVerevu.Actions;

/// <summary>Reports the end of a press that began on one of its nodes, wherever the pointer is by then.</summary>
public sealed class MouseUpAction : BaseAction
{
    readonly PointerListener releases;

    public MouseUpAction() => releases = new(PointerEventKind.Up, MouseUpEvent);

    public override void Start()
    {
        StopPlaying();
        releases.Arm(targetNodes);
    }

    public override void StopPlaying() => releases.Disarm();

    void MouseUpEvent(PointerEvent pointer) => this.ReportNode(pointer.PressedNode);
}
