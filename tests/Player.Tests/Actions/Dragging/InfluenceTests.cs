/*
 * Checks the Influence action in its two uses: turning the toy by a finger, with the spin that
 * follows, and sending the ball to a tapped spot on the ground. The constructor wires its Update
 * exit to a motion of the ball, which a turn sets to a matching moment and a tap plays. Turn leads
 * the finger round the toy without releasing it, and RadiansInAFrame measures the speed by
 * stepping the app one frame.
 */
namespace VavaVerevu.Tests;

public sealed class InfluenceTests : TouchPage
{
    readonly ActionBuilder influence;

    public InfluenceTests()
    {
        var slide = page.Action("Transform", new { name = "slide", time = 1 })
            .With(new { transform_type = "position", target_vector = new Vector3(8, -2, 0) })
            .Targets(ball);
        // The Group is wired first and is not a motion, so the action has to pass over it to find
        // the slide.
        influence = page.Action("Influence", toy, new { name = "hand" })
            .AutoStart()
            .On("Update", page.Action("Group", new { name = "bystander" }))
            .On("Update", slide);
    }

    /// <summary>
    /// The ball slides from height 8 to -2, and half a turn either way is the whole slide. So 90
    /// degrees give 8 - 10 * 90 / 180 = 3, -45 degrees give 5.5, and 270 degrees count as a quarter
    /// turn back, again 3.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(90, 3)]
    [InlineData(180, -2)]
    [InlineData(270, 3)]
    [InlineData(-45, 5.5f)]
    public void The_toy_turns_with_the_finger_and_half_a_turn_plays_the_driven_action(
        int degrees,
        float ballY
    )
    {
        using var app = TestApp.Open(book);

        Turn(app, degrees);

        Assert.Equal(0, Maths.DeltaAngle(degrees, AngleOf(app)), 0.1f);
        Near.Equal(new(8, ballY), app.Node("ball").Position);
        Assert.Equal("hand.Start", app.Play("2s"));
    }

    [Theory]
    [InlineData(1, 0, "hand.Start hand.Stop")]
    [InlineData(-1, 0, "hand.Start hand.Stop")]
    [InlineData(-1, 0.01f, "hand.Start")]
    public void A_released_spin_goes_on_within_its_limits_until_it_is_too_slow(
        int way,
        float min_velocity,
        string exits
    )
    {
        // The speed is capped at 0.1 radians a frame and multiplied by 0.9 in each further one, so
        // it falls below 0.01 after 22 of them and the spin stops. A min_velocity of 0.01 holds it
        // at that limit, which is not below it, so no Stop follows.
        influence.With(
            new
            {
                friction = 0.9,
                max_velocity = 0.1,
                min_velocity,
                min_for_stop = 0.01,
            }
        );
        using var app = TestApp.Open(book);

        Turn(app, way * 180);
        app.Release();

        Assert.Equal(way * 0.1f, RadiansInAFrame(app), 0.001f);
        Assert.Equal(way * 0.09f, RadiansInAFrame(app), 0.001f);
        Assert.Equal(exits, app.Play("2s"));
        Assert.Equal(way * min_velocity, RadiansInAFrame(app), 0.001f);
    }

    [Theory]
    [InlineData(0, 0.02f)]
    [InlineData(0.05f, 0.05f)]
    public void An_idle_spin_never_slows_but_waits_for_a_pause_and_ends_at_a_touch(
        float min_velocity,
        float speed
    )
    {
        // The idle speed is the greater of sleep_velocity and min_velocity: 0.02 in the first row,
        // 0.05 in the second. Friction would halve it at each frame if it applied here.
        influence.With(
            new
            {
                friction = 0.5,
                sleep_velocity = 0.02,
                min_velocity,
                max_velocity = 1,
            }
        );
        using var app = TestApp.Open(book);

        app.Scene("Page").IsPaused = true;
        Assert.Equal("", app.Play("click:toy"));
        Assert.Equal(0, RadiansInAFrame(app));

        app.Scene("Page").IsPaused = false;
        app.Run(seconds: 1);
        Assert.Equal(speed, RadiansInAFrame(app), 0.001f);

        Assert.Equal("hand.Start", app.Play("click:toy"));
        Assert.Equal(0, RadiansInAFrame(app));
    }

    [Theory]
    [InlineData(2, 2, "hand.Start slide.Start | slide.Complete")]
    [InlineData(14, 2, "hand.Start slide.Start | slide.Complete")]
    [InlineData(14, 0, "hand.Start slide.Start slide.Complete |")]
    public void A_tap_on_the_ground_sends_the_ball_there_facing_its_way(
        float x,
        float max_velocity,
        string exits
    )
    {
        var ground = page.Node("ground").Box(toyColor, 40, 30);
        influence.With(new { influence_type = "move", max_velocity }).With("object", ground);
        using var app = TestApp.Open(book);

        // The ball stands at (8, 8), so both spots are 6 away. At a speed of 2 that takes 3 s,
        // between the two waits, whatever the slide's own time of 1; a speed of 0 means arriving
        // at once.
        app.Click(app.ScreenPoint(x, 8));

        Assert.Equal(exits, app.Play("2.9s | 0.2s"));
        Near.Equal(new(x, 8), app.Node("ball").Position);
        Assert.Equal(x < 8 ? 1 : -1, app.Node("ball").Transform.Right.X, 0.001f);
    }

    static float AngleOf(TestApp app) => app.Node("toy").Transform.LocalEulerAngles.Z;

    static float RadiansInAFrame(TestApp app)
    {
        var before = AngleOf(app);
        app.Step();
        // DeltaAngle keeps the result right when the angle wraps round between the two frames.
        return Maths.DeltaAngle(before, AngleOf(app)) * Maths.DEG_TO_RAD;
    }

    /// <summary>Takes the toy by its right side and leads it round its middle, without letting go.</summary>
    static void Turn(TestApp app, int degrees)
    {
        const int STEP = 45;

        // The way in from the rim makes the drag begin before the finger turns.
        app.Press(Around(0, radius: 1.9f));
        // Steps of 45 degrees show which way the finger goes, as a single jump of 180 would look
        // the same both ways. The degrees have to be a multiple of 45: 100 would end at 90.
        for (var angle = 0; Math.Abs(angle) <= Math.Abs(degrees); angle += degrees < 0 ? -STEP : STEP)
            app.Move(Around(angle, radius: 1));

        Vector2 Around(int angle, float radius)
        {
            var (sin, cos) = MathF.SinCos(angle * Maths.DEG_TO_RAD);
            return app.ScreenPoint(toyHome.X + radius * cos, toyHome.Y + radius * sin);
        }
    }
}
