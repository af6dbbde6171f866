/*
 * Scratches blue pictures off a green ground and checks what is left, both in the pixels and in
 * MaskAlpha, the share of the visible picture that remains. Green at a point means that it was
 * scratched there, blue that it was not. The constructor lays the ground and the picture, AddMask
 * puts a mask over them, and a test lays its own keys over that mask before it opens the app.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class MaskTests
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;

    public MaskTests()
    {
        page = book.Page("Page");
        page.Node("ground", z: 1).Box(Pixels.Green, 60, 60);
        book.Picture("leaves", 64, 64, (_, _) => Pixels.Blue);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(-1.2f, 30, 1)]
    [InlineData(0.5f, 0, 2.4f)]
    public void A_quick_stroke_leaves_an_unbroken_trail_under_the_finger(
        float scale,
        float turn,
        float parentScale
    )
    {
        var holder = page.Node("holder", x: 2).With("scale", new Vector3(parentScale));
        // The negative scale mirrors the mask sideways alone, as the height takes the absolute
        // value. Touches must be turned back through the mirroring, the turn and the parent's
        // scale to land under the finger.
        AddMask(holder.Node("mask"))
            .With(
                new { scale = new Vector3(scale, MathF.Abs(scale), 1), rotation = new Vector3(0, 0, turn) }
            );
        using var app = TestApp.Open(book, TestSetup.Small);
        var mask = app.Node("mask");

        // Crosses ten units in a single frame, so the stretch between the two ends has to be
        // filled in.
        app.Drag(app.ScreenPoint(mask, new(-8, 5)), app.ScreenPoint(mask, new(2, 5)), frames: 1);

        var seen = app.Screenshot();
        for (var x = -8; x <= 2; x++)
            Pixels.Equal(Pixels.Green, seen[app.ScreenPoint(mask, new(x, 5))]);
        Pixels.Equal(Pixels.Blue, seen[app.ScreenPoint(mask, new(8, 5))]);
        Pixels.Equal(Pixels.Blue, seen[app.ScreenPoint(mask, new(-4, -5))]);
    }

    [Fact]
    public void A_brush_without_a_picture_clears_its_whole_rectangle()
    {
        AddMask(page.Node("mask")).Component("mask", new { brush_size = 4 });
        using var app = TestApp.Open(book, TestSetup.Small);

        app.Click("mask");

        Pixels.Equal(Pixels.Green, app.PixelAt(app.ScreenPoint(7, 7)));
        Pixels.Equal(Pixels.Blue, app.PixelAt(app.ScreenPoint(9, 0)));
        // The hole reaches 8 of the 10 units from the middle to each side, so 0.8 of the width and
        // of the height is gone and 1 - 0.64 = 0.36 is left. The point at (7, 7) would stay blue
        // under a round brush.
        Assert.Equal(1 - 0.8f * 0.8f, app.Get<MaskComponent>("mask").MaskAlpha, 0.03f);
    }

    [Fact]
    public void A_trimmed_picture_is_scratched_under_the_finger()
    {
        // The picture sits 4 to the right of its node and shows only a part of its texture, so a
        // touch has to be mapped through both. A hole placed without them would miss the finger.
        var trimmed = Meshes.Sprite("leaves", 20, 20, center: new(4, 0), region: new(0.5f, 0, 0.4f, 0.5f));
        AddMask(page.Node("mask")).Component("mask", new { normal = trimmed });
        using var app = TestApp.Open(book, TestSetup.Small);

        app.Click(app.ScreenPoint(-2, 6));

        var hole = app.Screenshot();
        Pixels.Equal(Pixels.Green, hole[app.ScreenPoint(-2, 6)]);
        Pixels.Equal(Pixels.Blue, hole[app.ScreenPoint(1, 6)]);
    }

    [Fact]
    public void Only_visible_pixels_count_and_every_visit_starts_unscratched()
    {
        // Replaces the picture from the constructor by one whose right half is clear.
        book.Picture("leaves", 64, 64, (x, _) => x < 32 ? Pixels.Blue : Color32.Clear);
        var brush = Meshes.Sprite(book.Picture("white", Color32.White), 100, 100).With(new { key = "white" });
        brush.Remove("materials");
        AddMask(page.Node("mask")).Component("mask", new { active = brush });
        book.Page("Other");
        using var app = TestApp.Open(book, TestSetup.Small);
        var mask = app.Get<MaskComponent>("mask");

        // The first click falls on the clear half and takes nothing. The second removes the upper
        // half of what is visible, leaving 0.5, and the third the lower half, leaving 0.
        foreach (var (x, y, left) in new[] { (5, 5, 1), (-5, 5, 0.5f), (-5, -5, 0) })
        {
            app.Click(app.ScreenPoint(x, y));
            Assert.Equal(left, mask.MaskAlpha, 0.01f);
        }

        app.Player.RestartScene();
        app.Settle();
        Assert.Equal(1, mask.MaskAlpha);

        app.GoTo("Other");
        app.GoTo("Page");
        // A single click must again leave half, so the mask starts whole and can still be
        // scratched after the page was left and entered once more.
        app.Click(app.ScreenPoint(-5, 5));
        Assert.Equal(0.5f, mask.MaskAlpha, 0.01f);
    }

    [Fact]
    public void Two_masks_of_one_picture_keep_their_own_scratches()
    {
        // Both masks use the same texture, so a scratch written into the shared picture would show
        // up in the other one.
        AddMask(page.Node("left", x: -10));
        AddMask(page.Node("right", x: 10));
        using var app = TestApp.Open(book, TestSetup.Small);

        app.Click("left");

        Pixels.Equal(Pixels.Green, app.PixelAt("left"));
        Pixels.Equal(Pixels.Blue, app.PixelAt("right"));
    }

    [Fact]
    public void A_paused_page_is_not_scratched_and_an_empty_picture_has_nothing_left()
    {
        AddMask(page.Node("mask"));
        // Has no visible pixel to count, and its share must come out as 0 rather than as a
        // division by zero.
        AddMask(page.Node("empty", x: 30), book.Picture("nothing", Color32.Clear));
        using var app = TestApp.Open(book, TestSetup.Small);
        app.Scene("Page").IsPaused = true;

        app.Drag(app.Node("mask"), to: new(5, 5));

        Assert.Equal(1, app.Get<MaskComponent>("mask").MaskAlpha);
        Assert.Equal(0, app.Get<MaskComponent>("empty").MaskAlpha);
    }

    /// <summary>
    /// Gives the mask a brush of its own, so a test names just the keys it changes; later calls to
    /// Component with the same type add to these.
    /// </summary>
    static NodeBuilder AddMask(NodeBuilder node, string picture = "leaves") =>
        node.Component("mask", new { normal = Meshes.Sprite(picture, 20, 20), active = Meshes.Quad(40, 40) });
}
