/*
 * Checks that the words of a picture light up in step with their narration, on flat scenes, in
 * popups and on reading pages. Narrated builds a strip of words with a sound and timings, Narrate
 * starts the sound, and the karaoke component follows that sound without a start of its own. Seen
 * reads the lit words from the pixels of a screenshot, while LitWord reads the number from the
 * material, which is quick enough to do on each frame of a long run.
 */
using VavaVerevu.Components;
using static VavaVerevu.Components.KaraokeComponent;

namespace VavaVerevu.Tests;

public sealed class KaraokeTests
{
    const int WORDS = 3;

    readonly BookBuilder book = new();

    /// <summary>The middle word is followed by a gap, and the narration goes on after the last one.</summary>
    [Theory]
    [InlineData(HighlightType.Word, "scene2d", "X.. .X. ... ..X ...")]
    [InlineData(HighlightType.Fill, "scene2d", "X.. XX. XX. XXX XXX")]
    [InlineData(HighlightType.Word, "popup", "X.. .X. ... ..X ...")]
    [InlineData(HighlightType.Word, "popup", "X.. .X. ... ..X ...", "ScrollText")]
    [InlineData(HighlightType.Word, "scene2d", "X.. .X. ... ..X ...", "Glow")]
    public void The_words_of_a_picture_light_up_as_they_are_spoken(
        HighlightType type,
        string sceneType,
        string lit,
        string shader = "Default"
    )
    {
        // Opens first, so the story is entered through GoTo like a scene visited later.
        book.Page("Cover");
        var scene = book.Scene(sceneType, "Story", new { popup = "custom" });
        Narrated(scene, "words", seconds: 2.5f, (0, 0.5f), (0.5f, 1), (1.5f, 2))
            .Component("mesh", new { shader });
        // Shares the pictures of the strip above but is never narrated, so it shows whether
        // lighting one strip leaks into another.
        Narrated(scene, "twin", seconds: 1).With("position", new Vector3(0, 6, 0));
        using var app = TestApp.Open(book, TestSetup.Drawn(320, 180));
        app.GoTo("Story");
        Assert.Equal("...", Seen(app, "words"));

        Narrate(app, type);
        // Puts the looks at 0.25, 0.75, 1.25, 1.75 and 2.25 seconds, the middle of each half
        // second. The third falls in the gap from 1 to 1.5, where Word shows nothing and Fill
        // keeps the two words it has lit; the last comes after the final word.
        app.Run(0.25f);
        var seen = new List<string>();
        for (var look = 0; look < 5; look++, app.Run(0.5f))
        {
            seen.Add(Seen(app, "words"));
            Assert.Equal("...", Seen(app, "twin"));
        }
        Assert.Equal(lit, string.Join(' ', seen));

        // After a Fill the whole strip is still lit here, so the reset itself must put it out.
        app.Node("words").Reset();
        app.Step();
        Assert.Equal("...", Seen(app, "words"));
    }

