/*
 * Plays tones in a test app and judges the audio component by what the mixer gives out and by its
 * own clock. The constructor puts a 300 hertz tone of three seconds on a page, and the tests add
 * to it or set a 700 hertz tone beside it. As the two differ in pitch, LevelAt can tell which one
 * is heard and how loud.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class AudioComponentTests
{
    readonly BookBuilder book = new();
    readonly NodeBuilder voice;

    public AudioComponentTests() =>
        voice = book.Page("Page").Node("voice").Component("audio", new { key = book.Sound("low", 3, 300) });

    [Theory]
    [InlineData("fr", 300)]
    [InlineData("default", 700)]
    public void The_clip_of_the_language_plays_at_its_volume_times_the_readers(string language, float hertz)
    {
        voice.Component(
            "audio",
            new DataTable
            {
                ["volume"] = 0.5f,
                [language] = new DataTable { ["key"] = book.Sound("high", 3, 700) },
            }
        );
        using var app = TestApp.Open(book);
        app.Host.SoundFXVolume = 0.5f;
        app.Run(1);

        app.Node("voice").audioComponent!.Play(loop: false);

        // Half the clip's volume times half the reader's leaves a quarter of the peak. The entry
        // for "fr" is not used here, so 300 hertz is heard, while the one for "default" brings
        // 700.
        Assert.Equal(Media.TONE_PEAK / 4, app.Listen(0.5f).LevelAt(hertz), 0.01f);
        // The key stays that of the base record, even when the clip of a language is the one that
        // plays.
        Assert.Equal("low", app.Node("voice").audioComponent!.GetAudioKey());
    }

    [Fact]
    public void The_clock_stays_with_the_sound_through_pauses_and_ends_with_it()
    {
        voice.Component("audio", new { pitch = 2 });
        using var app = TestApp.Open(book);
        var audio = app.Get<AudioComponent>("voice");
        audio.Play(loop: false);

        for (var pause = 0; pause < 10; pause++)
        {
            app.Step(3);
            audio.Pause();
            app.Step(3);
            audio.UnPause();
        }
        // At double pitch the clock runs two seconds in one. Thirty frames were played and thirty
        // paused, and the paused ones must not count.
        Assert.Equal(1, audio.GetTime(), 2 * TestWorld.FRAME);

        app.World.SetPaused(true);
        // One frame of ten seconds would carry the clock far past the end of the clip if a paused
        // world let it through.
        app.Step(secondsEach: 10);
        app.World.SetPaused(false);
        app.Run(0.5f);
        Assert.Equal(2, audio.GetTime(), 4 * TestWorld.FRAME);
        Assert.True(audio.IsPlaying);

        // One second of the clip is left, which takes half a second at this pitch, so 0.6 is just
        // enough to end it.
        app.Run(0.6f);
        Assert.False(audio.IsPlaying);
    }

    [Fact]
    public void A_sound_in_a_popup_is_heard_while_the_pages_own_is_turned_down()
    {
        book.Popup("Popup").Node("bell").Component("audio", new { key = book.Sound("high", 3, 700) });
        using var app = TestApp.Open(book);
        app.Get<AudioComponent>("voice").Play(loop: true);
        app.GoTo("Popup");
        // Gives the page's sound time to sink after the popup has opened, before the bell starts.
        app.Run(1);

        app.Get<AudioComponent>("bell").Play(loop: false);

        var heard = app.Listen(0.5f);
        Assert.Equal(Media.TONE_PEAK, heard.LevelAt(700), 0.02f);
        Assert.InRange(heard.LevelAt(300), 0, 0.02f);
    }
}
