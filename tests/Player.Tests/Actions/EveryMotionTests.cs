/*
 * Runs the animating actions through the same trials: empty records, senseless times, pauses,
 * leaving the page and long loops. Motion builds a working action of a given type, named "it",
 * which finishes within a second, and the tests change its keys or wiring. Timed lists the types
 * that have a length; Particle, RenderOrder and Shuffle appear only in the trials that suit them.
 */
namespace VavaVerevu.Tests;

/// <summary>What holds for all the actions that animate.</summary>
public sealed class EveryMotionTests : MotionPage
{
    public static TheoryData<string> Timed =>
        ["Transform", "Path", "SetOpacity", "HideShow", "Glow", "Animate", "Animator", "Camera"];

    /// <summary>
    /// The rows record how each type takes a record without a usable node: Transform and Path stay
    /// silent, some start and complete, and others start without ever completing, though 1.1 s is
    /// longer than the time of 1.
    /// </summary>
    [Theory]
    [InlineData("Transform", "")]
    [InlineData("Path", "")]
    [InlineData("SetOpacity", "it.Start it.Complete")]
    [InlineData("HideShow", "it.Start it.Complete")]
    [InlineData("Glow", "it.Start")]
    [InlineData("Animate", "it.Start")]
    [InlineData("Animator", "it.Start it.Complete")]
    [InlineData("Camera", "it.Start")]
    [InlineData("Particle", "it.Start")]
    [InlineData("RenderOrder", "it.Start")]
    [InlineData("Shuffle", "it.Start it.Complete")]
    public void A_record_with_nothing_usable_in_it_does_no_harm(string type, string exits)
    {
        It(
            type,
            new
            {
                time = 1,
                @object = "toy",
                objects = 3,
                ping_pong = 1,
                ease_type = 2,
                value = "top",
                data = Data.List(1, new { properties = 2 }),
            }
        );

        Assert.Equal(exits, book.Play("it.In it.Start 1.1s"));
    }

    [Theory]
    [MemberData(nameof(Timed))]
    public void A_loop_of_senseless_length_never_hangs(string type)
    {
        // A lap of no length would let a loop run on within one frame for ever. The test fails by
        // not returning, so the assertion only needs to see that the actions did start.
        foreach (var time in (float[])[0, -1, float.NaN, float.PositiveInfinity, float.Epsilon])
            Motion(type)
                .With(
                    new
                    {
                        time,
                        duration = time,
                        speed = time,
                        interval = time,
                        loop = true,
                    }
                )
                .AutoStart();

        Assert.Contains("it.Start", book.Play("0.2s goto:Other"));
    }

    [Theory]
    [MemberData(nameof(Timed))]
    public void It_waits_while_its_scene_is_paused_and_ends_with_the_visit(string type)
    {
        Motion(type);
        using var app = TestApp.Open(book);
        var scene = app.Scene("Page");

        app.Play("it.Start");
        // The motion takes 0.2 s, so a second of pause would be ample for it to complete if it did
        // not wait.
        scene.IsPaused = true;
        Assert.Equal("", app.Play("1s"));
        scene.IsPaused = false;
        Assert.Equal("it.Complete", app.Play("1s"));

        scene.IsPaused = true;
        // The Animator differs from the others here: started during a pause, it still completes.
        Assert.Equal(type == "Animator" ? "it.Start it.Complete" : "it.Start", app.Play("it.Start 1s"));
        Assert.Equal("", app.Play("goto:Other"));
        // The page was left while paused with a motion pending, so nothing may remain under the
        // scene's tag. The last line then plays a whole motion without lifting the pause, which
        // shows that a new visit starts unpaused.
        Assert.False(Tween.IsRunning([scene.ActionsTweenTag]));
        Assert.Equal("it.Start it.Complete", app.Play("goto:Page it.Start 1s"));
    }

    [Fact]
    public void Loops_allocate_nothing_whether_by_their_own_key_or_by_their_wiring()
    {
        foreach (var type in (string[])["Transform", "Path", "Glow", "Animate", "Animator"])
        {
            // The empty name keeps the action out of the exit log, whose entries would count as
            // allocations of their own.
            Motion(type)
                .With(
                    new
                    {
                        name = "",
                        loop = true,
                        interval = 0.1,
                    }
                )
                .AutoStart();
            Motion(type).With(Flags("loop ping_pong pingpong")).Named("").AutoStart();
        }
        foreach (
            var type in (string[])
                ["Transform", "Path", "SetOpacity", "HideShow", "Glow", "Animate", "Animator", "Camera"]
        )
        {
            // SetOpacity, HideShow and Camera are missing from the loops above and are repeated by
            // wiring here. One round is 0.2 s there, 0.2 s back and 0.1 s of waiting.
            var (there, back) = (Motion(type).Named("").AutoStart(), Motion(type).Named(""));
            var wait = page.Action("Timer", new { time = 0.1 });
            // The Reset is wired ahead of the new start, so each round begins from the first
            // state.
            there.Then(back).Then(wait).On("Complete", there, "Reset").Then(there);
        }
        page.Action(
                "Particle",
                page.Node("sparks")
                    .Component(
                        "particles",
                        new
                        {
                            shots = true,
                            rate = 0,
                            count = 3,
                        }
                    )
            )
            .AutoStart();
        using var app = TestApp.Open(book, new() { Pixels = true });
        // The first rounds may allocate, for example while buffers grow and code is compiled; what
        // is measured is the steady state after them. The counter covers this thread alone, so the
        // app has to run on it.
        app.Run(4);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>An action of that type with nodes of its own, which is over within a second.</summary>
    ActionBuilder Motion(string type)
    {
        var action = It(type, new { time = 0.2 });
        var node = Strip(frameCount: 3);
        // Each type needs its own keys to have something to move. The Animator takes its length
        // from duration and not from time, and its frame track ends at 2, the last index of a
        // strip of three frames. The remaining types get the strip both as object and as target.
        return type switch
        {
            "Transform" => action
                .With(new { transform_type = "position", target_vector = Vector3.One })
                .Targets(node),
            "Path" => action.With("object", node).Targets(Line(Vector2.Zero, Vector2.One)),
            "Glow" => action.With("object", Lamp()),
            "Camera" => action.With(new { @object = page.Camera(), target_zoom = 2 }),
            "Animator" => action.With(
                new
                {
                    duration = 0.2,
                    data = Data.List(
                        Tracks(
                            node,
                            Track("rotation", (0.1, Vector3.One)),
                            Track("frame", (0, 0), (0.2, 2)),
                            Track("_opacity", (0.2, 0.5))
                        )
                    ),
                }
            ),
            _ => action.With("object", node).Targets(node),
        };
    }
}
