/*
 * Checks the player's sound by listening to its output: the switches for tags, the HUD buttons
 * that work them, the global track that outlives pages, and single shots. The constructor opens a
 * book with two pages, two tones and two buttons for each test, and Dispose closes it. Tests start
 * tracks through Play and measure them by pitch, so two tones can be told apart while one fades
 * into the other.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// The pitches differ so that LevelAt can measure one tone without the other.
    /// </summary>
    const float TUNE = 440;
    const float JINGLE = 1000;

    readonly TestApp app;

    public SoundTests()
    {
        var book = new BookBuilder();
        book.Sound("tune", 1, TUNE);
        book.Sound("jingle", 1, JINGLE);
        var (on, off) = (book.Picture("on", Pixels.Green), book.Picture("off", Pixels.Red));
        var hud = book.Hud();
        hud.Node("music", x: -10).Button("SETTINGS", on, 4, 4, new { tags = new[] { "music" } }, off);
        // Shares the "music" tag with the first button and adds the effects, so one click switches
        // both.
        hud.Node("all", x: 10).Button("SETTINGS", on, 4, 4, new { tags = new[] { "music", "SoundFX" } }, off);
        book.Page("one");
        book.Page("two");
        app = TestApp.Open(book);
    }

    AudioManager Audio => app.Player.audioManager;

    GlobalAudio Global => GlobalAudio.Of(app.Player.project);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Tags_ignore_case_and_narration_and_tips_exclude_each_other()
    {
        List<(string, bool)> changes = [];
        Audio.onChange += (tag, on) => changes.Add((tag, on));

        // Case and outer spaces do not matter to the tag, but listeners get it as it was written.
        // The second call changes nothing and is not reported.
        Audio.Set(" soundfx ", false);
        Audio.Set("SoundFX", false);
        // Switching on one of the pair reports that first and then the other going off, so the
        // four calls give five changes.
        Audio.Set("tips", true);
        Audio.Set("narration", true);

        Assert.Equal(
            [
                (" soundfx ", false),
                ("tips", true),
                ("narration", false),
                ("narration", true),
                ("tips", false),
            ],
            changes
        );
        // A tag that nobody has set counts as on.
        Assert.True(Audio.Get("never set"));
    }

    [Fact]
    public void The_music_button_still_silences_the_global_track_after_a_page_turn()
    {
        app.Host.MusicVolume = 0.5f;
        Play("tune", loop: true);
        app.GoTo("two");
        // Half the peak comes from the host's volume of 0.5, which the track keeps after the page
        // turn.
        Assert.Equal(Media.TONE_PEAK / 2, Level(TUNE), 0.02);

        app.Click("music");
        Assert.Equal(0, Level(TUNE), 0.02);
        Assert.EndsWith("off.png", app.Node("music").Picture!.Name);
        // This button stays on, since its other tag, the effects, has not been switched off.
        Assert.True(app.Get<ButtonComponent>("all").Active);

        app.Click("music");
        Assert.Equal(Media.TONE_PEAK / 2, Level(TUNE), 0.02);
        Assert.EndsWith("on.png", app.Node("music").Picture!.Name);
    }

    [Fact]
    public void A_button_switches_all_its_tags_and_clicks_only_while_effects_are_on()
    {
        // The click is judged by the state before it: this one is heard although it switches the
        // effects off, and the next is silent although it switches them on.
        Assert.True(ClickLoudness("all") > 0.1f);
        Assert.False(Audio.Get("music") || Audio.Get("SoundFX"));

        Assert.Equal(0, ClickLoudness("all"));
        Assert.True(Audio.Get("music") && Audio.Get("SoundFX"));

        float ClickLoudness(string button) =>
            app.Listen(() =>
            {
                app.Click(button);
                app.Run(0.3f);
            }).Peak;
    }

    [Fact]
    public void The_global_track_goes_on_for_the_same_key_and_fades_over_to_another()
    {
        var first = Play("tune", loop: true);
        // The same key returns the running track and does not start it anew.
        Assert.Same(first, Play("tune", loop: true));
        app.Run(1);

        var completions = 0;
        Play("jingle", loop: false, () => completions++);
        // By now the fade is over, and the jingle of one second still has enough left for the 0.2
        // s of listening.
        app.Run(0.55f);
        var heard = app.Listen(0.2f);
        Assert.Equal(0, heard.LevelAt(TUNE), 0.02);
        Assert.Equal(Media.TONE_PEAK, heard.LevelAt(JINGLE), 0.03);

        app.Run(1);
        // The jingle has ended: it reports that once, its object is gone and its clip is unloaded.
        Assert.Equal(1, completions);
        Assert.Empty(Global.Transform.Children.ToArray());
        Assert.Null(app.Player.assetsManager.GetResource("jingle")!.content);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_page_keeps_a_sound_that_it_shares_with_a_track_that_stops(float secondsPlayed)
    {
        AudioClip? pagesClip = null;
        // The callback gets the clip when it is loaded for the page and null when it is taken
        // away, so pagesClip mirrors what the page holds.
        app.Player.assetsManager.Register<AudioClip>(app.Scene("two"), "tune", clip => pagesClip = clip);
        app.GoTo("two");

        Play("tune", loop: true);
        app.Run(secondsPlayed);
        // With 0 seconds the track is stopped before it has had a single frame. Either way the
        // clip must live on, because the page still uses it.
        Global.Stop();
        app.Run(1);
        Assert.True(pagesClip.Exists());

        app.GoTo("one");
        Assert.Null(pagesClip);
    }

    [Fact]
    public void A_sound_shot_completes_unless_its_scene_is_left()
    {
        var completions = 0;
        var click = app.Player.clickSound;
        var shot = Audio.PlaySoundShot(click, 1, () => completions++);
        app.Run(0.2f);
        Assert.Equal((1, false), (completions, shot.Exists()));

        shot = Audio.PlaySoundShot(click, 1, () => completions++);
        // Unloading the scene ends the shot without its callback, so the count stays at 1.
        app.Player.assetsManager.Unload(app.Scene("one"), onComplete: null);
        app.Run(0.2f);
        Assert.Equal((1, false), (completions, shot.Exists()));
    }

    /// <summary>
    /// Tracks carry the music tag, which is why the "music" button can silence them.
    /// </summary>
    GlobalAudio.SubAudio Play(string key, bool loop, Action? onComplete = null) =>
        Global.Play(key, loop, volume: 1, pitch: 1, AudioManager.MUSIC, onComplete);

    /// <summary>Once the button's own click has died away.</summary>
    float Level(float hertz)
    {
        app.Run(0.2f);
        return app.Listen(0.2f).LevelAt(hertz);
    }
}
