/*
 * Checks the order and timing of tween callbacks by running tweens in a test world, mostly in
 * frames of a quarter of a second. Watched builds a tween from 0 to 4 whose callbacks add words to
 * the shared event list. Seen joins that list into one string and empties it, so an expected
 * string covers just what came since the last Seen. The test runner makes a new instance, with its
 * own world and list, for each case.
 */
namespace Foundation.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A quarter is exact in binary, so sums of frames meet the end of a tween exactly and the
    /// watched values print as whole numbers.
    /// </summary>
    const float QUARTER = 0.25f;

    readonly TestWorld world = new();
    readonly List<string> events = [];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A bar opens each frame, so what stands before the first bar came from Start itself. The
    /// first frame after the start shows the first value again; with a time of 0.5 each later one
    /// adds 0.25 / 0.5 of the way, hence 0, 2, 4. A delay of 0.5 uses up two frames, and a time of
    /// 0 ends within Start.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, false, false, "0 start | 0 | 2 | 4 complete final | | |")]
    [InlineData(0, 0, false, false, "4 start 4 complete final | | | | | |")]
    [InlineData(0.5f, 0.5f, false, false, "| | 0 start | 0 | 2 | 4 complete final |")]
    [InlineData(0.5f, 0, true, false, "0 start | 0 | 2 | 4 reverse | 4 | 2 | 0 complete final")]
    [InlineData(0.25f, 0, false, true, "0 start | 0 | 4 repeat | 0 | 4 repeat | 0 | 4 repeat")]
    [InlineData(0.25f, 0, true, true, "0 start | 0 | 4 reverse | 4 | 0 repeat | 0 | 4 reverse")]
    public void Values_and_callbacks_come_frame_by_frame(
        float time,
        float delay,
        bool pingpong,
        bool loop,
        string seen
    )
    {
        Watched(time, delay).SetPingPong(pingpong).SetLoop(loop).Start();
        for (var frame = 0; frame < 6; frame++)
        {
            events.Add("|");
            Step();
        }

        Assert.Equal(seen, Seen());
    }

    [Fact]
    public void A_tween_that_is_started_again_goes_last_and_is_found_by_its_new_target()
    {
        var (oldOwner, newOwner) = (new object(), new object());
        var first = Tween.Value(1).OnUpdate(() => events.Add("first")).Start(oldOwner);
        Tween.Value(1).OnUpdate(() => events.Add("second")).Start(oldOwner);

        first.Stop();
        first.Start(newOwner);
        world.Step();
        Assert.Equal(["second", "first"], events);

        // Only the second tween still belongs to the old owner, so this must miss the restarted
        // one.
        Tween.Stop(oldOwner);
        Assert.False(first.stop);
        Tween.Stop(newOwner);
        Assert.True(first.stop);
    }

    /// <summary>
    /// Some ways end the tween from inside its own callback. A Stop during the update that Finish
    /// makes leaves out "complete", and a Stop or Finish inside the final callback must not call
    /// that callback again.
    /// </summary>
    [Fact]
    public void Every_way_to_end_calls_the_final_callback_once()
    {
        (Action<Tween.Base> End, string Seen)[] ways =
        [
            (tween => tween.Stop(), "final stop"),
            (tween => tween.Finish(), "4 complete final"),
            (tween => tween.Loop().Finish(), "4 repeat final stop"),
            (tween => tween.OnUpdate(tween.Stop).Finish(), "4 final stop"),
            (tween => tween.OnUpdate(tween.Finish).Finish(), "4 complete final"),
            (tween => tween.OnFinal(tween.onFinal + tween.Stop + tween.Finish).Stop(), "final stop"),
        ];
        foreach (var (end, seen) in ways)
        {
            var tween = Watched(1).Start();
            // Throws away the "0 start" that Start has added.
            Seen();
            end(tween);
            tween.Stop();
            // Eight frames are two seconds, twice the tween's length, so one that was still alive
            // would add words here.
            Step(8);
            Assert.Equal(seen, Seen());
        }
    }

    [Fact]
    public void A_tween_restarted_within_a_frame_runs_once_from_its_beginning()
    {
        var tween = Watched(1).Start();
        Step(3);
        tween.Stop();
        Seen();

        // No frame passes between Stop and Start, so a tween entered twice would show each value
        // twice.
        tween.Start();
        Step(3);

        Assert.Equal("0 start 0 1 2", Seen());
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_run_on()
    {
        Tween.Delay(QUARTER, () => throw new InvalidOperationException("ouch")).Start();
        Tween.Delay(QUARTER, () => Tween.Delay(QUARTER, () => events.Add("second")).Start()).Start();
        Step();
        Assert.Equal("", Seen());
        Step(2);

        Assert.Equal("second", Seen());
        // One entry also shows that the failed tween is not called again in the later frames.
        Assert.Contains("ouch", Assert.Single(world.TakeLog()));
        Assert.Empty(Tween.GetTweens());
    }

    [Fact]
    public void Tags_and_targets_select_what_is_paused_and_stopped()
    {
        var toy = new SceneObject("toy");
        Tween.Delay(0.5f, () => events.Add("page")).Tags("page").Start();
        Tween.Delay(0.5f, () => events.Add("fade")).Tags("page", "fade").Start(toy);
        Tween.Delay(0.5f, () => events.Add("toy")).Start(toy);

        // This holds both tweens that carry the tag, so in the next four frames only the untagged
        // one can reach its 0.5 seconds.
        Tween.Pause(["page"]);
        // A null target matches neither tween, though both have the tag: "page" still arrives at
        // the end.
        Tween.Stop(null, "page");
        Step(4);
        Assert.Equal("toy", Seen());
        // A paused tween counts as running, and the transform finds what was started on its
        // object.
        Assert.True(Tween.IsRunning(toy.Transform, "fade"));

        Tween.Stop(toy, "fade");
        Tween.Unpause(["page"]);
        Step(2);
        Assert.Equal("page", Seen());
        Assert.False(Tween.IsRunning(["page", "fade"]));
    }

    [Fact]
    public void Vector_tweens_share_a_transform_until_they_want_the_same_axis()
    {
        var toy = new SceneObject("toy");
        var across = Tween.Move(toy, 1).ToX(4).Start();
        var up = Tween.Move(toy, 1).ToY(4).Start();
        Tween.Scale(toy, 1).To(2, 2).Start();
        Step(3);

        Tween.Move(toy, 1, delay: QUARTER).ToX(-1).Start();
        // A delayed move claims its axis only when the delay is over, so the old one runs on until
        // the next frame.
        Assert.False(across.stop);
        Step();
        Assert.Equal((true, false), (across.stop, up.stop));
        // The new move needs all five frames: one at its start value and four quarters of its
        // second.
        Step(5);

        Assert.Equal(new Vector3(-1, 4, 0), toy.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 1), toy.Transform.LocalScale);
    }

    [Theory]
    [InlineData(350, 10, true, 0)]
    [InlineData(10, 350, true, 0)]
    [InlineData(0, 180, true, 90)]
    [InlineData(350, 10, false, 180)]
    public void A_rotation_takes_the_short_way_unless_told_not_to(
        float from,
        float to,
        bool fix,
        float halfway
    )
    {
        var wheel = new SceneObject("wheel");
        var tween = Tween.Rotate(wheel, 1).FromZ(from).ToZ(to);
        (fix ? tween : tween.DisableAngleFixing()).Start();
        // Three frames bring a tween of one second half way: 0, 0.25, 0.5. From 350 to 10 that is
        // 360, thus 0, by the short way, and 180 by the long one.
        Step(3);

        Near.Equal(new(0, 0, halfway), wheel.Transform.LocalEulerAngles);
    }

    [Fact]
    public void A_move_outlives_its_target()
    {
        var toy = new SceneObject("toy");
        Tween.Move(toy, QUARTER).ToX(1).OnComplete(() => events.Add("complete")).Start();
        toy.Destroy();
        Step(2);

        Assert.Equal("complete", Seen());
        Assert.Equal(["target is null on TweenMove"], world.TakeLog());
    }

    /// <summary>
    /// The update callback is called before the start callback, which is why the strings open with
    /// "0 start".
    /// </summary>
    Tween.TweenValue Watched(float time, float delay = 0) =>
        Tween
            .Value(time, delay)
            .To(4)
            .OnUpdate(value => events.Add($"{value}"))
            .OnStart(() => events.Add("start"))
            .OnReverse(() => events.Add("reverse"))
            .OnRepeat(() => events.Add("repeat"))
            .OnComplete(() => events.Add("complete"))
            .OnFinal(() => events.Add("final"))
            .OnStop(() => events.Add("stop"));

    void Step(int frames = 1) => world.Step(frames, secondsEach: QUARTER);

    string Seen()
    {
        var seen = string.Join(' ', events);
        events.Clear();
        return seen;
    }
}
