/*
 * Plays dialogue boxes in a test app and checks the order of their callbacks, the parts on show,
 * the lit words, the drawn pixels and the sound. The tests fill the box and start it through the
 * helpers of the base class, then move time on by hand with Run, Step or RunUntil. A line is
 * expected to open with about 0.2 seconds before its own times count, which is why many first
 * looks come at 0.5 or 0.7 seconds.
 */
using VavaVerevu.Components;
using static VavaVerevu.Components.KaraokeComponent;

namespace VavaVerevu.Tests;

public sealed class DialogueTests : DialoguePage
{
    [Fact]
    public void Lines_play_in_the_order_of_their_numbers_until_one_is_missing()
    {
        Box(
            Line(2, "Second", new { avatarId = -1 }),
            Line(4, "Never"),
            Line(1, "First", new { avatarId = 7 })
        );
        using var app = TestApp.Open(book);
        Assert.Equal("", ShownParts(app));

        Play(app);
        app.Run(0.5f);
        Assert.Equal("background avatar7 text_1", ShownParts(app));

        app.RunUntil(() => told.Contains("start 2"));
        for (var frame = 0; frame < 10; frame++, app.Step())
            Assert.Equal("background avatar7 text_2", ShownParts(app));

        app.Run(3);
        Assert.Equal(["start 1", "end 1", "next", "start 2", "end 2", "complete"], told);
        Assert.Equal("", ShownParts(app));
    }

    [Fact]
    public void Lighting_the_next_word_allocates_nothing()
    {
        Box(Line(1, "one two three four", Narration(5, "one", "two", "three", "four")));
        using var app = TestApp.Open(book, drawn);
        Play(app);
        // Gets the first word lit before the measuring starts, so the cost of starting up is not
        // counted. The next three seconds then cross into the second, third and fourth words.
        app.Run(0.7f);

        // Counts what this thread alone allocates, so the run between the two readings must hold
        // nothing but the player's own work.
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("Hello", 800, false)]
    [InlineData("", 800, false)]
    [InlineData(null, 800, true)]
    [InlineData("Hello", 20, true)]
    [InlineData("Hello", 0, true)]
    public void A_line_ends_after_its_times_even_without_a_text_or_a_width(
        string? text,
        float width,
        bool narrated
    )
    {
        var line = Line(
            1,
            text,
            new { size = new Vector2(width, 200), time = new { scroll = 1, stop = 0.5 } }
        );
        Box(narrated ? line.With(Narration(seconds: 1)) : line);
        using var app = TestApp.Open(book);

        Play(app);
        // Adds the opening 0.2 seconds, the scroll of 1 and the stop of 0.5. The line must still
        // be open at that sum and be over within eight more frames, whether its text is empty,
        // null or has no width to stand in.
        app.Run(0.2f + 1 + 0.5f);
        Assert.Equal(["start 1"], told);
        app.Step(8);
        Assert.Equal(["start 1", "end 1", "complete"], told);
    }

    [Theory]
    [InlineData(
        HighlightType.Word,
        "and a cat, a cat",
        "and|a|cat,|a cat",
        "[and]|[a]|[cat,]|[a cat]",
        "0 4 6 11"
    )]
    [InlineData(HighlightType.Word, "no no no", "no|no|no", "[no]|[no]|[no]", "0 3 6")]
    [InlineData(
        HighlightType.Fill,
        "hello there world",
        "hello there|world",
        "[hello there]|[hello there world]",
        "0 0"
    )]
    [InlineData(
        HighlightType.Word,
        "one two six",
        "one|2wo|six|unheard-of",
        "[one]|[two]|[six]|[]",
        "0 4 8 12"
    )]
    public void Each_timing_lights_its_own_place_in_the_text(
        HighlightType type,
        string text,
        string phrases,
        string lit,
        string starts
    )
    {
        var spoken = phrases.Split('|');
        // The narration is one second longer than its phrases, so the last phrase is looked at
        // well before the sound ends.
        Box(Line(1, text, Narration(spoken.Length + 1, spoken)));
        using var app = TestApp.Open(book);
        Play(app, type);
        app.Run(0.7f);

        var seen = new List<string>();
        // Looks once a second, near the middle of each phrase, and turns the red colour tags into
        // brackets. In "and a cat, a cat" the marks must start at 0, 4, 6 and 11: the last phrase
        // is found after the ones before it, not at the first "a cat".
        for (var i = 0; i < spoken.Length; i++, app.Run(1))
            seen.Add(TextOf(app).Text.Replace("<color=#ff0000>", "[").Replace("</color>", "]"));

        // Cuts from the opening bracket through the closing one. A phrase the text lacks is
        // expected as an empty pair: "unheard-of" gives [] at 12, past the 11 letters of "one two
        // six".
        Assert.Equal(
            lit,
            string.Join('|', seen.Select(each => each[each.IndexOf('[')..(each.IndexOf(']') + 1)]))
        );
        Assert.Equal(starts, string.Join(' ', seen.Select(each => each.IndexOf('['))));
        // Compares both ways: the message must be there in the case with "2wo" and absent in the
        // others. The misspelt phrase still lights "two".
        Assert.Equal(phrases.Contains("2wo"), app.TakeLog().Contains("Not found: '2wo' / '2wo'"));
    }