    [Fact]
    public void The_end_of_the_narration_is_told_once_and_not_while_the_scene_is_paused()
    {
        Narrated(book.Page("Story"), "words", seconds: 1, (0, 1));
        using var app = TestApp.Open(book);
        var ends = 0;
        Narrate(app, HighlightType.Fill).onComplete = () => ends++;
        app.Run(0.5f);

        // Pauses the scene but not the sound, which runs out during the next second. The end must
        // be held back until the scene goes on, and then be told on the first frame.
        app.Scene("Story").IsPaused = true;
        app.Run(1);
        Assert.Equal(0, ends);

        app.Scene("Story").IsPaused = false;
        app.Step();
        Assert.Equal(1, ends);

        // Narrates again without setting the callback. The count must stay at 1, so a callback
        // serves for one narration and has to be set anew for the next.
        Narrate(app, HighlightType.Fill);
        app.Run(2);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_narration_whose_sound_is_missing_still_ends()
    {
        // Lays a key with no sound behind it over the one that Narrated gave. Two frames must be
        // enough to reach the end, so nothing may wait for a sound that never plays.
        Narrated(book.Page("Story"), "words", seconds: 1, (0, 1)).Component("audio", new { key = "lost" });
        using var app = TestApp.Open(book);
        var ended = false;

        Narrate(app, HighlightType.Fill).onComplete = () => ended = true;
        app.Step(2);

        Assert.True(ended);
    }

    [Fact]
    public void On_a_reading_page_only_the_spoken_word_of_the_narrated_region_lights_up()
    {
        // The left page has two words of region 2, and the right page two of region 3.
        var karaoke = book.Picture("regions", 4, 1, (x, _) => new((byte)(2 + x / 2), (byte)(x % 2), 0));
        book.Record["type"] = "3d";
        book.BareScene("read_page", "Title");
        var page = book.BareScene(
            "read_page",
            "Story",
            new { text = book.Picture("ink", Pixels.Blue), karaoke }
        );
        page.Node("knob").Component("button");
        // Has no timings and is not played, so its presence must not move the light to the wrong
        // region. The narrated node comes third on the page, and region 3 is the one expected to
        // light.
        page.Node("heading").Component("karaoke");
        page.Node("words")
            .Component("audio", new { key = book.Sound("voice", 2) })
            .Component(
                "karaoke",
                new { highlight_color = Pixels.Red, timings = new[] { new { from = 0, to = 2 } } }
            );
        using var app = TestApp.Open(book, TestSetup.Drawn(160, 90));
        app.GoTo("Story");

        Narrate(app, HighlightType.Word);
        app.Run(1.5f);

        var screen = app.Screenshot();
        var (lit, rest) = (
            screen.BoundsOf(Pixels.Red, tolerance: 60),
            screen.BoundsOf(Pixels.Blue, tolerance: 60)
        );
        // Compares the left edge of the red with the middle of the whole width. The four words are
        // a quarter wide each, so the first word of the right page starts at the middle; the left
        // page's would start at the far left.
        Assert.Equal(rest.Center.X, lit.X, tolerance: 5f);
        Assert.Equal(rest.Width / 4, lit.Width, tolerance: 5f);
    }

    [Theory]
    [InlineData("en", 1)]
    [InlineData("ru", 0)]
    public void Timings_may_differ_by_language(string locale, int litAtFirst)
    {
        var (now, later) = (new { from = 0, to = 1 }, new { from = 1, to = 2 });
        // The English list has the later timing first, so at 0.5 seconds its second entry, number
        // 1, is lit. Russian has no list and falls back to the default one, where the same moment
        // belongs to number 0.
        Narrated(book.Page("Story"), "words", seconds: 2)
            .Component(
                "karaoke",
                new { timings = new { en = new[] { later, now }, @default = new[] { now, later } } }
            );
        book.Record.With(new { locales = new[] { "default", "en", "ru" } });
        using var app = new TestApp();
        // Is set before the book is loaded, so that loading already sees the language.
        app.Player.locale = locale;
        app.Load(book);

        Narrate(app, HighlightType.Word);
        app.Run(0.5f);

        Assert.Equal(litAtFirst, LitWord(app));
    }

    /// <summary>
    /// Each word is a stretch of samples whose level is its number, so what is being spoken is read from the mixer's
    /// output and owes nothing to the clocks under test.
    /// </summary>
    [Fact]
    public void The_lit_word_stays_within_two_frames_of_the_spoken_one_through_a_long_narration_with_pauses()
    {
        const int LONG_WORDS = 300;
        const float WORD_SECONDS = 0.37f;
        // Keeps the loudest word, number 300, at 0.75 of full level, so no two words are clipped
        // to the same height.
        const float LEVEL_STEP = 1 / 400f;

        var samples = new float[(int)(LONG_WORDS * WORD_SECONDS * Media.SAMPLE_RATE)];
        // A sample at 0.4 seconds belongs to word 1, as 0.4 / 0.37 is cut to 1, and gets the level
        // 2 / 400. Counting levels from 1 keeps the first word apart from silence.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = ((int)(i / (WORD_SECONDS * Media.SAMPLE_RATE)) + 1) * LEVEL_STEP;
        var timings = Enumerable.Range(0, LONG_WORDS).Select(i => (i * WORD_SECONDS, (i + 1) * WORD_SECONDS));
        Narrated(book.Page("Story"), "words", seconds: 1, [.. timings]);
        // Takes the place of the one-second sound that Narrated stored under this name, so it has
        // to come after it.
        book.File("words.wav", Media.Wav(samples));

        using var app = TestApp.Open(book);
        app.Run(1);
        // The fixed seed makes the frame lengths and pauses the same on every run, so a failure
        // can be repeated.
        var (audio, dice) = (app.Node("words").audioComponent!, new Random(5));
        Narrate(app, HighlightType.Word);

        List<int> spoken = [];
        List<int> lit = [];
        for (var frame = 1; audio.IsPlaying; frame++)
        {
            if (frame % 150 == 0)
                Interrupt(app, audio, kind: frame / 150 % 3, seconds: dice.NextSingle() * 2);

            // Frames are uneven, and now and then one takes very long.
            var seconds = frame % 400 == 0 ? 0.5f : TestWorld.FRAME * (0.5f + dice.NextSingle());
            var level = app.Listen(() => app.Step(1, seconds)).Peak;
            // Turns the level back into a word number, and silence into -1. In a frame that spans
            // two words the peak is that of the later one, which is louder.
            spoken.Add((int)MathF.Round(level / LEVEL_STEP) - 1);
            lit.Add(LitWord(app));
        }

        Assert.Equal(LONG_WORDS - 1, lit[^1]);
        for (var frame = 2; frame < lit.Count - 4; frame++)
        {
            // Takes the five frames from two before to two after this one. The lit word must lie
            // between the lowest and highest word heard in them; the first two and last four
            // frames are left out.
            var near = spoken[(frame - 2)..(frame + 3)];
            Assert.InRange(lit[frame], near.Min(), near.Max());
        }
    }

    /// <summary>
    /// Holds the narration up for the given seconds in one of three ways, then lets it go on. Kind
    /// 0 stops the whole world, kind 1 the scene and the sound, and kind 2 the sound alone.
    /// </summary>
    static void Interrupt(TestApp app, AudioComponent audio, int kind, float seconds)
    {
        if (kind == 0)
        {
            app.World.SetPaused(true);
            app.Run(seconds);
            app.World.SetPaused(false);
            return;
        }

        // A popup pauses the scene as well; switching the narration off pauses only the sound.
        audio.scene.IsPaused = kind == 1;
        audio.Pause();
        app.Run(seconds);
        audio.scene.IsPaused = false;
        audio.UnPause();
    }

    /// <summary>
    /// Sets the type before the sound starts, so the first lit frame already uses it. The sound
    /// must not loop, or the narration would have no end to tell.
    /// </summary>
    static KaraokeComponent Narrate(TestApp app, HighlightType type)
    {
        var node = app.Node("words");
        node.karaokeComponent!.highlightType = type;
        node.audioComponent!.Play(loop: false);
        return node.karaokeComponent;
    }

    static int LitWord(TestApp app) =>
        (int)app.Node("words").meshComponent!.meshRenderer!.Material!.GetFloat("_From");

    /// <summary>An X for each lit word and a dot for each other. What is no word must never light.</summary>
    static string Seen(TestApp app, string name)
    {
        var node = app.Node(name);
        var screen = app.Screenshot();
        // Checks the fourth field, which the map leaves clear, on every look.
        Pixels.Equal(Pixels.Blue, At(WORDS));
        return string.Concat(
            Enumerable
                .Range(0, WORDS)
                .Select(word =>
                    At(word).IsNear(Pixels.Red) ? 'X'
                    : At(word).IsNear(Pixels.Blue) ? '.'
                    : '?'
                )
        );

        // The strip is 16 wide around its node, so it starts at -8. The points lie half a unit
        // inside each field, at -7.5, -3.5, 0.5 and 4.5, and are taken relative to the node so
        // that a moved strip is read alike.
        Color32 At(int word) => screen[app.ScreenPoint(node, new(word * 4 - 7.5f, 0))];
    }

    /// <summary>A blue strip of three words and a blank, each 4 wide.</summary>
    NodeBuilder Narrated(
        SceneBuilder scene,
        string name,
        float seconds,
        params (float From, float To)[] words
    )
    {
        // Each pixel of the map stands for a field of the strip: red holds the region, green the
        // number of the word, and the clear last pixel belongs to no word.
        var map = book.Picture("map", WORDS + 1, 1, (x, _) => x < WORDS ? new(1, (byte)x, 0) : Color32.Clear);
        var timings = words.Select(word => new { from = word.From, to = word.To });
        return scene
            .Node(name)
            .Component("mesh", Meshes.Sprite(book.Picture("blue", Pixels.Blue), 16, 4, secondPicture: map))
            .Component("audio", new { key = book.Sound(name, seconds) })
            .Component("karaoke", new { highlight_color = Pixels.Red, timings });
    }
}
