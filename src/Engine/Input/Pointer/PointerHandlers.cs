namespace Engine;

// An event goes to every enabled behaviour that handles it on the nearest object, upward from the one hit,
// that has such a behaviour.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told on the pressed object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told after a press and a release on the same object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>
/// Told on the object hit and on all its ancestors. The pointer is a finger: it enters just before it presses.
/// </summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Told on each entered object when the pointer slides off it, or after it has lifted.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told at the press, on the object that would take a drag.</summary>
public interface IPotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEvent pointer);
}

/// <summary>Told only on an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Makes its object the taker of drags. Told in each frame in which the pointer has moved.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Told last, after the release and the click.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