    [Fact]
    public void Lip_frames_come_one_a_frame_in_order_and_again_on_the_next_showing()
    {
        // Gives the pairs of time and frame as numbers, as strings and as a fraction, since each
        // form must be read alike.
        var line = Line(1, "Hello", Narration(seconds: 1));
        line.TableAt("karaoke")
            .With(new { lsync = new[] { Data.List(0.1, 3), Data.List("0.15", "4"), Data.List(0.2, 5.0) } });
        Box(line);
        using var app = TestApp.Open(book);

        for (var showing = 0; showing < 2; showing++)
        {
            told.Clear();
            Play(app);
            app.RunUntil(() => TextOf(app).Object.Get<AudioComponent>()!.IsPlaying);
            // One long frame passes the times 0.1, 0.15 and 0.2 together. After one more frame
            // told may hold the start and one or two lip frames, which shows that they are handed
            // out singly and none is skipped.
            app.Step(1, secondsEach: 0.25f);
            app.Step();
            Assert.InRange(told.Count, 2, 3);
            app.Run(2);
            Assert.Equal(["start 1", "lips 1 3", "lips 1 4", "lips 1 5", "end 1", "complete"], told);
        }
    }

    [Fact]
    public void Lines_are_drawn_over_avatars_over_the_background_over_the_page_on_every_showing()
    {
        page.Node("wall").With("render_order", 50).Box(Pixels.Yellow, 60, 30);
        Box(Line(1, "WWW", new { avatarId = 7, position = new Vector2(100, 150) }).With(Narration(1, "WWW")));
        using var app = TestApp.Open(book, drawn);

        for (var showing = 0; showing < 4; showing++)
        {
            Play(app);
            app.Run(0.5f);
            var screen = app.Screenshot();
            var avatar = screen.BoundsOf(Pixels.Green);
            // The avatar's size of 400 is shown as 8, so 50 of the record make one unit. From the
            // left edge at -10 its centre lies 2 + 4 further, at -4, and from the top at 5 it lies
            // 2 + 4 lower, at -1.
            Near.Equal(app.ScreenPoint(-4, -1), avatar.Center, tolerance: 1.5f);
            Assert.True(
                avatar.Contains(screen.BoundsOf(Pixels.Red).Center),
                "The lit word is seen on the avatar."
            );
            Pixels.Equal(Pixels.Blue, screen[app.ScreenPoint(8, -3)]);
            // Waits until the box has hidden its parts, so that the next round is a new showing.
            app.RunUntil(() => ShownParts(app) == "");
        }
    }

    [Theory]
    [InlineData("scene2d")]
    [InlineData("popup")]
    public void A_tall_text_scrolls_to_its_end_and_is_never_seen_outside_its_box(string sceneType)
    {
        var text = string.Join(' ', Enumerable.Repeat("many long words", 12));
        var line = Line(1, text, new { position = new Vector2(0, 150), time = new { scroll = 1, stop = 1 } });
        book.Scene(sceneType, "Tall", new { popup = "custom" })
            .Node("box")
            .Component("dialogue", new { containerSize = new Vector2(20, 10), dialogs = new[] { line } });
        using var app = TestApp.Open(book, drawn);
        app.GoTo("Tall");
        Play(app);

        for (var look = 0; look < 5; look++)
        {
            app.Run(0.3f);
            var letters = app.Screenshot().BoundsOf(Color32.White, tolerance: 100);
            // At 50 to a unit the position of 150 puts the top 3 below the box's edge at 5, and
            // the height of 200 makes it 4 tall, so letters may be seen from 2 down to -2, give or
            // take a pixel.
            Assert.All(
                [letters.Y, letters.YMax],
                y => Assert.InRange(y, app.ScreenPoint(0, -2).Y - 1, app.ScreenPoint(0, 2).Y + 1)
            );
        }
        // The last look comes 1.5 seconds in, after the scroll and within the stop, so the text
        // rests at its end: its scaled height less the 4 that the box shows.
        Assert.Equal(TextOf(app).Bounds.Size.Y * 1.128252f - 4, TextOf(app).Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_dialogue_that_a_listener_stops_stays_hidden_and_silent()
    {
        Box(Line(1, "First"), Line(2, "Second", Narration(seconds: 5)));
        using var app = TestApp.Open(book);
        var dialogue = Play(app);
        // Replaces the callback that Play had set, so the box is reset from within its own call
        // between the two lines. The second line has five seconds of sound, which would be heard
        // here if it had started.
        dialogue.onNext = dialogue.Reset;
        app.Run(2);
        Assert.Equal(0, app.Listen(0.5f).Peak);
        Assert.Equal("", ShownParts(app));

        dialogue.Play();
        dialogue.Reset();
        app.Run(0.5f);
        Assert.Equal("", ShownParts(app));
    }

    [Fact]
    public void A_repeated_id_is_reported_and_the_dialogue_is_over_at_once()
    {
        Box(Line(1, "First"), Line(2, "Second", new { id = 1 }));
        using var app = TestApp.Open(book);

        Play(app);

        // No frame has been run yet, so the completion must have come from within Play, without a
        // start for either line.
        Assert.Equal(["complete"], told);
        Assert.Contains("box", Assert.Single(app.Complaints));
    }
}
