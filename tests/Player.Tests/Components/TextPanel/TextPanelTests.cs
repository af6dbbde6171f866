/*
 * Checks text panels from the outside: where the card and letters are drawn, how text is clipped,
 * faded and scrolled, and how buttons expand the panel or change its font size. Each test adds a
 * panel to the page "Story", overriding some of its keys, and then opens the app, with drawing
 * switched on where pixels are to be read. Points are given in the units of the panel's data and
 * turned into screen points through its node, so they stay valid when the panel moves or turns.
 */
using VavaVerevu.Components;
using static VavaVerevu.Tests.Panels;

namespace VavaVerevu.Tests;

public sealed class TextPanelTests
{
    static readonly TestSetup drawn = new() { Pixels = true };

    readonly BookBuilder book = new();
    readonly SceneBuilder page;

    public TextPanelTests() => page = book.Page("Story");

    /// <summary>
    /// Padding runs top, right, bottom, left, and each unit of it is 14 units of the box. With (1,
    /// 2, 3, 4) the text begins 56 from the left, ends 28 from the right and hangs 14 below the
    /// top; its centre is then (56 - 28) / 2 = 14.
    /// </summary>
    [Theory]
    [InlineData("Left", -250 + 56)]
    [InlineData("Center", 14)]
    [InlineData("Right", 250 - 28)]
    public void The_text_starts_at_the_top_of_the_padded_box_on_a_card_that_reaches_beyond_it(
        string align,
        float x
    )
    {
        page.TextPanel("HELLO", new { padding = new Vector4(1, 2, 3, 4), text_align = align });
        using var app = TestApp.Open(book, drawn);

        var screen = app.Screenshot();

        var (card, letters) = (screen.BoundsOf(Pixels.Blue), screen.BoundsOf(Pixels.Red));
        // The box reaches 250 by 150 from its middle, and the card goes 35.5 further on each side.
        Near.Equal(At(app, -285.5f, -185.5f), card.Min, 1);
        Near.Equal(At(app, 285.5f, 185.5f), card.Max, 1);
        // Only the side that the alignment fixes can be compared, as the others depend on the
        // width of the letters.
        var anchor = align switch
        {
            "Left" => letters.X,
            "Center" => letters.Center.X,
            _ => letters.XMax,
        };
        Near.Equal(At(app, x, 150 - 14), new(anchor, letters.YMax), 5);
        // With nothing to scroll, all four edges have the value 1000, which means no fade.
        Assert.Equal(new Vector4(1000), FadeOf(app));
    }

