using Engine.UI;

namespace VavaVerevu.Popups.Jigsaw;

// A drag that begins on the strip scrolls the strip, until it goes upward and takes the piece along.
public sealed partial class Piece : IBeginDragHandler, IDragHandler
{
    /// <summary>A drag that goes this far sideways first is a scroll to its end.</summary>
    const float SCROLL_DISTANCE = 50;

    /// <summary>How far up a drag must go to take a piece off the strip.</summary>
    const float PICK_DISTANCE = 10;

    bool dragging;

    /// <summary>The drag may still take the piece off the strip.</summary>
    bool dragPick;

    /// <summary>The drag has picked the piece up from beside the board.</summary>
    bool picked;

    /// <summary>The anchored position from which the drag is counted.</summary>
    Vector2 initialPosition;

    /// <summary>The size that the piece had while it waited.</summary>
    Vector2 sizeOnPanel;

    AudioSource? pickAudioSource;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (placed || Tween.IsRunning(Rect, MOVE_BACK))
            return;

        initialPosition = Rect.AnchoredPosition;
        dragPick = dragging = true;
        if (OnPanel)
            jigsaw.panelScrollRect.OnBeginDrag(pointer);
        else
            Transform.SiblingIndex = int.MaxValue;

        jigsaw.panelHorizontalLayout.animate = true;
        pickAudioSource = jigsaw.Play(jigsaw.pickAudio, replacing: pickAudioSource);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;

        var move = LocalPoint(pointer.Position) - LocalPoint(pointer.PressPosition);
        if (OnPanel)
            DragOnPanel(pointer, move);
        else if (jigsaw.placeAround && !picked)
        {
            picked = true;
            PickUp(cut.Size);
        }
        else
            Rect.AnchoredPosition = initialPosition + move;
    }

    void DragOnPanel(PointerEvent pointer, Vector2 move)
    {
        if (Math.Abs(move.X) > Math.Max(Math.Abs(move.Y), SCROLL_DISTANCE))
            dragPick = false;

        if (!dragPick || move.Y <= PICK_DISTANCE)
        {
            jigsaw.panelScrollRect.OnDrag(pointer);
            return;
        }

        OnPanel = false;
        jigsaw.panelScrollRect.OnEndDrag(pointer);

        // A glide of the strip's layout would go on moving the piece on the board.
        Tween.Finish(Rect);
        Transform.SetParent(jigsaw.board.Transform);

        // The piece has kept the strip's scale, so its size must make up for the board's.
        PickUp(cut.Size * jigsaw.board.Transform.LocalScale.XY());
    }

    void PickUp(Vector2 fullSize)
    {
        (initialPosition, sizeOnPanel) = (Rect.AnchoredPosition, Rect.SizeDelta);
        Resize(fullSize);
    }

    Vector2 LocalPoint(Vector2 screenPoint)
    {
        Rect.Parent!.ScreenToLocal(screenPoint, out var local);
        return local;
    }
}
