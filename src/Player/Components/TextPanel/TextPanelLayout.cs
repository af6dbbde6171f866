namespace VavaVerevu.Components;

/// <summary>One of the two shapes of a text panel, collapsed or expanded. Rectangles are in the node's own space.</summary>
/// <param name="Area">The box less its padding: where the text is seen.</param>
/// <param name="FontSizes">In data units.</param>
sealed record TextPanelLayout(Rect Box, Rect Area, bool HasBackground, FontSizeRange FontSizes)
{
    /// <summary>The node's units in one unit of the panel's data.</summary>
    public const float UNIT = 0.041f;

    /// <summary>Data units in one unit of padding.</summary>
    const float PADDING_UNIT = 14;

    /// <summary>Centred on the node.</summary>
    public static TextPanelLayout ReadCollapsed(DataTable data)
    {
        var size = data.Get("size", Vector2.Zero) * UNIT;
        var box = new Rect(-size / 2, size);
        var fontSize = data.Get("font_size", 0);
        return new(
            box,
            Pad(box, data.Get("padding", Vector4.Zero)),
            data.Get("has_background", false),
            FontSizeRange.Read(data, "font_size", new(fontSize, Min: fontSize, Max: 50, Step: 2))
        );
    }

    /// <summary>The data gives its top left corner, with y growing downwards.</summary>
    public static TextPanelLayout ReadExpanded(DataTable data, FontSizeRange collapsedSizes)
    {
        var size = data.Get("expand_size", Vector2.Zero) * UNIT;
        var corner = data.Get("expand_position", Vector2.Zero) * UNIT;
        var box = new Rect(new(corner.X, -corner.Y - size.Y), size);
        return new(
            box,
            Pad(box, data.Get("expand_padding", Vector4.Zero)),
            data.Get("has_expanded_background", false),
            FontSizeRange.Read(data, "expand_font_size", collapsedSizes)
        );
    }

    /// <param name="padding">Top, right, bottom and left.</param>
    static Rect Pad(Rect box, Vector4 padding)
    {
        padding *= PADDING_UNIT * UNIT;
        return Rect.FromMinMax(
            box.Min + new Vector2(padding.W, padding.Z),
            box.Max - new Vector2(padding.Y, padding.X)
        );
    }
}
