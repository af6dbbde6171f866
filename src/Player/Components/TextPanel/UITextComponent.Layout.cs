namespace VavaVerevu.Components;

// The mesh has the text's vertices first and the background's after them, but draws the background first.
public sealed partial class UITextComponent
{
    const int BACKGROUND_SUBMESH = 0;
    const int TEXT_SUBMESH = 1;

    /// <summary>The generator's units in a data unit, at zoom 1.</summary>
    const float LAYOUT_SCALE = 2.05f;

    const float LINE_SPACING = 1.2f;

    /// <summary>Counted to the text's height, above and below.</summary>
    const float TEXT_MARGIN = 0.001f;

    const float LEAST_SCROLL_RANGE = 0.001f;

    readonly TextGenerator cachedTextGenerator = new();
    readonly MeshBuilder builder = new();

    /// <summary>Where the vertices are before any scrolling.</summary>
    Vector3[] initialVertices = [];

    /// <summary>Around the letters before any scrolling; none without a text.</summary>
    Rect? laidOutText;

    Material? TextMaterial => ShownMaterials?[TEXT_SUBMESH];

    protected override void CreateMesh(DataTable data)
    {
        mesh = Own(new Mesh { Name = Name });
        materials = [this.CreateMaterial(PlayerShaders.DEFAULT), this.CreateMaterial(PlayerShaders.FONT)];
        if (data.Get("rounded_corners", false))
            materials[BACKGROUND_SUBMESH]?.MainTexture = TextPanelBackground.Picture(
                data.Get("shadow", false)
            );
        TextMaterial?.MainTexture = font!.Texture;
        LayOut();
    }

    void LayOut()
    {
        customFontSize = FontSize;
        BuildText();
        var textIndices = builder.Indices.Length;
        TextPanelBackground.AddTo(builder, Layout.Box, backgroundColor);

        mesh!.SetVertices(builder.Vertices);
        mesh.SetTriangles(Layout.HasBackground ? builder.Indices[textIndices..] : [], BACKGROUND_SUBMESH);
        mesh.SetTriangles(builder.Indices[..textIndices], TEXT_SUBMESH);
        colors = mesh.Colors.ToArray();
        initialVertices = mesh.Vertices.ToArray();
        if (meshCollider is not null)
            TakeTouchesIn(isExpanded ? Layout.Box : TextPanelBackground.Around(Layout.Box));

        MeasureText();
        SetProgress(progress, force: true);
        UpdateScrollVisibility();
    }

    void BuildText()
    {
        // A camera has no zoom before its first reset.
        var scale = LAYOUT_SCALE / (scene.sceneCamera is { Zoom: > 0 and var zoom } ? zoom : 1);
        var unit = TextPanelLayout.UNIT / scale;

        // This may rebuild the font's texture and with it this very panel, so the builder is cleared only afterwards.
        cachedTextGenerator.Populate(
            text,
            new(font!)
            {
                FontSize = (int)MathF.Round(FontSize * scale),
                Color = color,
                LineSpacing = LINE_SPACING,
                Anchor = textAnchor,
                AlignByGeometry = true,
                Wrap = true,
                Extents = Layout.Area.Size / unit,
                Pivot = new(0.5f),
            }
        );

        builder.Clear();
        const int QUAD = TextGenerator.VERTICES_PER_QUAD;
        for (var rest = cachedTextGenerator.Vertices[..^QUAD]; !rest.IsEmpty; rest = rest[QUAD..])
            builder.AddQuad(rest[0], rest[1], rest[2], rest[3]);
        foreach (ref var vertex in builder.Vertices)
            vertex.Position = vertex.Position * unit + new Vector3(Layout.Area.Center, 0);
    }

    void MeasureText()
    {
        var letters = initialVertices.AsSpan(..^TextPanelBackground.VERTEX_COUNT);
        var bounds = Bounds.Around(letters);
        var overflow = bounds.Size.Y + 2 * TEXT_MARGIN - Layout.Area.Height;
        maxValue = !letters.IsEmpty && overflow >= LEAST_SCROLL_RANGE ? overflow : 0;

        // Lines start with their ink on the edge. The clear rim of a quad, which sticks out, is no reason to fade it.
        var rim = new Vector2(TextGenerator.QUAD_RIM * FontSize * TextPanelLayout.UNIT, 0);
        laidOutText = letters.IsEmpty ? null : Rect.FromMinMax(bounds.Min.XY() + rim, bounds.Max.XY() - rim);
    }
}
