/*
 * Checks how a popup opens over a page, holds it paused, and tells the action that opened it how
 * it ended. The constructor describes a book in which an action on page "Red" opens "Game" and
 * passes its Complete and Close exits to a listener. Tests may alter that book before opening it,
 * and some replace the listener with a Probe to read the calls it gets. Two tests turn to popups
 * without a camera.
 */
namespace VavaVerevu.Tests;

public sealed class PopupTests
{
    static readonly TestSetup wide = TestSetup.Drawn(320, 180);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so changes to this book do not
    /// reach another case.
    /// </summary>
    readonly BookBuilder book = new();
    readonly SceneBuilder popup;
    readonly ActionBuilder opener;
    readonly ActionBuilder listener;

    public PopupTests()
    {
        var page = book.Page("Red").Backdrop(Pixels.Red);
        book.Page("Green");
        book.Hud().Knob("next", "NEXT", 24, -13);
        popup = book.Popup("Game").Backdrop(Pixels.Blue).Knob("win", "POPUP_COMPLETE", 0, -8);
        // Windowed and fullscreen popups have separate frames. Both name and place their close
        // button alike, so the same click works for either.
        book.Scene("hud_popup", "Frame").Knob("close", "POPUP_CLOSE", 10, 10);
        book.Scene("hud_fullscreen_popup", "Full frame").Knob("close", "POPUP_CLOSE", 10, 10);

        listener = page.Action("Group");
        opener = page.Action("Popup", new { scene = popup })
            .On("Complete", listener, "Complete")
            .On("Close", listener, "Close");
    }

    [Theory]
    [InlineData(false, "win", "Complete")]
    [InlineData(false, "close", "Close")]
    [InlineData(true, "win", "Complete")]
    [InlineData(true, "close", "Close")]
    public void A_popup_pauses_the_page_and_tells_its_action_how_it_ended(
        bool fullscreen,
        string button,
        string exit
    )
    {
        popup.With(new { fullscreen });
        using var app = TestApp.Open(book, wide);
        // The probe must be in place before the opener starts, or the exit would go to the
        // listener it replaces.
        var probe = Probe.Replace(app.Player, listener);
        var told = new List<string>();
        app.Host.onShowPopup += (name, start) => told.Add($"show {name} {start}");
        app.Host.onHidePopup += (_, start, complete) => told.Add($"hide {start} {complete}");

        app.Action(opener).Start();
        app.Settle();
        Assert.True(app.Scene("Red").IsPaused);
        Pixels.Equal(Pixels.Blue, app.PixelAt(new Vector2(160, 90)));
        // The HUD's button is clicked while the popup is open and must change nothing. The same
        // click after closing turns the page.
        app.ClickAndSettle("next");
        Assert.Equal(("Red", "Game"), (app.CurrentScene, app.CurrentPopup));

        app.ClickAndSettle(button);
        var won = exit == "Complete";
        Assert.Equal([exit], probe.Calls);
        // Showing and hiding are each reported twice, with True as the movement starts and False
        // when it is over. The last value says whether the popup was completed.
        Assert.Equal(
            ["show Game (Popup) True", "show Game (Popup) False", $"hide True {won}", $"hide False {won}"],
            told
        );
        Assert.False(app.Scene("Red").IsPaused);
        Assert.Null(app.Node("Game backdrop").Picture);
        Pixels.Equal(Pixels.Red, app.PixelAt(new Vector2(160, 90)));

        app.ClickAndSettle("next");
        Assert.Equal("Green", app.CurrentScene);
    }

    [Fact]
    public void A_popup_is_clipped_to_its_window_as_it_drops_in_and_when_the_screen_changes()
    {
        using var app = TestApp.Open(book, wide);
        app.Action(opener).Start();
        app.Run(0.15f);
        // At rest the window is about 149 high around 90, so it begins near 15. A value above 30
        // shows that it is still on its way.
        Assert.True(app.Screenshot().BoundsOf(Pixels.Blue).Y > 30);

        app.Settle();
        var window = app.Screenshot().BoundsOf(Pixels.Blue);
        Near.Equal(new Vector2(199, 149), window.Size, tolerance: 2);
        Near.Equal(new Vector2(160, 90), window.Min + window.Size / 2, tolerance: 1);

        Screen.Resize(240, 180);
        app.Step();
        // The screen became narrower at the same height, so the window must keep its size and its
        // clipping must follow the new screen.
        Near.Equal(new Vector2(199, 149), app.Screenshot().BoundsOf(Pixels.Blue).Size, tolerance: 2);
    }

    [Fact]
    public void A_restart_replays_the_open_popup_and_a_switch_closes_it_first()
    {
        using var app = TestApp.Open(book);
        var probe = Probe.Replace(app.Player, listener);
        app.Action(opener).Start();
        app.Settle();
        app.Node("win").Visible = app.Node("Red backdrop").Visible = false;

        app.Player.RestartScene();
        app.Settle();
        // Both nodes were hidden, but just the one in the popup comes back. The restart leaves the
        // paused page beneath alone.
        Assert.Equal((true, false), (app.Node("win").IsShown, app.Node("Red backdrop").IsShown));

        app.GoTo("Green");
        Assert.Equal(("Green", null), (app.CurrentScene, app.CurrentPopup));
        // The switch ends the popup through its Close exit, so the opener's listener hears of it
        // exactly once.
        Assert.Equal(["Close"], probe.Calls);
    }

    [Fact]
    public void A_book_may_be_one_popup_even_without_a_camera()
    {
        var lone = new BookBuilder();
        lone.BareScene("popup", "Game", new { popup = "custom" });
        using var app = new TestApp();
        var opened = false;

        // The flag lets a book without pages open. The same book must then show its popup with no
        // action to start it.
        app.Player.Load("lone", app.Write(lone), () => opened = true, null, isPopupProject: true);
        app.Settle();

        Assert.True(opened && app.Player.isPopupProject);
        Assert.Equal("Game", app.CurrentPopup);
    }

    [Fact]
    public void A_popup_without_a_camera_closes_at_once_for_a_switch()
    {
        book.BareScene("popup", "Bare", new { popup = "custom" });
        using var app = TestApp.Open(book);
        app.GoTo("Bare");

        app.GoTo("Green");

        Assert.Equal(("Green", null), (app.CurrentScene, app.CurrentPopup));
    }
}
