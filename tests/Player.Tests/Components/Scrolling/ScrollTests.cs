/*
 * Runs small books in a test player and checks how a tall picture and a long text scroll when
 * dragged directly or by a scroll bar's thumb. xUnit makes a new instance for each test case, so
 * each one starts with its own book and an empty page, "Story". A test adds its nodes to the
 * builders first and only then opens the app, which it drives by presses, moves and frames.
 * Results are read from the components' progress, the thumb's position or the pixels of a
 * screenshot.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class ScrollTests
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;

    public ScrollTests() => page = book.Page("Story");

    [Theory]
    [InlineData("scene2d")]
    [InlineData("popup")]
    public void A_tall_picture_follows_the_finger_inside_its_window_and_springs_back_from_its_end(
        string sceneType
    )
    {
        // At a height scale of 3 the picture is 30 high behind a window of 10, so 20 units can be
        // scrolled and each colour band fills the window exactly once.
        TallPicture(book.Scene(sceneType, "Tall", new { popup = "custom" }), heightScale: 3)
            .ScrollBar("bar", 8);
        using var app = TestApp.Open(book, TestSetup.Drawn(640, 360));
        app.GoTo("Tall");
        var (scroll, thumb) = (app.Get<ScrollComponent>("scroll"), app.Node("bar thumb"));
        AssertWindowShows(app, Pixels.Red);

        // The first short move only starts the drag and does not scroll. The next one, from -2 to
        // 8, scrolls 10 of the 20 units: the green band fills the window and the thumb is halfway
        // down its track.
        app.Press(app.ScreenPoint(0, -4));
        app.Move(app.ScreenPoint(0, -2));
        app.Move(app.ScreenPoint(0, 8));
        AssertWindowShows(app, Pixels.Green);
        Near.Equal(new(8, 0), thumb.Position);

        // The finger is now 25 units past the start of scrolling, 5 more than there is to scroll.
        // The picture is held beyond its end while the thumb stops at -5, and it goes back only
        // after the release.
        app.Move(app.ScreenPoint(0, 23));
        app.Run(0.5f);
        Assert.Equal(12.5f, scroll.MaterialsClone![0]!.GetFloat("_Scroll"), 0.01f);
        Near.Equal(new(8, -5), thumb.Position);

        app.Release();
        app.Run(1.5f);
        AssertWindowShows(app, Pixels.Blue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dragging_the_thumb_down_scrolls_to_the_end_and_no_further(bool text)
    {
        (text ? page.TextPanel(Panels.LongText) : TallPicture(page, heightScale: 3)).ScrollBar("bar", 12);
        using var app = TestApp.Open(book);

        // The thumb starts at 5, the top of its track of 10. The move to 4 only starts the drag,
        // so the move to 1 counts as 3 of 10, a progress of 0.3.
        app.Press(app.ScreenPoint(12, 5));
        app.Move(app.ScreenPoint(12, 4));
        app.Move(app.ScreenPoint(12, 1));
        Assert.Equal(0.3f, Progress(), 0.001f);
        app.Move(app.ScreenPoint(12, -12));
        Assert.Equal(1, Progress());
        Near.Equal(new(12, -5), app.Node("bar thumb").Position);

        float Progress() =>
            text ? app.Get<UITextComponent>("panel").progress : app.Get<ScrollComponent>("scroll").progress;
    }

    [Fact]
    public void What_fits_has_no_scroll_bar_and_ignores_drags()
    {
        // At half the window's height the picture leaves nothing to scroll, and neither does one
        // word in the text panel.
        TallPicture(page, heightScale: 0.5f)
            .With("position", new Vector3(-14, 0, 0))
            .ScrollBar("picture bar", 6);
        page.TextPanel("Hello").With("position", new Vector3(6, 0, 0)).ScrollBar("text bar", 11);
        using var app = TestApp.Open(book);

        app.Drag(app.Node("scroll"), to: new(-14, 5));
        app.Drag(app.Node("panel"), to: new(6, 5));

        Assert.Equal(
            (0, 0),
            (app.Get<ScrollComponent>("scroll").progress, app.Get<UITextComponent>("panel").progress)
        );
        Assert.False(app.Node("picture bar thumb").IsShown || app.Node("text bar thumb").IsShown);
    }

    [Fact]
    public void Each_layout_of_a_text_panel_shows_its_own_thumb()
    {
        var node = page.TextPanel(Panels.LongText);
        node.Node("collapsed").ScrollBar("small", 12);
        node.Node("expanded").With("ui_text_expanded", true).ScrollBar("large", 18);
        using var app = TestApp.Open(book);
        var panel = app.Get<UITextComponent>("panel");
        Assert.Equal((true, false), Shown());

        // The progress is set in the collapsed layout and must carry over to the expanded one,
        // where 0.5 puts the large thumb at 0, midway between 5 and -5.
        panel.SetProgress(0.5f, force: false);
        panel.IsExpanded = true;
        app.Step();

        Assert.Equal((false, true), Shown());
        Near.Equal(new(18, 0), app.Node("large thumb").Position);

        (bool, bool) Shown() => (app.Node("small thumb").IsShown, app.Node("large thumb").IsShown);
    }

    static void AssertWindowShows(TestApp app, Color32 band)
    {
        var screen = app.Screenshot();
        // The band's bounds must match the window within 3 pixels, which also shows that the
        // sprite, 12 wide, is cut to 10. The black points half a unit above and below prove that
        // nothing leaks out.
        var seen = screen.BoundsOf(band);
        Near.Equal(app.ScreenPoint(-5, -5), seen.Min, 3);
        Near.Equal(app.ScreenPoint(5, 5), seen.Max, 3);
        Assert.All([-5.5f, 5.5f], y => Pixels.Equal(Color32.Black, screen[app.ScreenPoint(0, y)]));
    }

    /// <summary>Red, green and blue from the top down, in a window of 10 by 10.</summary>
    NodeBuilder TallPicture(SceneBuilder scene, float heightScale)
    {
        Color32[] bands = [Pixels.Blue, Pixels.Green, Pixels.Red];
        // Picture rows count from the bottom, so blue, the first band, is the lowest and comes
        // into view last.
        var picture = book.Picture("bands", 2, 300, (_, y) => bands[y / 100]);
        return scene
            .Node("scroll")
            .Component(
                "scroll",
                Meshes.Sprite(picture, 12, 10),
                new
                {
                    width = 10,
                    height = 10,
                    height_scale = heightScale,
                }
            );
    }
}
