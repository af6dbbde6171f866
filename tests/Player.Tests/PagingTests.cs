/*
 * Follows a reader through a book by clicks, player calls and actions, and checks which page
 * arrives and what is seen, heard and reported on the way. A test starts a switch and then either
 * settles it or runs it for part of its time to look inside the transition. Page numbers count
 * from zero within project.pages, a list that depends on locale, reading mode, rating and enabled
 * scenes. Requests made during a switch are dropped, so the order of calls matters in several
 * tests.
 */
namespace VavaVerevu.Tests;

public sealed class PagingTests
{
    /// <summary>
    /// Tests that sample this point open with TestSetup.Small, so a change of that screen size must
    /// be followed here.
    /// </summary>
    static readonly Vector2 middle = new(128, 96);

    [Fact]
    public void A_book_is_read_from_its_menu_to_its_last_page_and_back()
    {
        using var app = TestApp.Open(Books.Rainbow(), TestSetup.Small);
        var reported = new List<(int, int)>();
        app.Host.onOpenScene += (_, page, pages) => reported.Add((page, pages));
        Pixels.Equal(Pixels.Yellow, app.PixelAt(middle));

        (string Button, Color32 Page, bool Previous, bool Next)[] visit =
        [
            ("start", Pixels.Red, false, true),
            ("previous", Pixels.Red, false, true),
            ("next", Pixels.Green, true, true),
            ("next", Pixels.Blue, true, false),
            ("previous", Pixels.Green, true, true),
            ("home", Pixels.Yellow, false, true),
        ];
        foreach (var (button, page, previous, next) in visit)
        {
            app.ClickAndSettle(button);
            Pixels.Equal(page, app.PixelAt(middle));
            // A hidden button lets the page's own colour through, so one pixel tells whether the
            // white button is there.
            Pixels.Equal(previous ? Color32.White : page, app.PixelAt("previous"));
            Pixels.Equal(next ? Color32.White : page, app.PixelAt("next"));
        }

        // Six clicks give four reports: "previous" on the first page leads nowhere, and "home"
        // leads to the menu, which is not reported as a page.
        Assert.Equal([(0, 3), (1, 3), (2, 3), (1, 3)], reported);
        Assert.Empty(app.Complaints);
    }

    [Fact]
    public void A_page_fades_to_black_and_the_next_one_starts_while_the_black_lifts()
    {
        using var app = TestApp.Open(Books.Rainbow(), TestSetup.Small);
        app.GoTo("Red");

        app.Click("next");
        app.Run(0.45f);
        // Red between 90 and 165 means that the fade is partly done, neither at full colour nor at
        // black. The sound is checked at the same moment and must be partly hushed too.
        Assert.InRange(app.PixelAt(middle).R, 90, 165);
        app.Player.audioMixer.TryGetDecibels("sceneVolume", out var hushed);
        Assert.InRange(hushed, -25, -10);

        // Loading ends while the screen is still black. The new page is already current then, and
        // the lifting of the black is timed from here.
        app.RunUntil(() => !app.Player.loading);
        Assert.Equal("Green", app.CurrentScene);
        Pixels.Equal(Color32.Black, app.PixelAt(middle), tolerance: 10);

        app.Run(0.25f);
        Assert.InRange(app.PixelAt(middle).G, 90, 165);
        app.Run(0.5f);
        Pixels.Equal(Pixels.Green, app.PixelAt(middle));
        app.Player.audioMixer.TryGetDecibels("sceneVolume", out var restored);
        // Zero decibels is unchanged volume, so the hush must be fully undone and not just
        // reduced.
        Assert.Equal(0, restored);
    }

    [Fact]
    public void Requests_during_a_switch_are_dropped()
    {
        using var app = TestApp.Open(Books.Rainbow());
        var events = new List<string>();
        app.Player.onStartSceneChange += () => events.Add("start");
        app.Player.onDoneSceneChange += () => events.Add("done");

        app.Player.SwitchToPage(1, () => events.Add("arrived"));
        app.Player.SwitchToPage(2, () => events.Add("second switch"));
        app.Player.RestartScene(() => events.Add("restart"));
        app.Player.SwitchToPage(3, () => events.Add("no such page"));
        app.Settle();

        Assert.Equal("Green", app.CurrentScene);
        // Page 1 wins, and the second switch and the restart vanish along with their callbacks.
        // Page 3 does not exist, as the book's pages are 0 to 2, and that request calls back at
        // once, between "start" and "done".
        Assert.Equal(["start", "no such page", "done", "arrived"], events);
    }

    [Fact]
    public void A_restart_puts_the_page_back_as_the_book_describes_it()
    {
        var book = Books.Rainbow();
        book.Page("Toys").Node("ball", x: 2).Box(Pixels.Red, 2, 2);
        using var app = TestApp.Open(book);
        app.GoTo("Toys");
        var ball = app.Node("ball");
        (ball.Transform.LocalPosition, ball.MeshOpacity, ball.scene.IsPaused) = (new(9, 9, 0), 0, true);

        app.ClickAndSettle("again");

        // This object was fetched before the restart, so the restart must reset the existing node
        // and not merely put a new one beside it.
        Assert.Equal(new(2, 0), ball.Position);
        Assert.True(ball.IsShown);
        Assert.False(ball.scene.IsPaused);
    }

