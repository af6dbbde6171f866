namespace Engine;

/// <summary>
/// Text in the world, in its object's xy plane, with <c>&lt;color=#rrggbb&gt;</c> markup. Lines break only where
/// the text says so. It is drawn with its font's material unless it is given another.
/// </summary>
public sealed class TextMesh : MeshRenderer
{
    /// <summary>The em at font size 1 and character size 1.</summary>
    const float UNITS_PER_POINT = 0.1f;

    readonly TextGenerator generator = new();
    readonly MeshBuilder builder = new();
    readonly Mesh glyphs = new() { Name = "Text" };
    (float CharacterSize, TextAnchor Anchor) placed;
    Bounds box;

    public TextMesh() => Mesh = glyphs;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Default;

    /// <summary>An em is font size × character size × 0.1 units; 0 stands for <see cref="Font.DEFAULT_SIZE"/>.</summary>
    public int FontSize { get; set; }

    public float CharacterSize { get; set; } = 1;
    public FontStyle Style { get; set; }
    public Color32 Color { get; set; } = Color32.White;

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>The point of the text that lies on its object's position.</summary>
    public TextAnchor Anchor { get; set; }

    public TextAlignment Alignment { get; set; }

    /// <summary>Around the lines of the text as it is now, without the spaces at their ends.</summary>
    public override Bounds Bounds
    {
        get
        {
            LayOut();
            return box.Transformed(Transform.LocalToWorld);
        }
    }

    protected internal override void Submit(DrawList list)
    {
        LayOut();
        list.Add(new(glyphs, 0, Material ?? Font.Material, Transform.LocalToWorld));
    }

    // New glyphs may make the atlas grow, which other texts must learn of before any is drawn.
    protected override void OnLateUpdate() => LayOut();

    protected override void OnDestroy() => glyphs.Destroy();

    void LayOut()
    {
        var settings = new TextSettings(Font)
        {
            FontSize = FontSize,
            Style = Style,
            Color = Color,
            LineSpacing = LineSpacing,
            RichText = true,
            Anchor = TextAnchor.UpperLeft + (int)Alignment,
        };
        if (generator.Populate(Text, settings) || placed != (CharacterSize, Anchor))
            Place();
    }

    void Place()
    {
        placed = (CharacterSize, Anchor);
        var (min, max) = (generator.Lines[0].Box.Min, generator.Lines[0].Box.Max);
        foreach (var line in generator.Lines)
            (min, max) = (Vector2.Min(min, line.Box.Min), Vector2.Max(max, line.Box.Max));

        var origin = new Vector3(Vector2.Lerp(min, max, Anchor.ToPivot()), 0);
        var scale = CharacterSize * UNITS_PER_POINT;
        box = Bounds.Around([(new Vector3(min, 0) - origin) * scale, (new Vector3(max, 0) - origin) * scale]);

        builder.Clear();
        generator.AddQuadsTo(builder);
        foreach (ref var vertex in builder.Vertices)
            vertex.Position = (vertex.Position - origin) * scale;
        builder.Fill(glyphs);
    }
}
