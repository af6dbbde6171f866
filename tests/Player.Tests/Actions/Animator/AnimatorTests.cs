/*
 * Checks the Animator action by playing it on a book page and comparing the events that fire, or
 * the state of its nodes, with what its timeline should give. The helpers at the end build the
 * action's data: event tracks fire their name at given times, and property tracks move a node
 * between keyframes. A test finishes building the action before it opens the book, then plays
 * steps such as "it.Start 1.1s". A bar in the steps puts a bar at the same place in the events.
 */
namespace VavaVerevu.Tests;

public sealed class AnimatorTests : MotionPage
{
    /// <summary>
    /// A second Start during a run adds nothing. Events already fired stay spent until Reset, a
    /// page change or a new lap. After Stop at 1.1 s, 1.9 s more bring no c, so the clock begins
    /// again at 0 although a and b stay spent.
    /// </summary>
    [Theory]
    [InlineData("", "it.Start it.Start 1.1s | 1s", "it.Start it.a it.b | it.c it.Complete")]
    [InlineData(
        "",
        "it.Start 2.1s | it.Start 2.1s",
        "it.Start it.a it.b it.c it.Complete | it.Start it.Complete"
    )]
    [InlineData("", "it.Start 1.1s it.Reset 2s | it.Start", "it.Start it.a it.b | it.Start it.a")]
    [InlineData("", "it.Start 1.1s it.Stop | it.Start 1.9s", "it.Start it.a it.b it.Stop | it.Start")]
    [InlineData("", "it.Start 1.1s goto:Other goto:Page | it.Start", "it.Start it.a it.b | it.Start it.a")]
    [InlineData("loop", "it.Start 2.2s", "it.Start it.a it.b it.c it.Repeat it.a")]
    [InlineData("pingpong", "it.Start 4.2s", "it.Start it.a it.b it.c it.Reverse it.c it.b it.a it.Complete")]
    public void Events_fire_as_the_clock_passes_them(string flags, string steps, string exits)
    {
        Animator(2, Events(("a", [0]), ("b", [1]), ("c", [2]))).With(Flags(flags));

        Assert.Equal(exits, book.Play(steps));
    }

    /// <summary>
    /// The duration of 4 is divided by the speed: 4 / 1.7 is about 2.35 s. Speed 0.05 takes 40 s
    /// rather than 80, so it counts as 0.1.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(0.05f, 40)]
    [InlineData(0.9f, 4.44f)]
    [InlineData(1.7f, 2.35f)]
    public void At_any_speed_the_last_event_comes_at_the_end(float speed, float seconds)
    {
        Animator(4, Events(("end", [4]))).With(new { speed });
        using var app = TestApp.Open(book);

        app.Play("it.Start");
        app.Run(seconds - 0.1f);
        Assert.Equal("| it.end it.Complete", app.Play("| 0.2s"));
    }

    [Fact]
    public void A_region_catches_up_on_earlier_points_one_in_each_frame_and_never_reaches_later_ones()
    {
        // The region runs from 1 to 3. Events at 0 and 0.5 are already due at the start and come
        // in successive frames; the one at 4 lies beyond the end. Position at 3 is read between
        // (0.6, 0.6) and (5, 5), which gives x = 3.
        Animator(
                5,
                Events(("e", [0, 0.5, 4])),
                Tracks(toy, Track("position", (0, X(0)), (0.5, X(9)), (0.6, X(0.6f)), (5, X(5))))
            )
            .With(new { floatValueA = 1, floatValueB = 3 });
        using var app = TestApp.Open(book);

        Assert.Equal("it.Start it.e", app.Play("it.Start"));
        Assert.Equal(new(1, 2), app.Node("toy").Position);
        Assert.Equal("it.e | it.Complete", app.Play("0.02s | 2.1s"));
        Near.Equal(new Vector2(3, 0), app.Node("toy").Position);
    }

