using Engine.UI;

namespace CustomUI;

public sealed partial class CustomScrollRect
    : IPotentialDragHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    /// <summary>How much of the finger's move the content follows just beyond an edge.</summary>
    const float RUBBER_GIVE = 0.55f;

    CustomScrollRect? parentScroll;
    Vector2 pointerStartLocalCursor;
    Vector2 contentStartPosition;
    bool dragging;

    /// <summary>The drag under way belongs to the enclosing scroll view.</summary>
    bool useParent;

    public void OnInitializePotentialDrag(PointerEvent pointer)
    {
        parentScroll?.OnInitializePotentialDrag(pointer);
        StopMovement();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (dragging)
            return;

        useParent = !IsActive || (parentScroll is not null && RunsAcross(pointer.Delta));
        if (useParent)
        {
            parentScroll?.OnBeginDrag(pointer);
            return;
        }

        Rect.ScreenToLocal(pointer.Position, out pointerStartLocalCursor);
        contentStartPosition = GetAnchoredPosition();
        dragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (useParent)
        {
            parentScroll?.OnDrag(pointer);
            return;
        }

        // A drag that began while a tween had the view, or was cut short by one, has no start to go from.
        if (!dragging || !IsActive || !Rect.ScreenToLocal(pointer.Position, out var cursor))
            return;

        UpdateBounds();
        var position = contentStartPosition + cursor - pointerStartLocalCursor;
        var offset = CalculateOffset(position - GetAnchoredPosition());
        if (movementType == MovementType.Elastic)
            offset -= new Vector2(RubberDelta(offset.X, Rect.Size.X), RubberDelta(offset.Y, Rect.Size.Y));
        SetContentAnchoredPosition(position + offset);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (useParent)
            parentScroll?.OnEndDrag(pointer);
        useParent = dragging = false;
    }

    /// <summary>Moves the content so that a drag or a tween under way goes on from the new place.</summary>
    public void ResetContentStartPosition(Vector2 position)
    {
        var shift = position - GetAnchoredPosition();
        contentStartPosition += shift;
        tweenFrom += shift;
        tweenTo += shift;
        SetContentAnchoredPosition(position);
    }

    /// <summary>Approaches the view's size, however far the finger pulls.</summary>
    static float RubberDelta(float overStretch, float viewSize) =>
        viewSize > 0
            ? (1 - 1 / (Math.Abs(overStretch) * RUBBER_GIVE / viewSize + 1))
                * viewSize
                * Maths.Sign(overStretch)
            : 0;

    bool RunsAcross(Vector2 move) => Math.Abs(move.X) <= Math.Abs(move.Y) ? Scrolls(0) : Scrolls(1);
}
