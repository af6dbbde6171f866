/*
 * Checks how TextGenerator turns a string and its TextSettings into lines and vertices. Populate
 * does the layout, after which Lines, Vertices and FontSize describe the latest text, so results
 * to be compared must be copied out before the next call. Most tests vary the Plain settings and
 * measure widths with PreferredWidth, so few expectations depend on the font's exact sizes. The
 * last ones cover reuse of a layout and growth of the font's shared atlas.
 */
namespace Engine.Tests;

public sealed class TextGeneratorTests : IDisposable
{
    readonly TestWorld world = new();
    readonly TextGenerator generator = new();

    /// <summary>
    /// The pivot puts the area's top left corner at the origin, so text runs right and down from
    /// zero.
    /// </summary>
    static TextSettings Plain => new(Font.Default) { FontSize = 100, Pivot = new(0, 1) };

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("жили-были дед", "жили-б", "жили-|были |дед")]
    [InlineData("a mmmmmmm", "mmm", "a |mmm|mmm|m")]
    [InlineData("one\n\ntwo\n", "one two", "one\n|\n|two\n|")]
    [InlineData("one     two", "two", "one     |two")]
    [InlineData("abc", "", "a|b|c")]
    [InlineData("", "", "")]
    public void Lines_break_between_words_and_inside_only_those_too_wide(
        string text,
        string asWideAs,
        string lines
    )
    {
        // The wrapping width is that of a sample text; an empty one gives no room, so every letter
        // gets its own line.
        var width = generator.PreferredWidth(asWideAs, Plain);
        generator.Populate(text, Plain with { Wrap = true, Extents = new(width, 0) });

        // Lines keep their trailing spaces and line breaks, though spaces do not count towards the
        // width: "one two " fits the width of "one two". A final line break opens an empty last
        // line.
        Assert.Equal(lines.Split('|'), generator.Lines.ToArray().Select(line => text[line.Start..line.End]));
        // Characters that show nothing still take four vertices, and one more quad closes the
        // text.
        Assert.Equal((text.Length + 1) * 4, generator.Vertices.Length);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 1)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.LowerRight, 1, 0)]
    public void The_text_holds_on_to_its_anchor(TextAnchor anchor, float x, float y)
    {
        var settings = Plain with { Anchor = anchor, Extents = new(800, 600), Pivot = new(0.25f, 0.5f) };
        generator.Populate("Ёжик  ", settings);

        var box = generator.Lines[0].Box;
        // The area runs from −200 to 600 and from −300 to 300. x and y pick the same relative
        // point in the area and in the line's box, and the two must meet.
        Assert.Equal(-200 + 800 * x, box.X + box.Width * x, 0.01f);
        Assert.Equal(-300 + 600 * y, box.Y + box.Height * y, 0.01f);
        // The trailing spaces are left out of the box, or right-aligned text would stand off its
        // edge.
        Assert.Equal(generator.PreferredWidth("Ёжик", settings), box.Width, 0.01f);
    }

    [Fact]
    public void Aligned_by_geometry_the_tallest_glyph_touches_the_top()
    {
        generator.Populate("on top\nof it", Plain with { AlignByGeometry = true, LineSpacing = 1.2f });

        Assert.Equal(0, generator.Vertices.ToArray().Max(vertex => vertex.Position.Y), 0.01f);
        Assert.Equal(1.2f * 136.4f, generator.Lines[0].Box.Y - generator.Lines[1].Box.Y, 0.1f);
    }

    [Fact]
    public void Markup_colours_glyphs_without_moving_them()
    {
        var settings = Plain with { RichText = true, Color = new(0, 0, 0, 128) };
        // A and V are kerned, so a tag that parted a pair would move the glyphs.
        generator.Populate("AVAV", settings);
        var plain = DrawnCorners();

        generator.Populate("A<color=#ff0000>V<color=#00FF00>A</color></color>V", settings);

        Assert.Equal(
            plain.Select(corner => corner.Position),
            DrawnCorners().Select(corner => corner.Position)
        );
        // Tags set the colour but keep the alpha of the settings, and closing both brings back the
        // base colour.
        Assert.Equal(
            [new(0, 0, 0, 128), new(255, 0, 0, 128), new(0, 255, 0, 128), new Color32(0, 0, 0, 128)],
            DrawnCorners().Select(corner => corner.Color)
        );
    }

    [Theory]
    [InlineData("<color=#ff0000>", false)]
    [InlineData("<color=#ff00zz>", true)]
    [InlineData("<color=#ff", true)]
    [InlineData("</color>", true)]
    [InlineData("\u4e2d", true)]
    public void What_is_not_markup_is_shown(string text, bool richText)
    {
        generator.Populate(text, Plain with { RichText = richText });
        // None of the texts has a space, which DrawnCorners would leave out, so the counts can
        // match.
        Assert.Equal(text.Length, DrawnCorners().Count);
    }

    [Fact]
    public void Pairs_are_kerned_and_bold_is_wider()
    {
        float Width(string text, FontStyle style = default) =>
            generator.PreferredWidth(text, Plain with { Style = style });

        // The margin of 2, at size 100, keeps mere rounding from passing as kerning.
        Assert.True(Width("AV") < Width("A") + Width("V") - 2);
        Assert.True(Width("Го") < Width("Г") + Width("о") - 2);
        Assert.True(Width("Сказка", FontStyle.Bold) > Width("Сказка"));
    }

    [Fact]
    public void Only_the_thread_that_opened_a_font_sets_its_pairs()
    {
        using var typeface = world.World.Platform.Fonts.Open(
            EmbeddedFiles.Of(typeof(Font)).ReadBytes("Fonts/Nunito-Normal.ttf")
        );
        Exception? refusal = null;
        var elsewhere = new Thread(() =>
            refusal = Record.Exception(() => typeface.KerningOf(new('A'), new('V')))
        );
        elsewhere.Start();
        elsewhere.Join();

        Assert.IsType<InvalidOperationException>(refusal);
        Assert.True(typeface.KerningOf(new('A'), new('V')) < 0);
    }

    [Theory]
    [InlineData("ы\u0301")]
    [InlineData("Я\u0301")]
    public void A_stress_mark_stands_over_its_vowel(string text)
    {
        generator.Populate(text, Plain);

        // Quads follow the characters, so the first is the vowel and the second its mark.
        var quads = generator.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(4).ToArray();
        var (vowel, mark) = (Bounds.Around(quads[0]), Bounds.Around(quads[1]));
        Assert.Equal(vowel.Center.X, mark.Center.X, 1f);
        Assert.True(mark.Center.Y > vowel.Max.Y);
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_keeps_words_whole()
    {
        // The longest word just fits at 37, so any larger size would have to break it.
        var width = generator.PreferredWidth("Колобок", Plain with { FontSize = 37 });
        var settings = Plain with
        {
            Wrap = true,
            BestFit = true,
            BestFitMinSize = 10,
            BestFitMaxSize = int.MaxValue,
        };

        generator.Populate("Колобок и кот", settings with { Extents = new(width, 1000) });
        Assert.Equal(37, generator.FontSize);

        // No size fits a height of 1, so the search ends at the minimum.
        generator.Populate("Колобок и кот", settings with { Extents = new(width, 1), Truncate = true });
        Assert.Equal(10, generator.FontSize);
    }

    [Fact]
    public void Truncating_drops_the_lines_below_the_area()
    {
        generator.Populate("a\nb\nc", Plain with { Extents = new(100, 300), Truncate = true });
        // Lines lie 136.4 apart at this size: two take 272.8 of the 300, and a third would need
        // 409.2.
        Assert.Equal(2, DrawnCorners().Count);
    }

    [Fact]
    public void A_layout_is_kept_until_it_is_invalidated_and_redone_without_allocating()
    {
        var settings = Plain;
        // Populate returns whether it laid the text out anew. These calls also come before the
        // measuring so that first-time allocations are not counted.
        Assert.True(generator.Populate("Жили-были", settings));
        Assert.False(generator.Populate("Жили-были", settings));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var redoneUnasked = generator.Populate("Жили-были", settings);
        generator.Invalidate();
        var redone = generator.Populate("Жили-были", settings);
        // Taken before the assertion, which allocates on its own account.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((false, true, 0), (redoneUnasked, redone, allocated));
    }

    [Fact]
    public void A_growing_atlas_tells_its_users_who_may_lay_out_again_at_once()
    {
        var texture = Font.Default.Texture;
        generator.Populate("A", Plain);
        // Multiplied by the width, the coordinate becomes a place in atlas pixels, which can be
        // compared after the atlas has grown.
        var before = generator.Vertices[1].Uv0 * texture.Width;
        var notices = 0;
        // The handler lays out on the same generator while its outer Populate is still running;
        // the outer text must win in the end.
        Font.TextureRebuilt += font => notices += generator.Populate("A", Plain with { Font = font }) ? 1 : 0;
        var everything = string.Concat(Enumerable.Range('A', 0x500).Select(code => (char)code));

        generator.Populate(everything, Plain with { FontSize = int.MaxValue });

        Assert.Equal(1, notices);
        Assert.Same(texture, Font.Default.Texture);
        Assert.InRange(texture.Width, 1024, 2048);
        Assert.Equal((everything.Length + 1) * 4, generator.Vertices.Length);
        // The long text starts with A too, and its glyph must have kept its place in the atlas.
        Assert.Equal(before, generator.Vertices[1].Uv0 * texture.Width);
    }

    /// <summary>
    /// Copies the first corner of each quad that has any extent. Where opposite corners coincide,
    /// as for spaces, line breaks and the closing quad, nothing is drawn and the quad is skipped.
    /// </summary>
    List<Vertex> DrawnCorners() =>
        [.. generator.Vertices.ToArray().Chunk(4).Where(quad => quad[0] != quad[2]).Select(quad => quad[0])];
}
