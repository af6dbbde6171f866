using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class TextActionTests
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;
    readonly string key;

    public TextActionTests()
    {
        page = book.Page("Page");
        book.Page("Other");
        key = book.Sound("voice", seconds: 1);
        page.Action("PauseScene").Named("p");
    }

    [Theory]
    [InlineData("a.Start 0.9s | 0.2s", "a.Start | a.Complete")]
    [InlineData("a.Start 0.5s b.Start 2s", "a.Start b.Start b.Complete")]
    [InlineData("a.Start 0.5s a.Start 0.9s | 0.2s", "a.Start a.Start | a.Complete")]
    [InlineData("a.Start 0.5s a.Stop 2s", "a.Start a.Stop")]
    [InlineData("a.Start 0.5s p.Pause 2s p.Resume 0.4s | 0.2s", "a.Start | a.Complete")]
    [InlineData("p.Pause a.Start 2s p.Resume 0.9s | 0.2s", "a.Start | a.Complete")]
    [InlineData("a.Start 0.5s mute.Start 2s", "a.Start mute.Start")]
    public void One_narration_at_a_time_is_read_to_its_end(string steps, string exits)
    {
        page.Action("Karaoke", Narrated("first")).Named("a");
        page.Action("Karaoke", Narrated("second")).Named("b");
        page.Action("Karaoke", page.Node("plain")).Named("mute");

        Assert.Equal(exits, book.Play(steps));
    }

    [Fact]
    public void A_narration_waits_for_its_tag()
    {
        page.Action(
            "Karaoke",
            Narrated("text"),
            new
            {
                name = "a",
                tag = "narration",
                highlight_type = "word",
            }
        );
        using var app = TestApp.Open(book);

        app.Player.audioManager.Set("narration", false);
        Assert.Equal("a.Start", app.Play("a.Start 2s p.Pause p.Resume 2s"));
        app.Player.audioManager.Set("narration", true);

        Assert.Equal("| a.Complete", app.Play("0.9s | 0.2s"));
        Assert.Equal(KaraokeComponent.HighlightType.Word, app.Node("text").karaokeComponent!.highlightType);
    }

    [Theory]
    [InlineData(
        1,
        "d.Start 20s",
        "Start_1 Start Frame_1=4 Complete_1 Next Start_2 Frame_2=4 Complete_2 Complete"
    )]
    [InlineData(1, "d.Start d.Stop 20s", "Start_1 Start Stop")]
    [InlineData(2, "d.Start 20s", "Complete Start")]
    public void A_dialogue_reports_each_line(int firstLine, string steps, string exits)
    {
        var karaoke = new { duration = 1, lsync = new[] { Data.List(0.5, 4) } };
        var dialogs = Enumerable
            .Range(firstLine, 2)
            .Select(index => new
            {
                id = index,
                index,
                text = "Hello",
                size = new Vector2(400, 200),
                audio = new { key },
                karaoke,
            });
        page.Action("Dialogue", page.Node("box").Component("dialogue", new { dialogs })).Named("d");

        Assert.Equal(exits, book.Play(steps).Replace("d.", ""));
    }

    [Fact]
    public void A_text_panel_is_reported_until_the_action_stops()
    {
        var text = new
        {
            font = "Nunito",
            content = "Once upon a time",
            expand_speed = 0.2,
        };
        page.Action("UITextState", page.Node("panel").Component("ui_text", text)).Named("u").AutoStart();
        using var app = TestApp.Open(book);
        var panel = app.Get<UITextComponent>("panel");

        panel.IsExpanded = true;
        Assert.Equal("u.Start u.Expanded u.Complete", app.Play("1s"));
        panel.IsExpanded = false;
        Assert.Equal("u.Collapsed u.Complete u.Stop", app.Play("1s u.Stop"));
        panel.IsExpanded = true;
        Assert.Equal("", app.Play("1s"));
    }

    [Theory]
    [InlineData("t.Start=5", "own")]
    [InlineData("t.On=5", "5")]
    [InlineData("t.On=5f", "5")]
    [InlineData("t.On=-0d", "0")]
    [InlineData("t.On=0.70000005f", "0.7")]
    [InlineData("t.On='hello'", "hello")]
    public void A_value_that_comes_through_On_becomes_the_text(string steps, string shown)
    {
        var score = page.Node("score")
            .Component("dynamic_text", new { size = new Vector2(400, 100), font_size = 30 });
        page.Action("SetDynamicText", score, new { name = "t", text = "own" });
        page.Action("SetDynamicText").Named("lost");
        using var app = TestApp.Open(book);

        Assert.Equal("t.Start t.Complete lost.Start lost.Complete", app.Play($"{steps} lost.On 0.1s"));
        Assert.Equal(shown, app.Node("score").Object.GetBelow<TextMesh>()!.Text.Trim());
        Assert.Contains($"{app.Scene("Page").Name} / lost / null", app.TakeLog());
    }

    [Theory]
    [InlineData("a.Start 2.9s | 0.2s", "a.Start | a.Complete", "A")]
    [InlineData("a.Start 2s b.Start 2s a.Stop", "a.Start b.Start a.Stop", "local B")]
    [InlineData("a.Start 1s a.Stop 4s", "a.Start a.Stop", null)]
    [InlineData("p.Pause a.Start 3.1s", "a.Start a.Complete", "A")]
    [InlineData("a.Start p.Pause 4s p.Resume 4s", "a.Start", null)]
    [InlineData("stays.Start 5s", "stays.Complete stays.Start", "")]
    public void A_hint_completes_only_while_it_holds_the_banner(string steps, string exits, string? shown)
    {
        page.Action(
            "ToolTip",
            new
            {
                name = "a",
                text = "A",
                time = 3,
            }
        );
        page.Action(
            "ToolTip",
            new
            {
                name = "b",
                text = "B",
                time = 3,
                locales = new { @default = new { text = "local B" } },
            }
        );
        page.Action("ToolTip").Named("stays");
        using var app = TestApp.Open(book);
        var banner = app.Player.hud.hint;

        Assert.Equal(exits, app.Play(steps));
        Assert.Equal(shown, banner.Object.IsActive ? banner.text.Text : null);
    }

    NodeBuilder Narrated(string name) => page.Node(name).Component("audio", new { key }).Component("karaoke");
}