    [Theory]
    [InlineData("", "0.5s", 3)]
    [InlineData("", "1.5s", 7)]
    [InlineData("", "2.5s", 9)]
    [InlineData("", "1.5s it.Reset", 1)]
    [InlineData("loop", "3.05s", 1)]
    [InlineData("pingpong", "4.55s", 7)]
    [InlineData("pingpong", "6.2s", 1)]
    public void A_node_is_led_in_from_where_it_stands_and_then_follows_its_keyframes(
        string flags,
        string steps,
        float x
    )
    {
        // The toy stands at x = 1, so 0.5 s is halfway to 5, at 3. After the last keyframe it
        // holds 9. Pingpong at 4.55 s is back at about 1.45 s, near 7.
        Animator(3, Tracks(toy, Track("position", (1, X(5)), (2, X(9))))).With(Flags(flags));
        using var app = TestApp.Open(book);

        app.Play($"it.Start {steps}");

        // The toy averages 4 units a second, about 0.07 a frame, so the tolerance allows two
        // frames.
        Assert.Equal(x, app.Node("toy").Position.X, 0.15f);
    }

    [Fact]
    public void Each_property_has_its_own_unit_and_default()
    {
        var strip = Strip().With("visible", false);
        Animator(
            1,
            Tracks(
                strip,
                Track("rotation", (0, new Vector3(0, 0, MathF.PI))),
                Track("frame", (0, 7.9)),
                Track("_opacity", (0, 0), (1, 0.5))
            ),
            Tracks(
                toy.With("scale", new Vector3(3)),
                Track("scale", (0, "big")),
                Track("colour", (0, 1)),
                Track("frame", (0, 1)),
                Track("_opacity", (1, 0)),
                Track("empty")
            )
        );
        using var app = TestApp.Open(book);

        app.Play("it.Start 1.1s");

        var node = app.Node("strip");
        Assert.Equal(180, node.localRotation.Z, 0.01f);
        Assert.Equal(
            (2, 0.5f, true),
            (node.frameAnimationComponent!.CurrentFrame, node.MeshOpacity, node.Visible)
        );
        // A scale that is no vector gives 1 instead of keeping the toy's 3, and an opacity track
        // ending at 0 leaves the node visible.
        Assert.Equal((Vector3.One, true), (app.Node("toy").Transform.LocalScale, app.Node("toy").Visible));
        // Only the unknown property is reported; the malformed scale and the track without points
        // pass silently.
        Assert.Equal(["AnimatorAction: Unknown Type colour."], app.Complaints);
    }

    [Theory]
    [InlineData("Power2", 1)]
    [InlineData("", 2)]
    [InlineData("CustomEaseNone", 0)]
    [InlineData("CustomFramedEase", 8)]
    public void A_keyframe_takes_from_its_track_what_it_does_not_say_of_its_ease(string family, float halfway)
    {
        // The string acts as a keyframe at time 0 with x = 0. Halfway to 8, easeIn from the track
        // gives 8 × 0.5³ = 1 with Power2 and 8 × 0.5² = 2 with the track's own Power1. The two
        // custom families hold the old value or take the new one at once.
        object[] points =
        [
            "no table",
            new
            {
                time = 2,
                value = X(8),
                animation_type = family,
            },
        ];
        Animator(
            2,
            Tracks(
                toy,
                new
                {
                    name = "position",
                    points,
                    ease_type = "easeIn",
                    animation_type = "Power1",
                }
            )
        );
        using var app = TestApp.Open(book);

        app.Play("it.Start 1.02s");

        Assert.Equal(halfway, app.Node("toy").Position.X, 0.05f);
    }

    [Fact]
    public void An_animator_that_rewinds_and_starts_itself_plays_again()
    {
        var animator = Animator(1, Tracks(toy, Track("position", (0, X(0)), (1, X(4)))));
        // Reset must come before the new start, since a finished run keeps its events spent.
        animator.On("Complete", animator, "Reset").Then(animator);
        using var app = TestApp.Open(book);

        Assert.Equal("it.Start it.Complete it.Start", app.Play("it.Start 1.55s"));
        // The second run is then about half over, hence 2 of 4.
        Assert.Equal(2, app.Node("toy").Position.X, 0.15f);
    }

    static Vector3 X(float x) => new(x, 0, 0);

    /// <summary>
    /// A track may list several times, and its name fires once for each.
    /// </summary>
    static object Events(params (string Name, double[] Times)[] tracks) =>
        new
        {
            trigger = true,
            properties = tracks.Select(track => new
            {
                name = track.Name,
                points = track.Times.Select(time => new { time }),
            }),
        };

    ActionBuilder Animator(float duration, params object[] data) => It("Animator", new { duration, data });
}
