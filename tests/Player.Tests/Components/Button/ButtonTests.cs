using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class ButtonTests
{
    readonly BookBuilder book = new();
    readonly string look;

    public ButtonTests() => look = book.Picture("normal", Pixels.Green);

    [Fact]
    public void A_button_looks_pressed_while_the_finger_is_on_it_and_works_only_if_it_lifts_there()
    {
        book.Page("one")
            .Node("next")
            .Button("NEXT", look, 4, 4, activePicture: book.Picture("pressed", Pixels.Red));
        book.Page("two");
        using var app = TestApp.Open(book, new() { Pixels = true });

        app.Press(app.Node("next"));
        foreach (
            var (x, color) in new[] { (0, Pixels.Red), (5, Pixels.Green), (1, Pixels.Red), (5, Pixels.Green) }
        )
        {
            app.Move(app.ScreenPoint(x, 0));
            Pixels.Equal(color, app.PixelAt("next"));
        }
        app.Release();
        app.Settle();
        Assert.Equal("one", app.CurrentScene);

        app.Drag(app.Node("next"), to: new(1.5f, 0));
        app.Settle();
        Assert.Equal("two", app.CurrentScene);
    }

    [Theory]
    [InlineData("NEXT", null, "three")]
    [InlineData("next", null, "two")]
    [InlineData("PREV", null, "one")]
    [InlineData("MAIN_MENU", null, "menu")]
    [InlineData("CONTENTS", null, "three")]
    [InlineData("CONTENTS", "one", "one")]
    [InlineData("CONTENTS", "left out", "three")]
    [InlineData("CONTENTS", "nowhere", "one")]
    public void A_click_leads_where_the_buttons_type_says(string type, string? target, string reached)
    {
        book.Scene("mainmenu", "menu");
        var one = book.Scene("contents", "one");
        var two = book.Page("two");
        var leftOut = book.Page("left out", new { filter = "READ_MYSELF" });
        book.Page("three");
        var ids = new Dictionary<string, int>
        {
            ["one"] = one.Id,
            ["left out"] = leftOut.Id,
            ["nowhere"] = 999,
        };
        two.Node("button")
            .Button(type, look, 4, 4, target is null ? null : new { target_scene = ids[target] });
        using var app = TestApp.Open(book);
        app.GoTo("two");

        app.ClickAndSettle("button");

        Assert.Equal(reached, app.CurrentScene);
    }

    [Theory]
    [InlineData("READ_TO_ME", true)]
    [InlineData("READ_MYSELF", false)]
    public void The_reading_mode_chooses_the_pages_and_the_voice(string mode, bool narrated)
    {
        book.Scene("mainmenu", "menu").Node("start").Button(mode, look, 4, 4);
        foreach (var filter in new[] { "READ_TO_ME", "READ_MYSELF" })
            book.Page(filter, new { filter });
        using var app = TestApp.Open(book);

        app.ClickAndSettle("start");

        var audio = app.Player.audioManager;
        Assert.Equal(
            (mode, narrated, !narrated),
            (app.CurrentScene, audio.Get("narration"), audio.Get("tips"))
        );
    }

    [Fact]
    public void Requests_reach_the_host_and_the_book_takes_no_touches_until_it_has_answered()
    {
        var page = book.Page("page");
        page.Node("link", x: -10).Button("URL", look, 4, 4, new { url = "https://link.example" });
        page.Node("blank link", x: -5).Button("URL", look, 4, 4);
        page.Node("social").Button("SOCIAL", look, 4, 4, new { url = "https://social.example" });
        page.Node("exit", x: 10).Button("EXIT", look, 4, 4);
        page.Node("rate", x: 5).Button("RATE", look, 4, 4);
        book.Page("after");
        using var app = TestApp.Open(book);
        List<string?> asked = [];
        Action? answer = null;
        app.Host.onOpenUrl += asked.Add;
        app.Host.onSwitchBackToStore += () => asked.Add("exit");
        app.Host.onOpenSocialPage += (url, done) =>
        {
            asked.Add(url);
            answer = done;
        };
        app.Host.onRate += done =>
        {
            asked.Add("rate");
            answer = done;
        };

        foreach (var button in new[] { "link", "blank link", "social", "link" })
            app.Click(button);
        answer!();
        foreach (var button in new[] { "exit", "rate", "link" })
            app.Click(button);
        app.Settle();
        Assert.Equal("page", app.CurrentScene);
        answer();
        app.Settle();

        Assert.Equal(["https://link.example", "https://social.example", "exit", "rate"], asked);
        Assert.Equal("after", app.CurrentScene);
    }

    [Fact]
    public void A_rating_cuts_to_the_page_that_says_thanks()
    {
        book.Page("please", new { filter = "RATE_BEFORE" }).Node("rate").Button("RATE", look, 4, 4);
        book.Page("thanks", new { filter = "RATE_AFTER", transition = "fade" });
        using var app = TestApp.Open(book);
        app.Host.onRate += done => done!();
        app.ClickAndSettle("rate");
        Assert.Equal("please", app.CurrentScene);

        app.Host.isRated += () => true;
        app.Click("rate");
        app.Run(0.4f);

        var thanks = app.Scene("thanks");
        Assert.Equal([thanks], app.Player.project.pages);
        Assert.Equal(("thanks", Scene.Transition.Fade), (app.CurrentScene, thanks.transition));
    }

    [Fact]
    public void Buttons_are_numbered_among_the_scenes_own_children()
    {
        var page = book.Scene("contents", "page");
        page.Node("first").Button("NEXT", look, 1, 1);
        page.Node("picture").Node("nested").Button("NEXT", look, 1, 1);
        page.Node("second").Button("NEXT", look, 1, 1);
        using var app = TestApp.Open(book);

        string[] names = ["first", "second", "nested"];
        Assert.Equal([1, 2, 3], names.Select(name => app.Get<ButtonComponent>(name).GetKaraokeIndex()));
    }
}
