namespace Engine.UI;

/// <summary>A control whose handle is dragged along a track: the rectangle of the handle's parent.</summary>
public abstract class TrackControl : Control, IDragHandler
{
    /// <summary>From the middle of the handle to the pointer, so that the handle does not jump when it is taken.</summary>
    float grip;

    /// <summary>The control sets its anchors along the track. Without one the control only shows its value.</summary>
    public UIRect? Handle { get; init; }

    /// <summary>The track runs upward instead of rightward.</summary>
    public bool Vertical { get; init; }

    /// <summary>The fraction of the track that the handle's anchors span.</summary>
    private protected virtual float HandleSpan => 0;

    private protected int Axis => Vertical ? 1 : 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        grip = 0;
        if (
            Handle is not null
            && Handle.ScreenToLocal(pointer.Position, out var point)
            && Handle.Area.Contains(point)
        )
            grip = (point - Handle.Area.Center)[Axis];
        else
            Follow(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer) => Follow(pointer);

    /// <summary>The pointer has taken the handle to a fraction of its way, 0 to 1.</summary>
    private protected abstract void OnHandleMoved(float fraction);

    private protected void PlaceHandle(float fraction)
    {
        var start = fraction * (1 - HandleSpan);
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(Axis, start);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(Axis, start + HandleSpan);
    }

    void Follow(PointerEvent pointer)
    {
        if (
            !IsInteractable
            || Handle?.Parent is not { } track
            || !track.ScreenToLocal(pointer.Position, out var point)
        )
            return;

        var (length, along) = (track.Size[Axis], (point - track.Area.Min)[Axis] - grip);
        var way = length * (1 - HandleSpan);
        if (way > 0)
            OnHandleMoved(Maths.Clamp01((along - length * HandleSpan / 2) / way));
    }
}
