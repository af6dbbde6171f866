namespace Engine;

/// <summary>The four faces of a <see cref="Font"/>.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = Bold | Italic,
}