    [Theory]
    [InlineData("default", false, false, "All Told Unrated")]
    [InlineData("default", true, true, "All Alone Rated")]
    [InlineData("fr", false, true, "All Told Rated French")]
    public void The_pages_depend_on_the_reader(string locale, bool readMyself, bool rated, string pages)
    {
        var book = new BookBuilder(new { locales = new[] { "fr" } });
        book.Scene("video", "All");
        book.Page("Told", new { filter = "READ_TO_ME" });
        book.Page("Alone", new { filter = "READ_MYSELF" });
        book.Page("Unrated", new { filter = "RATE_BEFORE" });
        book.Page("Rated", new { filter = "RATE_AFTER" });
        book.Page("French", new { locales = new[] { "fr" } });
        book.Popup("Popup");
        // Locale, reading mode and rating are set before the load, because the list of pages is
        // then built from them.
        using var app = new TestApp();
        (app.Player.locale, app.Player.readMyself, app.Host.isRated) = (locale, readMyself, () => rated);

        app.Load(book);

        // In the first case "Alone" is dropped because the reader is read to, "Rated" because the
        // book is unrated, and "French" because of the locale. The video scene counts as a page
        // and the popup does not.
        Assert.Equal(pages, string.Join(' ', app.Player.project.pages.Select(page => page.data["name"])));
    }

    [Fact]
    public void A_chosen_language_waits_for_a_page_and_then_reloads_the_book_on_it()
    {
        var book = Books.Rainbow(new { locales = new[] { "fr" } });
        var looks = new
        {
            @default = Meshes.Sprite(book.Picture("hello", Pixels.Red), 100, 100),
            fr = Meshes.Sprite(book.Picture("salut", Pixels.Blue), 100, 100),
        };
        book.Page("Greeting").Node("word").Component("mesh", looks);
        var french = book.Hud().Action("ChangeLanguage", new { locale = "fr" });
        using var app = TestApp.Open(book, TestSetup.Small);
        app.GoTo("Greeting");
        Pixels.Equal(Pixels.Red, app.PixelAt(middle));
        var state = app.Player.state;

        app.Action(french).Start();
        // Reaching the menu does not apply the chosen language, so the locale is still the default
        // and the choice stays pending.
        app.GoTo("Menu");
        Assert.Equal("default", app.Player.locale);

        var arrivals = 0;
        // Page 3 is "Greeting", after the three pages of the rainbow book. Arriving there triggers
        // the reload, yet the callback must run just once.
        app.Player.SwitchToPage(3, () => arrivals++);
        app.Step();
        // One step later the switch is still under way, so this request is dropped and the reader
        // stays on "Greeting".
        app.Player.SwitchToPage(0);
        app.Settle();

        Assert.Equal(("fr", "Greeting", 1), (app.Player.locale, app.CurrentScene, arrivals));
        Assert.Same(state, app.Player.state);
        Pixels.Equal(Pixels.Blue, app.PixelAt(middle));
    }

    [Fact]
    public void A_change_of_language_brings_its_own_pages_and_loses_no_others()
    {
        var book = new BookBuilder(new { locales = new[] { "fr" } });
        var french = book.Page("Title").Action("ChangeLanguage", new { locale = "fr" });
        book.Page("Skipped");
        book.Page("Hello", new { locales = new[] { "default" } });
        book.Page("Salut", new { locales = new[] { "fr" } });
        book.Page("Alone", new { filter = "READ_MYSELF" });
        using var app = TestApp.Open(book);
        // Disabling a scene takes effect on the list when UpdatePages runs, which moves "Hello"
        // from place 2 to place 1.
        app.Scene("Skipped").isEnabled = false;
        app.Player.project.UpdatePages();

        app.Action(french).Start();
        app.GoTo("Hello");
        // "Hello" exists for the default locale alone. After the reload "Salut" holds its place 1,
        // so the reader lands there.
        Assert.Equal("Salut", app.CurrentScene);

        app.Player.readMyself = true;
        app.Player.project.UpdatePages();
        // "Skipped" must still be absent after the reload, while "Alone" joins because of the new
        // reading mode.
        Assert.Equal(["Title", "Salut", "Alone"], app.Player.project.pages.Select(page => page.data["name"]));
    }

    [Fact]
    public void A_page_at_rest_allocates_nothing()
    {
        using var app = TestApp.Open(Books.Rainbow(), TestSetup.Small);
        app.GoTo("Green");
        // This lets the work of arriving on the page finish before the measurement starts.
        app.Run(1);

        // The counter covers the current thread alone, so the frames must be stepped on this
        // thread for the result to mean anything.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
            app.World.Step(TestWorld.FRAME);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_portrait_page_turns_the_screen_until_the_book_is_closed()
    {
        var book = new BookBuilder();
        book.Page("Tall").Camera(new { orientation = "portrait" });
        using var app = TestApp.Open(book);

        Assert.Equal(new(768, 1024), Screen.Size);
        // An orthographic size is half the visible height. The product is computed in floats,
        // giving about 19.33 in place of 14.5.
        Assert.Equal(14.5f * 4 / 3, app.Scene("Tall").sceneCamera!.renderCamera!.OrthographicSize, 0.001f);

        app.Unload();
        Assert.Equal(new(1024, 768), Screen.Size);
    }
}
