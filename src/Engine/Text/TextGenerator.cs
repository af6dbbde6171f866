namespace Engine;

/// <summary>
/// Lays text out into quads, to be drawn with the font's material, and keeps the result until the text, the
/// settings or the font's atlas change. The quads are sharp at any scale.
/// </summary>
public sealed class TextGenerator
{
    public const int VERTICES_PER_QUAD = 4;

    /// <summary>Ems by which a quad reaches beyond the ink of its glyph, to hold the smooth edge.</summary>
    public const float QUAD_RIM = (float)DistanceField.SPREAD / DistanceField.TEXELS_PER_EM;

    readonly Paragraphs paragraphs = new();
    readonly List<Vertex> vertices = [];
    readonly List<Vector2> carets = [];
    readonly List<TextLine> lines = [];
    (string Text, TextSettings Settings, Vector2 AtlasSize)? laidOut;

    /// <summary>
    /// A quad for each character of the text, clockwise from its top left, and one more that closes the text.
    /// That one, like those of spaces and markup, has no area. Truncated lines have no quads.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan();

    /// <summary>For each quad, the top of a caret that stands before it.</summary>
    public ReadOnlySpan<Vector2> Carets => carets.AsSpan();

    public ReadOnlySpan<TextLine> Lines => lines.AsSpan();

    /// <summary>The size of the last layout, which best fit may have chosen.</summary>
    public int FontSize { get; private set; }

    /// <summary>Makes the next <see cref="Populate"/> lay its text out even if nothing has changed.</summary>
    public void Invalidate() => laidOut = null;

    /// <returns>Whether the text was laid out anew.</returns>
    public bool Populate(string text, in TextSettings settings)
    {
        if (laidOut == (text, settings, settings.Font.Texture.Size))
            return false;

        Read(text, settings);
        FontSize = settings.BestFit ? LargestFittingSize(settings) : SizeOf(settings);
        BreakLines(settings, FontSize);
        if (settings.Truncate)
            paragraphs.Truncate(settings.Extents.Y / FontSize);
        PlaceLines(settings);
        laidOut = (text, settings, settings.Font.Texture.Size);
        return true;
    }

    /// <summary>Adds those quads of the last layout that show something.</summary>
    public void AddQuadsTo(MeshBuilder builder)
    {
        for (var rest = Vertices; !rest.IsEmpty; rest = rest[VERTICES_PER_QUAD..])
            if (rest[0].Position != rest[2].Position)
                builder.AddQuad(rest[0], rest[1], rest[2], rest[3]);
    }

    /// <summary>The width of the longest line when nothing wraps. The last layout is kept.</summary>
    public float PreferredWidth(string text, in TextSettings settings) =>
        Measure(text, settings with { Wrap = false }).X;

    /// <summary>The height of all lines at the area's width. The last layout is kept.</summary>
    public float PreferredHeight(string text, in TextSettings settings) => Measure(text, settings).Y;

    static int SizeOf(in TextSettings settings) =>
        settings.FontSize > 0 ? settings.FontSize : Font.DEFAULT_SIZE;

    Vector2 Measure(string text, in TextSettings settings)
    {
        Read(text, settings);
        var size = settings.BestFit ? Math.Max(settings.BestFitMaxSize, 1) : SizeOf(settings);
        BreakLines(settings, size);
        return paragraphs.Size * size;
    }

    void Read(string text, in TextSettings settings)
    {
        // Whoever hears that the atlas has grown may use this very generator, so the text is read again after.
        do paragraphs.Read(text, settings);
        while (settings.Font.AnnounceGrowth());
    }

    void BreakLines(in TextSettings settings, int size) =>
        paragraphs.BreakLines(settings.Wrap ? settings.Extents.X / size : float.PositiveInfinity);

    int LargestFittingSize(in TextSettings settings)
    {
        var largest = Math.Max(settings.BestFitMaxSize, 1);
        var smallest = Math.Clamp(settings.BestFitMinSize, 1, largest);
        while (smallest < largest)
        {
            var size = largest - (largest - smallest) / 2;
            BreakLines(settings, size);
            if (paragraphs.FitsIn(settings.Extents / size) && !paragraphs.CutsWords)
                smallest = size;
            else
                largest = size - 1;
        }
        return smallest;
    }

    void PlaceLines(in TextSettings settings)
    {
        vertices.Clear();
        carets.Clear();
        lines.Clear();

        var side = settings.Anchor.ToPivot();
        var anchor = (side - settings.Pivot) * settings.Extents;
        var (bottom, top) = settings.AlignByGeometry ? paragraphs.DrawnHeights() : (-paragraphs.Size.Y, 0);
        var y = anchor.Y - float.Lerp(bottom, top, side.Y) * FontSize;
        var caret = Vector2.Zero;
        foreach (var line in paragraphs.Lines)
        {
            var (left, right) = settings.AlignByGeometry ? paragraphs.DrawnEnds(line) : (0, line.Width);
            var start = new Vector2(anchor.X - float.Lerp(left, right, side.X) * FontSize, y);
            var size = new Vector2(line.Width, paragraphs.Face.LineHeight) * FontSize;
            lines.Add(new(line.Start, line.End, new Rect(start with { Y = y - size.Y }, size)));

            foreach (ref readonly var letter in paragraphs.LettersOf(line))
                AddQuad(letter, start + new Vector2(letter.X * FontSize, 0), settings.Font.Texture.Size);
            caret = start + new Vector2(paragraphs.PenAfter(line) * FontSize, 0);
            y -= paragraphs.LineStep * FontSize;
        }
        AddQuad(default, caret, settings.Font.Texture.Size);
    }

    void AddQuad(in Paragraphs.Letter letter, Vector2 caret, Vector2 atlasSize)
    {
        var pen = caret with { Y = caret.Y - paragraphs.Face.Ascent * FontSize };
        var (min, max) = (pen + letter.Glyph.Quad.Min * FontSize, pen + letter.Glyph.Quad.Max * FontSize);
        var (minUV, maxUV) = (letter.Glyph.Texels.Min / atlasSize, letter.Glyph.Texels.Max / atlasSize);
        carets.Add(caret);
        vertices.Add(new(new(min.X, max.Y, 0), letter.Color, new(minUV.X, maxUV.Y)));
        vertices.Add(new(new(max, 0), letter.Color, maxUV));
        vertices.Add(new(new(max.X, min.Y, 0), letter.Color, new(maxUV.X, minUV.Y)));
        vertices.Add(new(new(min, 0), letter.Color, minUV));
    }
}
