/*
 * Turns a string and its font settings into a text mesh, and tells layouts how much room it wants.
 * Measuring, mesh building and the input field's caret share one generator, which is handed the
 * current text and settings at every use. Settings that can change the text's size go through
 * SetWording, which marks both mesh and layout; the others mark only the mesh. The minimum size
 * reported is 0, so a layout may squeeze a label below its preferred size.
 */
namespace Engine.UI;

/// <summary>Text laid out in its rectangle. Sizes are ems in the canvas's units.</summary>
public class Label : Graphic, ILayoutContent
{
    readonly TextGenerator generator = new();
    /// <summary>
    /// Kept after the first enabling, so that later ones subscribe the same delegate again.
    /// </summary>
    Action<Font>? onAtlasGrown;

    public string Text
    {
        get;
        set => SetWording(ref field, value);
    } = "";

    /// <summary>Null stands for <see cref="Font.Default"/>.</summary>
    public Font? Font
    {
        get;
        set => SetWording(ref field, value);
    }

    public int FontSize
    {
        get;
        set => SetWording(ref field, value);
    } = Font.DEFAULT_SIZE;

    public FontStyle Style
    {
        get;
        set => SetWording(ref field, value);
    }

    /// <summary>
    /// Moves the text within the rectangle without changing the room it needs, so the layout is
    /// left alone.
    /// </summary>
    public TextAnchor Alignment
    {
        get;
        set => SetGeometry(ref field, value);
    }

    /// <inheritdoc cref="TextSettings.RichText"/>
    public bool RichText
    {
        get;
        set => SetWording(ref field, value);
    } = true;

    /// <inheritdoc cref="TextSettings.Wrap"/>
    public bool Wrap
    {
        get;
        set => SetWording(ref field, value);
    } = true;

    /// <inheritdoc cref="TextSettings.BestFit"/>
    public bool BestFit
    {
        get;
        set => SetWording(ref field, value);
    }

    public int BestFitMinSize
    {
        get;
        set => SetWording(ref field, value);
    } = 10;

    public int BestFitMaxSize
    {
        get;
        set => SetWording(ref field, value);
    } = 40;

    private protected override Material UsualMaterial => ShownFont.Material;

    Font ShownFont => Font.OrNull() ?? Font.Default;

    /// <summary>
    /// Put together at each call, so that a height is measured with the width the rectangle has by
    /// then.
    /// </summary>
    TextSettings Settings =>
        new(ShownFont)
        {
            FontSize = FontSize,
            Style = Style,
            Color = Color,
            RichText = RichText,
            Extents = Rect.Size,
            Pivot = Rect.Pivot,
            Anchor = Alignment,
            Wrap = Wrap,
            BestFit = BestFit,
            BestFitMinSize = BestFitMinSize,
            BestFitMaxSize = BestFitMaxSize,
        };

    // Rounded up, or the last word might wrap in the very width that was asked for.
    LayoutSize ILayoutContent.Measure(int axis) =>
        new(
            0,
            MathF.Ceiling(
                axis == 0
                    ? generator.PreferredWidth(Text, Settings)
                    : generator.PreferredHeight(Text, Settings)
            )
        );

    /// <summary>
    /// The result is the label's own generator, not a snapshot: read it before the text or settings
    /// change, and call again afterwards.
    /// </summary>
    internal TextGenerator LayOut()
    {
        generator.Populate(Text, Settings);
        return generator;
    }

    protected override void BuildMesh(MeshBuilder mesh) => LayOut().AddQuadsTo(mesh);

    /// <summary>
    /// Marks the mesh as well, through the base, which makes up for atlas rebuilds that went
    /// unheard while the label was disabled.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Font.TextureRebuilt += onAtlasGrown ??= OnFontTextureRebuilt;
        Layout.MarkDirty(Rect);
    }

    protected override void OnDisable()
    {
        Font.TextureRebuilt -= onAtlasGrown;
        Layout.MarkDirty(Rect);
    }

    void OnFontTextureRebuilt(Font font)
    {
        // The mesh holds texture coordinates into the font's atlas, which a rebuild can move.
        // Labels in another font keep their mesh.
        if (font == ShownFont)
            MarkMeshDirty();
    }

    void SetWording<T>(ref T setting, T value)
    {
        if (!Change(ref setting, value))
            return;

        MarkMeshDirty();
        MarkLayoutDirty();
    }
}
