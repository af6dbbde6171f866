namespace Engine;

/// <summary>How a <see cref="TextGenerator"/> lays text out. Lengths are in the units of the font size.</summary>
public readonly record struct TextSettings(Font Font)
{
    /// <summary>The height of an em; 0 or less stands for <see cref="Font.DEFAULT_SIZE"/>.</summary>
    public int FontSize { get; init; }

    public FontStyle Style { get; init; }
    public Color32 Color { get; init; } = Color32.White;

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Whether <c>&lt;color=#rrggbb&gt;</c> tags are obeyed rather than shown.</summary>
    public bool RichText { get; init; }

    /// <summary>The width and height of the text area.</summary>
    public Vector2 Extents { get; init; }

    /// <summary>The point of the area that lies on the origin: (0, 0) is lower left, (1, 1) upper right.</summary>
    public Vector2 Pivot { get; init; }

    public TextAnchor Anchor { get; init; }

    /// <summary>Aligns what is drawn instead of the lines, which keep room for accents and descenders.</summary>
    public bool AlignByGeometry { get; init; }

    /// <summary>Breaks lines at the area's width: between words, or inside a word that is too wide alone.</summary>
    public bool Wrap { get; init; }

    /// <summary>Leaves out the lines that end below the area. The first line always stays.</summary>
    public bool Truncate { get; init; }

    /// <summary>Replaces the font size by the largest, of those allowed, at which the text fits its area.</summary>
    public bool BestFit { get; init; }

    public int BestFitMinSize { get; init; }
    public int BestFitMaxSize { get; init; }
}
