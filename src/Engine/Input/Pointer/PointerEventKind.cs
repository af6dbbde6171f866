namespace Engine;

/// <summary>The events that a <see cref="PointerTrigger"/> has entries for.</summary>
public enum PointerEventKind
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
    BeginDrag,
    Drag,
    EndDrag,
}
