/*
 * Drags a finger across an open test book and compares the exits that a Swipe action fires with
 * the expected ones. Swipe adds a self-starting action with chosen exits wired, and Flick drags
 * sideways from the shared center and takes the exits fired so far, so one flick's result does not
 * leak into the next.
 */
namespace VavaVerevu.Tests;

public sealed class SwipeTests : TouchPage
{
    static readonly Vector2 center = new(400, 400);

    /// <summary>
    /// The rows pin the limits: 97 pixels in 2 frames count but 96 do not, and 300 in 13 frames
    /// count but 500 in 15 do not. For (-300, 100) the longer axis decides, which gives Left.
    /// </summary>
    [Theory]
    [InlineData(-300, 100, 6, "swipe.Left")]
    [InlineData(97, 0, 2, "swipe.Right")]
    [InlineData(200, 200, 4, "swipe.Up")]
    [InlineData(10, -300, 13, "swipe.Down")]
    [InlineData(96, 0, 2, "")]
    [InlineData(200, 0, 11, "")]
    [InlineData(500, 0, 15, "")]
    public void A_swipe_is_long_and_fast_and_soon_over(float x, float y, int frames, string exits)
    {
        Swipe(page, "swipe", "Left", "Right", "Up", "Down");
        using var app = TestApp.Open(book);

        app.Drag(center, center + new Vector2(x, y), frames);

        Assert.Equal(exits, app.TakeExits());
    }

    [Fact]
    public void One_start_is_good_for_one_wired_swipe_or_swipe_button()
    {
        Swipe(page, "swipe", "Left");
        page.Node("left", y: -10).Button("SWIPE_LEFT", book.Picture("arrow", toyColor), 3, 3);
        using var app = TestApp.Open(book);

        // Right is not wired, so the first flick leaves the start unspent. The second spends it
        // and the third finds none, although the exit leads back to the swipe's own In.
        Assert.Equal(["", "swipe.Left", ""], [Flick(app, 300), Flick(app, -300), Flick(app, -300)]);
        Assert.Equal("| swipe.Left", app.Play("click:left | swipe.Start click:left click:left"));
    }

    [Fact]
    public void A_page_hears_no_swipe_while_it_is_paused_or_under_a_popup()
    {
        Swipe(page, "page", "Left");
        Swipe(book.Popup("Popup"), "popup", "Left");
        book.Scene("hud_popup", "Frame");
        using var app = TestApp.Open(book);

        app.Scene("Page").IsPaused = true;
        Assert.Equal("", Flick(app, -300));

        app.Scene("Page").IsPaused = false;
        app.GoTo("Popup");
        Assert.Equal("popup.Left", Flick(app, -300));
    }

    static void Swipe(SceneBuilder scene, string name, params string[] wired)
    {
        var swipe = scene.Action("Swipe", new { name }).AutoStart();
        foreach (var exit in wired)
            swipe.On(exit, swipe, "In");
    }

    static string Flick(TestApp app, float pixels)
    {
        app.Drag(center, center + new Vector2(pixels, 0), frames: 5);
        return app.TakeExits();
    }
}