    [Theory]
    [InlineData(false, false, 255)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 0)]
    public void The_card_may_have_round_corners_and_a_shadow(bool rounded, bool shadow, byte cornerBlue)
    {
        // A green background has no blue in it, so a blue of 0 tells that the card does not cover
        // a point, and a weaker green there is the shadow.
        page.Camera(new { background = Pixels.Green });
        page.TextPanel("", new { rounded_corners = rounded, shadow });
        using var app = TestApp.Open(book, drawn);

        var screen = app.Screenshot();

        Pixels.Equal(Pixels.Blue, screen[At(app, -248, 148)]);
        Assert.Equal(cornerBlue, screen[At(app, -260, 160)].B);
        // A plain card reaches down to -185.5 and covers this point with blue. A rounded one
        // leaves it free, so the shadow can be seen here.
        Assert.Equal(shadow, screen[At(app, 0, -166)] is { B: 0, G: < 230 });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(30)]
    [InlineData(0, true)]
    public void Scrolled_text_is_seen_only_in_its_area_however_the_panel_is_turned(
        float degrees,
        bool narrated = false
    )
    {
        // In units of 14 the padding takes 84 at the top, 14 at the right and bottom and 112 at
        // the left. This leaves an area from -138 to 236 across and from -136 to 66 up, the limits
        // checked below.
        var built = page.TextPanel(LongText, new { padding = new Vector4(6, 1, 1, 8) });
        if (narrated)
            built.Component("karaoke");
        using var app = TestApp.Open(book, drawn);
        var (node, panel) = (app.Node("panel"), app.Get<UITextComponent>("panel"));
        (node.Transform.LocalPosition, node.Transform.LocalEulerAngles) = (new(3, -1, 0), new(0, 0, degrees));
        // The panel is moved and turned and the screen resized after opening, so the clipping has
        // to follow changes made at run time. The step lets the panel take them up before the
        // drag.
        Screen.Resize(960, 540);

        app.Step();
        app.Press(At(app, 0, -100));
        app.Move(At(app, 0, -80));
        app.Move(At(app, 0, 140), frames: 5);
        app.Run(0.5f);

        // The text must stand somewhere in the middle, so that there are letters to cut off at
        // both the top and the bottom.
        Assert.InRange(panel.progress, 0.1f, 0.9f);
        var screen = app.Screenshot();
        var ink = new List<Vector3>();
        // The grid is laid out in the panel's own units, so the same limits hold at any angle.
        // Points above or below the screen have no pixel and are skipped.
        for (var y = -300; y <= 300; y += 2)
        for (var x = -300; x <= 300; x += 2)
        {
            if (At(app, x, y) is { Y: >= 0 and < 540 } point && screen[point].R > 10)
                ink.Add(new(x, y, 0));
        }
        var seen = Bounds.Around([.. ink]);
        Assert.InRange(seen.Min.X, -138 - 3, -138 + 5);
        // Lines end at different widths, so the right edge gets a wide range. The top and bottom
        // get 45 units of play, as a line of letters need not reach the edge.
        Assert.InRange(seen.Max.X, 150, 236 + 3);
        Assert.InRange(seen.Min.Y, -136 - 3, -136 + 45);
        Assert.InRange(seen.Max.Y, 66 - 45, 66 + 3);
    }

    /// <summary>
    /// A value of 15 fades an edge and 1000 leaves it sharp: at the start only the bottom fades, at
    /// the end only the top, and in between both.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 1000)]
    [InlineData(0.5f, 15, 15)]
    [InlineData(1, 1000, 15)]
    public void An_edge_fades_while_there_is_more_to_read_beyond_it(float progress, float bottom, float top)
    {
        page.TextPanel(LongText);
        using var app = TestApp.Open(book);

        app.Get<UITextComponent>("panel").SetProgress(progress, force: false);
        app.Run(1);

        Assert.Equal(0, Vector4.Distance(new(1000, bottom, 1000, top), FadeOf(app)), 0.01f);
    }

    [Fact]
    public void Flung_text_glides_on_and_overdrawn_text_springs_back_without_allocating()
    {
        page.TextPanel(LongText);
        using var app = TestApp.Open(book);
        var panel = app.Get<UITextComponent>("panel");
        // Scrolling moves the vertices of the mesh, so the height of the first one tells how far
        // the text has gone.
        var top = panel.mesh!.Vertices[0].Y;

        app.Drag(At(app, 0, -50), At(app, 0, 50));
        var released = panel.progress;
        app.Step(2);
        // Counting starts two frames after the release, which keeps the drag's own allocations
        // out, and the loop steps the world directly. Nothing but the frames themselves is
        // measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
            app.World.Step(TestWorld.FRAME);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(panel.progress > released * 1.5f);

        // The vertices are read with no frame in between, so a forced progress has to move them at
        // once. Going 0.6 past the end shifts the text by only 0.2 of its range.
        panel.SetProgress(1, force: true);
        var range = panel.mesh.Vertices[0].Y - top;
        panel.SetProgress(1.6f, force: true);
        Assert.Equal(1.2f * range, panel.mesh.Vertices[0].Y - top, 0.001f);
        app.Run(2);
        Assert.Equal(1, panel.progress, 0.01f);
    }

    [Fact]
    public void Buttons_expand_and_collapse_the_panel_through_a_fade_and_each_layout_has_its_own_nodes()
    {
        var node = page.TextPanel("Hello", new { expand_speed = 2, has_expanded_background = true });
        // This button also creates the picture "knob", which the next one uses by name.
        node.Node("more", 9, -5).Button("UI_TEXT_EXPAND", book.Picture("knob", Pixels.Green), 2, 2);
        node.Node("less", 15, -5).With("ui_text_expanded", true).Button("UI_TEXT_COLLAPSE", "knob", 2, 2);
        using var app = TestApp.Open(book, drawn with { Width = 480, Height = 270 });
        var (panel, told) = (app.Get<UITextComponent>("panel"), new List<string>());
        panel.onExpand += () => told.Add("expanded");
        panel.onCollapse += () => told.Add("collapsed");
        panel.onCompleteAnimation += () => told.Add("done");
        Assert.Equal((true, false), (app.Node("more").IsShown, app.Node("less").IsShown));

        app.Click("more");
        // Half a second in, the card's blue is down to about half, and the layout has not changed
        // yet. The switch comes once the card has faded out, and the animation is done only when
        // it has faded in again, so "expanded" is told before "done".
        app.Run(0.5f);
        Assert.InRange(app.PixelAt("panel").B, 115, 140);
        Assert.False(panel.IsExpanded || panel.isActive);
        app.Run(1);
        Assert.Equal(["expanded"], told);
        app.Run(1);

        Assert.Equal((false, true), (app.Node("more").IsShown, app.Node("less").IsShown));
        var card = app.Screenshot().BoundsOf(Pixels.Blue);
        // The expanded box has its left edge at -200 and its top at 300, as its position counts
        // downwards. With 700 by 500 it spans -200 to 500 and -200 to 300, and the card adds 35.5
        // all round.
        Near.Equal(At(app, -235.5f, -235.5f), card.Min, 1);
        Near.Equal(At(app, 535.5f, 335.5f), card.Max, 1);

        app.Click("less");
        app.Run(2.5f);
        Assert.Equal(["expanded", "done", "collapsed", "done"], told);
        Assert.Equal((true, false), (app.Node("more").IsShown, app.Node("less").IsShown));
    }

    [Fact]
    public void An_expanded_panel_collapses_at_a_press_on_the_controls_and_for_the_next_visit()
    {
        page.TextPanel("Hello", new { expand_speed = 0.4 });
        book.Hud().Node("knob", -15, -10).Button("NONE", book.Picture("knob", Pixels.Green), 2, 2);
        using var app = TestApp.Open(book);
        var panel = app.Get<UITextComponent>("panel");

        // Both ways of leaving run on the same panel, so the second round also shows that a
        // collapsed panel can expand again. A speed of 0.4 lets the fades finish within the second
        // that is run.
        foreach (var leave in new Action[] { () => app.Click("knob"), () => app.Player.RestartScene() })
        {
            panel.IsExpanded = true;
            app.Run(1);
            Assert.True(panel.IsExpanded);

            leave();
            app.Settle();
            app.Run(1);
            Assert.Equal((false, true, 1), (panel.IsExpanded, panel.isActive, panel.node.Opacity));
        }
    }

    /// <summary>
    /// A click changes the size by 2 and stops at the range's ends: from 36, four clicks up give
    /// 38, 40, 41 and 41 when the maximum is 41. Four down and one up give 34, 32, 30, 30 and 32.
    /// Without a range, 36 stays as it is, while 60 is drawn at 50 until a click and at 60 after
    /// it.
    /// </summary>
    [Theory]
    [InlineData(36, 30, 42, "+", 38)]
    [InlineData(36, 30, 41, "+ + + +", 41)]
    [InlineData(36, 30, 42, "- - - - +", 32)]
    [InlineData(36, null, null, "-", 36)]
    [InlineData(60, null, null, "", 50)]
    [InlineData(60, null, null, "-", 60)]
    public void Buttons_step_the_font_size_within_its_range(
        int size,
        int? min,
        int? max,
        string clicks,
        int expected
    )
    {
        var node = page.TextPanel(
            "H",
            new
            {
                font_size = size,
                font_size_min = min,
                font_size_max = max,
            }
        );
        node.Node("+", 5).Button("UI_TEXT_FONT_P", book.Picture("knob", Pixels.Green), 2, 2);
        node.Node("-", -5).Button("UI_TEXT_FONT_M", "knob", 2, 2);
        using var app = TestApp.Open(book);

        foreach (var name in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            app.Click(name);

        var generator = new TextGenerator();
        generator.Populate("H", new(Font.Default) { FontSize = expected });
        // The first four vertices are the corners of the one letter. Its height, converted back to
        // panel units, is compared with that of the same letter generated at the expected size.
        var height = Bounds.Around(app.Node("panel").meshComponent!.mesh!.Vertices[..4]).Size.Y / UNIT;
        Assert.Equal(generator.Vertices[0].Position.Y - generator.Vertices[2].Position.Y, height, 0.25f);
    }

    [Fact]
    public void The_letters_look_the_same_after_other_texts_have_made_the_font_texture_grow()
    {
        page.TextPanel("Hello");
        using var app = TestApp.Open(book, drawn);
        var (letters, atlas) = (app.Screenshot().Count(Pixels.Red), Font.Default.Texture.Size);

        // The characters from "!" to "z" and the Cyrillic letters from "А" to "я" are enough to
        // make the shared font texture grow, which moves the letters inside it. The size check
        // below confirms that this happened; without it the test would prove nothing.
        var alphabets = string.Concat(
            Enumerable.Range('!', 90).Concat(Enumerable.Range('А', 64)).Select(code => (char)code)
        );
        new TextGenerator().Populate(alphabets, new(Font.Default));
        app.Step();

        Assert.NotEqual(atlas, Font.Default.Texture.Size);
        Assert.InRange(app.Screenshot().Count(Pixels.Red), letters - 3, letters + 3);
    }

    /// <summary>
    /// A null key takes the place of the panel's default. The buttons are still clicked, to show
    /// that they neither fail nor add a second complaint.
    /// </summary>
    [Theory]
    [InlineData(null, "Nunito")]
    [InlineData("Hello", null)]
    public void A_panel_without_a_text_or_a_font_is_reported_and_does_nothing(string? content, string? font)
    {
        var node = page.TextPanel(content, new { font });
        node.Node("bigger", 5).Button("UI_TEXT_FONT_P", book.Picture("knob", Pixels.Green), 2, 2);
        node.Node("more", -5).Button("UI_TEXT_EXPAND", "knob", 2, 2);
        node.ScrollBar("bar", 12);
        using var app = TestApp.Open(book);

        app.Play("click:bigger click:more 1s");

        Assert.False(app.Node("panel").IsShown);
        Assert.Contains("panel", Assert.Single(app.Complaints));
    }

    /// <summary>Where a point of the panel, in the units of its data, is seen.</summary>
    static Vector2 At(TestApp app, float x, float y) =>
        app.ScreenPoint(app.Node("panel"), new Vector2(x, y) * UNIT);

    static Vector4 FadeOf(TestApp app) =>
        app.Node("panel").meshComponent!.materials![1]!.GetVector("_ClipFade");
}
