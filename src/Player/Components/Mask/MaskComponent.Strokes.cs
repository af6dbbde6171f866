namespace VavaVerevu.Components;

public sealed partial class MaskComponent : IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    bool stroking;

    /// <summary>This mask keeps the book's camera from following the finger.</summary>
    readonly BookCameraHold cameraHold = new();

    // In the node's own space; null until the finger's ray has met the picture's plane.
    Vector2? brushPosition;
    Vector2? paintedPosition;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (sheet is null || scene.IsPaused)
            return;

        stroking = true;
        brushPosition = paintedPosition = null;
        cameraHold.Set(player, frozen: true);
        MoveActive(pointer);
    }

    public void OnDrag(PointerEvent pointer) => MoveActive(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        MoveActive(pointer);
        Paint();
        EndStroke();
    }

    protected override void OnLateUpdate() => Paint();

    /// <summary>A page that is left in the middle of a stroke never hears of the release.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        EndStroke();
    }

    void MoveActive(PointerEvent pointer)
    {
        if (pointer.PointOnPlaneOf(Transform) is { } point)
            brushPosition = Transform.InverseTransformPoint(point).XY();
    }

    void Paint()
    {
        if (!stroking || brushPosition is not { } position)
            return;

        sheet?.Scratch(paintedPosition ?? position, position);
        paintedPosition = position;
    }

    void EndStroke()
    {
        stroking = false;
        cameraHold.Set(player, frozen: false);
    }
}
