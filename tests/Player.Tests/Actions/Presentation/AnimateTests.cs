/*
 * Runs an Animate action on a strip of five frames and checks which frames show and which exits
 * fire. Animate builds the action with a time of 0.2, Shown turns the strip's current frame into a
 * digit, and the tests either step the player through a cycle or start the action again and again
 * through Starts.
 */
namespace VavaVerevu.Tests;

public sealed class AnimateTests : MotionPage
{
    /// <summary>
    /// An end of 99 stops at frame 5 and a start of 0 counts as 1. From 1 to 1 runs through the
    /// whole strip and back to frame 1, and 3 to 3 with loop also shows the whole strip from frame
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "", "12345", true)]
    [InlineData(2, 99, "", "2345", true)]
    [InlineData(5, 1, "", "5431", true)]
    [InlineData(0, 1, "", "123451", true)]
    [InlineData(1, 1, "pingpong", "123454321", true)]
    [InlineData(2, 4, "pingpong", "23432", true)]
    [InlineData(3, 3, "loop", "12345123451", false)]
    public void A_cycle_shows_its_frames_in_order(
        int from,
        int to,
        string flags,
        string frames,
        bool completes
    )
    {
        Animate(from, to, flags);
        using var app = TestApp.Open(book);

        Assert.Equal("it.Start", app.Play("it.Start"));
        var seen = $"{Shown(app)}";
        for (var step = 0; step < 120; step++)
        {
            // A frame is held for several steps, so a digit is added only when it differs from the
            // last one. The first digit is read before any step, because the start itself already
            // shows the first frame of the cycle.
            app.Step();
            if (seen[^1] != Shown(app))
                seen += Shown(app);
        }

        Assert.Equal(frames, seen);
        Assert.Equal(completes ? "it.Complete" : "", app.TakeExits());
    }

    /// <summary>
    /// The strip rests on frame 1, so the first start of 1 to 3 shows 2. Without loop the sequence
    /// then stays at its end, and with pingpong it goes back to 1 and stays there.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "", "2333333")]
    [InlineData(1, 3, "loop", "2312312")]
    [InlineData(1, 3, "pingpong", "2321111")]
    [InlineData(1, 3, "loop pingpong", "2321232")]
    [InlineData(3, 1, "loop", "3213213")]
    [InlineData(1, 1, "loop", "2345123")]
    [InlineData(4, 4, "loop", "4444444")]
    public void A_sequence_takes_one_step_for_each_start(int from, int to, string flags, string frames)
    {
        Animate(from, to, $"sequence {flags}");
        using var app = TestApp.Open(book);

        Assert.Equal(frames, string.Concat(Starts(app, frames.Length)));
    }

    [Theory]
    [InlineData(2, 4, "234")]
    [InlineData(4, 2, "234")]
    [InlineData(1, 1, "12345")]
    public void A_random_frame_is_any_within_the_range(int from, int to, string frames)
    {
        Animate(from, to, "random");
        using var app = TestApp.Open(book);

        // If the frames are equally likely, 60 starts miss a given one of five with a chance of
        // 0.8^60, about one in 650,000, so a full set is a dependable result.
        Assert.Equal(frames, string.Concat(Starts(app, 60).Distinct().Order()));
    }

    /// <summary>
    /// Setting Frame before a start leaves the strip on 1. During a cycle 2.5 is rounded to the
    /// even 2, a zero-based index, and so shows '3'. A value that is no number ends the cycle on 4,
    /// the end of its range, and Stop puts the strip back on 1.
    /// </summary>
    [Theory]
    [InlineData("it.Frame=2", '1')]
    [InlineData("it.Start it.Frame=2.5f 1s", '3')]
    [InlineData("it.Start it.Frame='none' 1s", '4')]
    [InlineData("it.Start 0.3s it.Stop 1s", '1')]
    public void A_cycle_can_be_cut_short(string steps, char frame)
    {
        Animate(2, 4, "");
        using var app = TestApp.Open(book);

        Assert.DoesNotContain("Complete", app.Play(steps));
        Assert.Equal(frame, Shown(app));
    }

    [Fact]
    public void A_loop_that_takes_no_time_is_refused()
    {
        Animate(2, 4, "loop").With(new { time = 0, interval = 0 });
        using var app = TestApp.Open(book);

        // Start still fires and the strip goes to frame 2, the first of the range, but no cycle
        // follows and one complaint is noted.
        Assert.Equal("it.Start", app.Play("it.Start 1s"));
        Assert.Equal(["Invalid timing for animate action"], app.Complaints);
        Assert.Equal('2', Shown(app));
    }

    /// <summary>
    /// CurrentFrame counts from zero, so index 0 reads as '1', in line with the from and to of the
    /// action.
    /// </summary>
    static char Shown(TestApp app) => (char)('1' + app.Node("strip").frameAnimationComponent!.CurrentFrame);

    /// <summary>
    /// The iterator is lazy: the action starts as the caller asks for the next digit. Both exits
    /// must come from the same Play, which shows that such a start takes no waiting time.
    /// </summary>
    static IEnumerable<char> Starts(TestApp app, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Assert.Equal("it.Start it.Complete", app.Play("it.Start"));
            yield return Shown(app);
        }
    }

    ActionBuilder Animate(int from, int to, string flags) =>
        It(
                "Animate",
                new
                {
                    @object = Strip(),
                    from,
                    to,
                    time = 0.2,
                }
            )
            .With(Flags(flags));
}
