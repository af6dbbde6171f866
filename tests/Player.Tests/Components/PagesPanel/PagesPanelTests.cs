/*
 * Checks the strip of page thumbnails: its layout, taps, dragging, coasting and anchoring. The
 * constructor makes twelve pages with thumbnails and one without, and puts a panel at the left
 * edge of the hud; a test may adjust the panel before it opens the app. Gestures are sent in scene
 * units through ScreenPoint, and Shown and Scrolled read the result back from the items. Items are
 * 6 wide with gaps of 1, so they repeat every 7 units and the first is centred at 4.
 */
using VavaVerevu.Misc;

namespace VavaVerevu.Tests;

public sealed class PagesPanelTests : IDisposable
{
    const int PAGES = 12;

    /// <summary>Half the width that a 4:3 screen shows.</summary>
    const float HALF_WIDTH = 14.5f * 4 / 3;

    readonly BookBuilder book = new();
    readonly SceneBuilder firstPage = null!;
    readonly NodeBuilder panel;
    /// <summary>
    /// Dispose uses this without a null check, so each test must open an app.
    /// </summary>
    TestApp app = null!;

    public PagesPanelTests()
    {
        for (var number = 0; number < PAGES; number++)
        {
            var page = book.Page($"Page {number}", new { has_thumbnail = true });
            firstPage ??= page;
            book.Picture($"screen-{page.Id}", number == 1 ? Pixels.Green : Pixels.Red);
        }
        book.Page("Secret");
        panel = book.Hud()
            .With("has_thumbnail", true)
            .Node("panel", x: -HALF_WIDTH)
            .Component("pages_panel", new { size = new Vector2(6, 4), step = new Vector2(1, 0.2f) });
    }

    List<PagesPanelItem> Shown => app.Node("panel").Object.GetAllBelow<PagesPanelItem>();

    /// <summary>How far the strip has moved to the left.</summary>
    float Scrolled => 4 - HALF_WIDTH - Shown[0].Transform.Position.X;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_tap_on_a_framed_thumbnail_goes_to_its_page_and_lights_it()
    {
        // A second call for the same component adds to the earlier keys; the size and step from
        // the constructor still apply.
        panel.Component(
            "pages_panel",
            new { image = book.Picture("frame", 8, 8, (x, _) => x == 0 ? Pixels.Blue : Color32.Clear) }
        );
        app = TestApp.Open(book, TestSetup.Small);
        var second = app.ScreenPoint(11 - HALF_WIDTH, 0);
        Assert.InRange(app.PixelAt(second).G, 100, 220);

        app.Click(second);
        app.Settle();

        Assert.Equal("Page 1", app.CurrentScene);
        Pixels.Equal(Pixels.Green, app.PixelAt(second));
        // The second item spans 8 to 14, and the frame's blue column is an eighth of its 6 units,
        // so 8.2 falls inside it.
        Pixels.Equal(Pixels.Blue, app.PixelAt(app.Node("panel"), new(8.2f, 0)));
    }

    [Fact]
    public void The_strip_closes_up_over_a_page_that_is_switched_off()
    {
        app = TestApp.Open(book);
        Assert.Equal(PAGES, Shown.Count);

        app.Scene("Page 1").isEnabled = false;
        app.Player.project.UpdatePages();
        app.Step();

        Assert.Equal(app.Scene("Page 2").id, Shown[1].sceneId);
        Assert.Equal([4, 11, 18], Shown.Take(3).Select(item => item.Transform.LocalPosition.X));
    }

    [Fact]
    public void A_drag_past_the_start_is_followed_by_half_and_springs_back()
    {
        app = TestApp.Open(book);

        app.Press(app.ScreenPoint(0, 0));
        // The first unit starts the drag and does not move the strip. Of the 4 units that follow,
        // half is applied beyond the start, which gives -2.
        app.Move(app.ScreenPoint(1, 0));
        app.Move(app.ScreenPoint(5, 0), frames: 4);
        Assert.Equal(-2, Scrolled, 0.01f);

        app.Release();
        app.Run(1.5f);
        Assert.Equal(0, Scrolled, 0.01f);
        Assert.Equal("Page 0", app.CurrentScene);
    }

    [Fact]
    public void A_flung_strip_coasts_and_stops_at_its_end_however_slow_the_frames()
    {
        app = TestApp.Open(book);

        app.Drag(app.ScreenPoint(11, 0), app.ScreenPoint(0, 0), frames: 11);
        app.Run(2);
        // One of the 11 units starts the drag, so the finger carries the strip 10 and it coasts 4
        // further.
        Assert.Equal(10 + 4, Scrolled, 0.05f);

        app.Drag(app.ScreenPoint(15, 0), app.ScreenPoint(-15, 0), frames: 5);
        app.Step(frames: 30, secondsEach: 1);
        // The strip is one gap plus twelve steps of 7, or 85 units, and the screen shows 38.67 of
        // them, so scrolling ends at 46.33. Steps of a whole second must not carry it past that.
        Assert.Equal(1 + 7 * PAGES - 2 * HALF_WIDTH, Scrolled, 0.01f);
    }

    /// <summary>
    /// The strip is 4 high around y = 0. The same flick at y = 10 misses it and reaches the page's
    /// swipe action, which changes the page.
    /// </summary>
    [Theory]
    [InlineData(0, "Page 0")]
    [InlineData(10, "Page 1")]
    public void A_flick_along_the_strip_is_no_swipe_of_the_page(float y, string reached)
    {
        var swipe = firstPage.Action("Swipe").AutoStart();
        swipe.On("Left", firstPage.Action("ChangeScene"));
        app = TestApp.Open(book);

        app.Drag(app.ScreenPoint(10, y), app.ScreenPoint(-10, y), frames: 5);
        app.Settle();

        Assert.Equal(reached, app.CurrentScene);
    }

    [Fact]
    public void A_vertical_strip_follows_the_finger_up_and_down_only()
    {
        panel.With("position", new Vector3(0, -14, 0)).Component("pages_panel", new { step = Vector2.One });
        app = TestApp.Open(book);

        app.Press(app.ScreenPoint(0, 0));
        app.Move(app.ScreenPoint(0, 1));
        app.Move(app.ScreenPoint(3, 5));

        // The first item is centred 3 above the panel: a gap of 1 and half the height of 4. The
        // finger rises 5, of which the first unit starts the drag, leaving 4; its sideways move
        // has no effect.
        Near.Equal(new Vector2(0, -14 + 3 + 4), Shown[0].Transform.Position.XY(), 0.01f);
    }

    /// <summary>
    /// On the 4:3 screen the panel shifts by 6.5, towards the middle from either side. An x of 0 is
    /// treated like a positive one, hence -6.5.
    /// </summary>
    [Theory]
    [InlineData(10, 3.5f)]
    [InlineData(0, -6.5f)]
    [InlineData(-10, -3.5f)]
    public void An_anchored_panel_moves_in_on_a_narrow_screen_and_back_on_a_wide_one(float x, float narrowX)
    {
        panel.With("position", new Vector3(x, 0, 0)).Component("pages_panel", new { anchored = true });
        app = TestApp.Open(book);
        Assert.Equal(narrowX, app.Node("panel").Position.X, 0.001f);

        Screen.Resize(1280, 720);
        app.Step();

        Assert.Equal(x, app.Node("panel").Position.X, 0.001f);
    }
}
