namespace Engine;

/// <summary>
/// Lets code that is no behaviour of an object listen to its pointer events. It takes every kind of event,
/// listened to or not, so an object that is only tapped does not drag its parent along.
/// </summary>
public sealed class PointerTrigger
    : Behaviour,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IPointerEnterHandler,
        IPointerExitHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    readonly Dictionary<PointerEventKind, Action<PointerEvent>?> entries = [];

    /// <summary>A listener that is already there moves to the end, so it is never told twice.</summary>
    public void Add(PointerEventKind kind, Action<PointerEvent> listener) =>
        entries[kind] = entries.GetValueOrDefault(kind) - listener + listener;

    /// <returns>Whether the kind has an entry, which it keeps even after its last listener has gone.</returns>
    public bool Remove(PointerEventKind kind, Action<PointerEvent> listener)
    {
        if (!entries.TryGetValue(kind, out var listeners))
            return false;

        entries[kind] = listeners - listener;
        return true;
    }

    public void OnPointerDown(PointerEvent pointer) => Tell(PointerEventKind.Down, pointer);

    public void OnPointerUp(PointerEvent pointer) => Tell(PointerEventKind.Up, pointer);

    public void OnPointerClick(PointerEvent pointer) => Tell(PointerEventKind.Click, pointer);

    public void OnPointerEnter(PointerEvent pointer) => Tell(PointerEventKind.Enter, pointer);

    public void OnPointerExit(PointerEvent pointer) => Tell(PointerEventKind.Exit, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Tell(PointerEventKind.BeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Tell(PointerEventKind.Drag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Tell(PointerEventKind.EndDrag, pointer);

    void Tell(PointerEventKind kind, PointerEvent pointer) =>
        entries.GetValueOrDefault(kind)?.Invoke(pointer);
}
