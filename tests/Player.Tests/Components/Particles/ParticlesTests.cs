/*
 * Checks how an emitter times its particles, where they are born and travel, how they fade and
 * what they look like. AddEmitter puts a red emitter on a node named "sparks"; Open adds it to the
 * page, starts the app and returns the component, which stays idle until a test calls Play with a
 * duration and a completion callback. The tests then run the clock and look at Living, at the
 * colour curve or at pixels.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class ParticlesTests : IDisposable
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;
    TestApp app = null!;

    public ParticlesTests() => page = book.Page("Page");

    /// <summary>
    /// Each read gives a new array with the particles as they are now, so an earlier snapshot can
    /// be compared with a later one.
    /// </summary>
    Particle[] Living => app.Get<ParticleSystem>("sparks").Particles.ToArray();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The rate is the number of shots here, rounded up from 2.5 to 3, and 0 sets no limit. A time
    /// of 0 sets no limit either. With shots at 0, 1.75 and 3.5 seconds, a time of 2 allows two of
    /// them although the rate is 5, and a time of 4 allows three.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 3)]
    [InlineData(5, 2, 2)]
    [InlineData(0, 4, 3)]
    public void Shots_follow_each_other_until_their_number_or_their_time_runs_out(
        float rate,
        float time,
        int shots
    )
    {
        const float STEP = 1.75f;
        var sparks = Open(
            new
            {
                shots = true,
                rate,
                count = 10,
                life_time = new Vector2(1, 2),
            }
        );
        var completedAt = 0f;
        var start = Clock.Time;

        sparks.Play(time, () => completedAt = Clock.Time - start);
        app.Run(0.2f);
        // Each look comes 0.2 seconds after a shot is due, so particles younger than 0.5 belong to
        // that shot alone. The extra round checks that no further shot follows.
        for (var shot = 0; shot < shots + 1; shot++)
        {
            var young = Living.Where(each => each.startLifetime - each.remainingLifetime < 0.5f).ToList();
            Assert.Equal(shot < shots ? 10 : 0, young.Count);
            Assert.All(young, each => Assert.InRange(each.startLifetime, 1, 2));
            app.Run(STEP);
        }

        // Completion comes one full interval after the last shot begins: two shots end at 3.5
        // seconds.
        Assert.Equal(shots * STEP, completedAt, 0.1f);
    }

    [Fact]
    public void Endless_shots_with_no_time_between_them_go_on_until_stopped()
    {
        // Neither number nor time sets an end here, and particles with no lifetime leave nothing
        // to wait for, so each step could fire again. The largest possible count must not overflow
        // or stall a step. Stop ends it without calling the completion callback.
        var sparks = Open(
            new
            {
                shots = true,
                rate = 0,
                count = int.MaxValue,
                life_time = Vector2.Zero,
            }
        );

        sparks.Play(0, () => Assert.Fail("They completed."));
        app.Step(3);
        sparks.Stop();
        app.Step(3);

        Assert.Empty(Living);
    }

    [Fact]
    public void A_stream_shows_its_node_and_ends_after_the_time_of_its_latest_start_less_its_pauses()
    {
        var sparks = Open(new { rate = 10.5f });
        var completions = 0;
        app.Node("sparks").Visible = false;

        // The two callbacks add different amounts, so a total of 1 at the end proves that the
        // second Play replaced the first and that its callback ran once.
        sparks.Play(1, () => completions += 100);
        app.Run(0.5f);
        Assert.True(app.Node("sparks").IsShown);
        // Half a second at this rate streams 5 particles; the check expects 10 more besides those.
        Assert.Equal(10 + 5, Living.Length);

        sparks.Play(1, () => completions++);
        sparks.Pause();
        // The 2 seconds of pause do not count: 0.9 seconds after resuming, the 1 second of the
        // second Play is not yet over.
        app.Run(2);
        sparks.UnPause();
        app.Run(0.9f);
        Assert.Equal(0, completions);

        app.Run(1.3f);
        Assert.Equal(1, completions);
        Assert.Empty(Living);
    }

    [Fact]
    public void A_prewarmed_stream_is_full_from_its_first_frame()
    {
        Open(
                new
                {
                    rate = 10,
                    prewarm = true,
                    life_time = new Vector2(2, 4),
                    velocity = Vector3.UnitY,
                }
            )
            .Play(0, null);
        app.Step();

        // The middle of the lifetimes is 3 seconds. At 10 a second that makes about 30 particles,
        // and at one unit a second the farthest has already flown 3 units.
        Assert.InRange(Living.Length, 28, 32);
        Assert.Equal(3, Living.Max(each => each.position.Y), 0.2f);
    }

    [Fact]
    public void Particles_fly_out_of_a_shell_and_drift_only_along_the_axes_given()
    {
        Open(
                new
                {
                    emitter_type = "SphereZone",
                    sphere_radius = 2,
                    emit_from_shell = true,
                    impulse = 3,
                    rate = 20,
                    drift = new Vector3(0, 0, 40),
                }
            )
            .Play(0, null);
        app.Step();
        var born = Living;
        // On a shell of radius 2 the outward direction is position / 2, so an impulse of 3 gives a
        // velocity of position × 1.5. This holds on the first step, before any movement or drift.
        Assert.All(born, each => Near.Equal(each.position * 1.5f, each.velocity));

        app.Run(0.5f);

        // Particles are paired by index, so the pairs match as long as the system keeps its
        // particles in order over this half second.
        Assert.All(
            born.Zip(Living),
            pair => Assert.Equal(pair.First.velocity.XY(), pair.Second.velocity.XY())
        );
        Assert.All(born.Zip(Living), pair => Assert.NotEqual(pair.First.velocity.Z, pair.Second.velocity.Z));
    }

    [Fact]
    public void Particles_are_born_along_one_path_and_travel_another_without_allocating()
    {
        var zone = page.Node("zone")
            .Component(
                "curvepath",
                new { vertexes = Data.List(new Vector3(5, 5, 0), new Vector3(15, 5, 0)) }
            );
        var path = page.Node("path")
            .Component("curvepath", new { vertexes = Data.List(Vector3.One, new Vector3(1, 9, 1)) });
        Open(
                new
                {
                    emitter_type = "PathZone",
                    curveZone = zone,
                    curvePath = path,
                    rate = 50,
                }
            )
            .Play(0, null);
        app.Run(0.5f);

        // Both paths count from their first point, not from their place on the page. The travelled
        // one climbs 8 units, so the height is 8 × Age although it starts at y = 1, and births
        // spread from 0 to 10 although the zone runs from 5 to 15.
        Assert.All(Living, each => Assert.Equal(8 * each.Age, each.position.Y, 0.02f));
        Assert.Equal(0, Living.Min(each => each.position.X), 1f);
        Assert.Equal(10, Living.Max(each => each.position.X), 1f);

        // The half second already run takes first-use allocations out of the measurement. Stepping
        // the world directly leaves the rest of an app step out of it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
            app.World.Step(TestWorld.FRAME);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Where the two fades overlap their factors multiply: at 4/7, fading in over 0.75 gives 0.762,
    /// fading out over 0.5 gives 0.857, and the product is 0.653. A NaN share means no fade, and 7
    /// is limited to 1, so at 0.25 the alpha is 0.75.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(1, 0, 0.5f, 0.5f)]
    [InlineData(0.25f, 0.25f, 0.875f, 0.5f)]
    [InlineData(0.75f, 0.5f, 4 / 7f, 0.653f)]
    [InlineData(float.NaN, 7, 0.25f, 0.75f)]
    public void Particles_fade_in_and_out_over_shares_of_their_life(
        float fadeIn,
        float fadeOut,
        float age,
        float alpha
    )
    {
        Open(new { life_opacity = new Vector2(fadeIn, fadeOut) });

        Assert.Equal(alpha, app.Get<ParticleSystem>("sparks").ColorOverLife.At(age).A, 0.001f);
    }

    /// <summary>
    /// The blue box behind tells the blendings apart: covering removes the blue at the centre,
    /// adding keeps it at 255. The negative size must still draw a dot, half faded 4 units out and
    /// absent at (8, 8).
    /// </summary>
    [Theory]
    [InlineData("Particles", "normal", 0)]
    [InlineData("Particles", "additive", 255)]
    [InlineData("SoftParticles", "additive", 255)]
    public void The_default_particle_is_a_soft_dot_that_covers_or_brightens(
        string shader,
        string blending,
        byte blue
    )
    {
        page.Node("sky").Box(Pixels.Blue, 60, 60);
        Open(
                new
                {
                    shader,
                    blending,
                    life_size = new Vector2(-8),
                },
                TestSetup.Small
            )
            .Play(0, null);
        app.Step(2);

        Pixels.Equal(new(255, 0, blue), app.PixelAt("sparks"), tolerance: 5);
        Assert.InRange(app.PixelAt(app.ScreenPoint(4, 0)).R, 30, 200);
        Pixels.Equal(Pixels.Blue, app.PixelAt(app.ScreenPoint(8, 8)));
    }

    [Theory]
    [InlineData("Particles", "normal")]
    [InlineData("SoftParticles", "additive")]
    [InlineData("Glow", "normal")]
    public void In_a_popup_particles_with_a_picture_stay_inside_its_window(string shader, string blending)
    {
        // The particle's picture is 100 units wide, larger than the window, so red near the
        // screen's corner would mean that it was not clipped.
        AddEmitter(
            book.Popup("Popup"),
            Meshes.Sprite(book.Picture("white", Color32.White), 100, 100),
            new { shader, blending }
        );
        app = TestApp.Open(book, TestSetup.Small);
        app.GoTo("Popup");

        app.Get<ParticlesComponent>("sparks").Play(0, null);
        app.Step(2);

        Pixels.Equal(Pixels.Red, app.PixelAt("sparks"));
        Assert.False(app.PixelAt(new Vector2(2, 96)).IsNear(Pixels.Red));
    }

    ParticlesComponent Open(object keys, TestSetup? setup = null)
    {
        AddEmitter(page, keys);
        app = TestApp.Open(book, setup);
        return app.Get<ParticlesComponent>("sparks");
    }

    /// <summary>
    /// The colour goes first and the caller's keys are added after it. It is given twice because
    /// life_color needs more than one entry.
    /// </summary>
    static void AddEmitter(SceneBuilder scene, params object[] keys) =>
        scene
            .Node("sparks")
            .Component("particles", [new { life_color = new[] { Pixels.Red, Pixels.Red } }, .. keys]);
}
