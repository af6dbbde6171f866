namespace Engine;

/// <summary>The keys that the app tells apart: the back key, and those that edit a text.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
}
