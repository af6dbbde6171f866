/*
 * Carries one press through to its release as a series of handler calls. Begin settles which
 * objects take the press, the click and the drag; Move follows the pointer and starts the drag
 * once it has gone far enough; End sends whichever of release, click and end of drag are due, then
 * forgets the objects. The calls share one PointerEvent, so its fields must be set before a
 * handler is told.
 */
namespace Engine;

/// <summary>Follows the pointer from a press to its release, and tells the objects concerned.</summary>
sealed class Gesture
{
    /// <summary>Pixels from the press at which a drag begins.</summary>
    const float DRAG_THRESHOLD = 10;

    readonly PointerEvent pointer = new();

    /// <summary>The object under the pointer and its ancestors, outermost first.</summary>
    readonly List<SceneObject> entered = [];

    SceneObject? clickCandidate;

    public bool IsUnderWay { get; private set; }

    /// <summary>
    /// Set from the press on, before a drag has begun, and null after End.
    /// </summary>
    public SceneObject? Dragged => pointer.DraggedObject;

    SceneObject? Hovered => pointer.CurrentHit.Object;

    public void Begin(Vector2 position, PointerHit hit)
    {
        IsUnderWay = true;
        pointer.Position = pointer.PressPosition = position;
        pointer.CurrentHit = pointer.PressHit = hit;
        pointer.Delta = Vector2.Zero;
        Hover(Hovered);

        clickCandidate = Hovered.NearestWith<IPointerClickHandler>();
        pointer.DraggedObject = Hovered.NearestWith<IDragHandler>();
        // A press handler wins even from further up: over a click-only button in a panel that
        // handles presses, the panel is pressed and the button stays the click candidate.
        pointer.PressedObject =
            Hovered.NearestWith<IPointerDownHandler>()
            ?? clickCandidate
            ?? Hovered.NearestWith<IPointerUpHandler>();

        Tell<IPointerDownHandler>(pointer.PressedObject, static (h, e) => h.OnPointerDown(e));
        Tell<IPotentialDragHandler>(pointer.DraggedObject, static (h, e) => h.OnInitializePotentialDrag(e));
    }

    public void Move(Vector2 position, PointerHit hit)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        pointer.CurrentHit = hit;
        if (!IsUnderWay)
            return;

        Hover(Hovered);
        if (pointer.DraggedObject is null || pointer.Delta == Vector2.Zero)
            return;

        // Measured from the press, not per frame: steps of 6 and 5 pixels in one direction begin
        // the drag at the second, which also sends the first OnDrag.
        if (!pointer.Dragging && Vector2.Distance(position, pointer.PressPosition) >= DRAG_THRESHOLD)
            BeginDrag();
        if (pointer.Dragging)
            Tell<IDragHandler>(pointer.DraggedObject, static (h, e) => h.OnDrag(e));
    }

    public void End(bool mayClick)
    {
        if (!IsUnderWay)
            return;

        IsUnderWay = false;
        TellRelease();
        if (
            mayClick
            && clickCandidate is not null
            && clickCandidate == Hovered.NearestWith<IPointerClickHandler>()
        )
        {
            // The press may have gone to another object or been cleared by a drag, so the event is
            // made to name the object clicked.
            pointer.PressedObject = clickCandidate;
            Tell<IPointerClickHandler>(clickCandidate, static (h, e) => h.OnPointerClick(e));
        }
        if (pointer.Dragging)
            Tell<IEndDragHandler>(pointer.DraggedObject, static (h, e) => h.OnEndDrag(e));

        // Cleared only after the drag's last call, so exit handlers see no pressed or dragged
        // object.
        pointer.PressedObject = pointer.DraggedObject = clickCandidate = null;
        pointer.Dragging = false;
        Hover(null);
    }

    void BeginDrag()
    {
        Tell<IBeginDragHandler>(pointer.DraggedObject, static (h, e) => h.OnBeginDrag(e));
        pointer.Dragging = true;

        // A button on a list that starts to scroll lets go, and is not clicked.
        if (clickCandidate != pointer.DraggedObject)
            clickCandidate = null;
        if (pointer.PressedObject != pointer.DraggedObject)
        {
            TellRelease();
            // Keeps End from telling this object of the release again.
            pointer.PressedObject = null;
        }
    }

    void TellRelease() => Tell<IPointerUpHandler>(pointer.PressedObject, static (h, e) => h.OnPointerUp(e));

    /// <summary>Leaves what the target does not lie within, and enters the rest; both from the inside out.</summary>
    void Hover(SceneObject? target)
    {
        while (entered is [.., var innermost] && target?.Transform.IsWithin(innermost.Transform) != true)
        {
            entered.RemoveAt(entered.Count - 1);
            Tell<IPointerExitHandler>(innermost, static (h, e) => h.OnPointerExit(e));
        }

        var kept = entered.Count;
        // Climbs from the target, inserting at one fixed index, which pushes descendants inward:
        // [root, list] becomes [root, list, button], then [root, list, row, button].
        for (
            var next = target;
            next is not null && !entered.Contains(next);
            next = next.Transform.Parent?.Object
        )
        {
            entered.Insert(kept, next);
            Tell<IPointerEnterHandler>(next, static (h, e) => h.OnPointerEnter(e));
        }
    }

    void Tell<THandler>(SceneObject? target, Action<THandler, PointerEvent> call) =>
        target.Tell(pointer, call);
}
