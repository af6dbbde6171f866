namespace VavaVerevu.Tests;

public sealed class AudioActionTests
{
    const float HERTZ = 440;
    const float OTHER_HERTZ = 1000;

    readonly BookBuilder book = new();
    readonly SceneBuilder page;
    readonly string key;

    public AudioActionTests()
    {
        page = book.Page("Page");
        book.Page("Other");
        key = book.Sound("tone", seconds: 1, HERTZ);
        page.Action("PauseScene").Named("p");
    }

    [Theory]
    [InlineData(false, "a.Start 0.9s | 0.2s", "a.Start | a.Complete")]
    [InlineData(false, "a.Start 0.6s a.Start 0.9s | 0.2s", "a.Start a.Start | a.Complete")]
    [InlineData(false, "a.Stop a.Start 0.5s a.Stop 1s", "a.Start a.Stop")]
    [InlineData(false, "a.Start 0.5s p.Pause 2s p.Resume 0.4s | 0.2s", "a.Start | a.Complete")]
    [InlineData(false, "p.Pause a.Start 2s p.Resume 0.9s | 0.2s", "a.Start | a.Complete")]
    [InlineData(true, "a.Start 3s goto:Other goto:Page a.Stop", "a.Start")]
    public void A_sound_completes_at_its_end_whether_it_is_the_nodes_or_the_actions_own(
        bool loop,
        string steps,
        string exits
    )
    {
        var action = page.Action(
            "Audio",
            new
            {
                name = "a",
                loop,
                audio = new { key },
            }
        );
        Assert.Equal(exits, book.Play(steps));

        action.With(
            new
            {
                audio = new { key = "missing" },
                @object = page.Node("bell").Component("audio", new { key }),
            }
        );
        Assert.Equal(exits, book.Play(steps));
    }

    [Theory]
    [InlineData(false, "a.Start a.Complete |")]
    [InlineData(true, "a.Start |")]
    public void Without_a_sound_only_a_local_action_completes(bool global, string exits)
    {
        page.Action("Audio", new { name = "a", global });

        Assert.Equal(exits, book.Play("a.Start | 1s"));
    }

    [Fact]
    public void A_singleton_stops_only_other_singletons()
    {
        foreach (var name in "abc")
            page.Action(
                "Audio",
                new
                {
                    name = $"{name}",
                    singleton = name != 'c',
                    audio = new { key },
                }
            );

        Assert.Equal(
            "c.Start a.Start a.Stop b.Start b.Start b.Complete c.Complete",
            book.Play("c.On a.On b.On b.On 1.1s")
        );
    }

    [Fact]
    public void A_sound_waits_until_its_tag_is_on_and_its_scene_runs_and_leaves_nothing_behind()
    {
        var locales = new { @default = new { key = book.Sound("local", 1, OTHER_HERTZ) } };
        page.Action(
            "Audio",
            new
            {
                name = "a",
                tag = "music",
                audio = new { key, locales },
            }
        );
        using var app = TestApp.Open(book);
        var (switches, objects) = (app.Player.audioManager, app.Scene("Page").Object.Subtree().Count());
        app.Host.MusicVolume = 0.5f;

        switches.Set("music", false);
        Assert.Equal(0, app.Listen(() => app.Play("a.Start 1s p.Pause p.Resume 0.5s p.Pause")).Peak);
        switches.Set("music", true);
        Assert.Equal(0, app.Listen(0.5f).Peak);

        var heard = app.Listen(() => app.Play("p.Resume 0.5s"));
        Assert.Equal(Media.TONE_PEAK / 2, heard.LevelAt(OTHER_HERTZ), 0.02f);
        Assert.Equal("a.Complete", app.Play("0.6s"));
        Assert.Equal(objects, app.Scene("Page").Object.Subtree().Count());
    }

    [Fact]
    public void A_sound_of_a_popup_is_heard_while_the_page_is_hushed()
    {
        page.Action("Audio", new { loop = true, audio = new { key } }).AutoStart();
        book.Popup("Game")
            .Action("Audio", new { loop = true, audio = new { key = book.Sound("game", 1, OTHER_HERTZ) } })
            .AutoStart();
        using var app = TestApp.Open(book);
        app.Play("goto:Game 1s");

        var heard = app.Listen(0.5f);

        Assert.Equal(0, heard.LevelAt(HERTZ), 0.01f);
        Assert.Equal(Media.TONE_PEAK, heard.LevelAt(OTHER_HERTZ), 0.02f);
    }

    [Fact]
    public void A_global_track_plays_on_over_the_page_turn_and_fades_out_without_an_exit()
    {
        var radio = page.Node("radio").Component("audio", new { key, volume = 0.5 });
        page.Action(
            "Audio",
            new
            {
                name = "a",
                global = true,
                loop = true,
                audio = new { key },
            }
        );
        page.Action("Audio", radio, new { name = "once", global = true });
        using var app = TestApp.Open(book);

        Assert.Equal("a.Start", app.Play("a.Start goto:Other 1s"));
        Assert.Equal(Media.TONE_PEAK, app.Listen(0.5f).LevelAt(HERTZ), 0.02f);
        Assert.Equal("", app.Play("a.Stop 0.6s"));
        Assert.Equal(0, app.Listen(0.2f).Peak);
        Assert.Equal("once.Start | once.Complete", app.Play("once.Start 0.9s | 0.3s"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fade_starts_from_the_present_volume(bool global)
    {
        var sound = page.Action(
                "Audio",
                new
                {
                    loop = true,
                    global,
                    audio = new { key },
                }
            )
            .AutoStart();
        page.Action(
            "Volume",
            new
            {
                name = "v",
                action = sound,
                volume = 0,
                time = 2,
            }
        );
        page.Action("Volume", new { name = "lost", action = page });
        using var app = TestApp.Open(book);

        Assert.Equal("lost.Start v.Start v.Start v.Stop", app.Play("lost.On 1s v.On 1s v.On 1s v.Off 1s"));
        Assert.Equal(Media.TONE_PEAK / 4, app.Listen(0.5f).LevelAt(HERTZ), 0.01f);
        Assert.Equal("v.Start | v.Complete", app.Play("v.On 1.9s | 0.3s"));
        Assert.Equal(0, app.Listen(0.2f).Peak);
    }
}
