namespace Engine;

/// <summary>Where the shorter lines of a text mesh stand against its longest.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
