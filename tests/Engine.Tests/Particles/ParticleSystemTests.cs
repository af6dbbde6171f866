/*
 * Checks the birth, motion and death of particles by counting and measuring the living ones after
 * simulated time. The test class is created anew for each case, so a case starts with its own
 * world and one emitter, and changes the properties it needs. Time passes through the world's Step
 * and Run or, without playing, through Simulate.
 */
namespace Engine.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    readonly TestWorld world = new();
    /// <summary>
    /// Field initialisers run in textual order, so the world exists before this object is made.
    /// </summary>
    readonly ParticleSystem system = new SceneObject("sparks").Add<ParticleSystem>();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, 2 + 2 + 15)]
    [InlineData(false, 2 + 12)]
    public void Each_cycle_opens_with_a_burst_and_goes_on_at_the_rate(bool looping, int born)
    {
        (system.Rate, system.Burst, system.StartLifetime, system.Looping) = (2.5f, 2, 100, looping);
        system.Play();
        world.Step();
        Assert.Equal(2, system.Particles.Length);

        // Playing a system that already plays must not start a new cycle, or the totals would hold
        // another burst.
        system.Play();
        // A cycle lasts 5 seconds. Looping gives bursts at 0 and 5 seconds plus 6.1 * 2.5 = 15
        // whole births; a single cycle gives one burst plus 5 * 2.5 = 12 and then stops playing.
        world.Run(seconds: 6.1f);
        Assert.Equal((born, looping), (system.Particles.Length, system.IsPlaying));
    }

    [Fact]
    public void After_a_stop_the_living_finish_the_lives_that_their_owner_gave_them()
    {
        system.Burst = 3;
        system.Play();
        world.Step();
        // Writing through the indexer changes the living particle itself, so its owner can prolong
        // its life; the data must stay with it when its neighbours die.
        system.Particles[1].remainingLifetime = 2;
        system.Particles[1].customData = Vector4.One;
        system.Stop();

        world.Run(seconds: 1.5f);
        Assert.Equal(Vector4.One, Assert.Single(system.Particles.ToArray()).customData);
        world.Run(seconds: 5);
        Assert.Equal(0, system.Particles.Length);
    }

    [Fact]
    public void Motion_turns_with_the_emitter_but_is_neither_scaled_nor_carried_by_it()
    {
        (system.Velocity, system.Acceleration, system.StartLifetime) = (new(3, 0, 0), new(0, 4, 0), 2);
        system.Transform.LocalEulerAngles = new(0, 0, 90);
        system.Transform.LocalScale = new(5);
        system.Emit(1);
        system.Transform.Position = new(100, 0, 0);

        world.Run(seconds: 1);

        // The quarter turn makes the velocity (0, 3, 0) and the acceleration (-4, 0, 0), so after
        // one second x is -4 / 2 = -2 and y is 3. A scale of 5 or the later move to x = 100 would
        // show up here at once.
        Near.Equal(new(-2, 3, 0), system.Particles[0].position);
    }

    [Fact]
    public void Particles_are_born_all_over_the_scaled_shape()
    {
        system.Transform.LocalScale = new(2);
        var triangle = new Mesh();
        triangle.Vertices = [new(0, 0, 0), new(3, 0, 0), new(0, 4, 0)];
        triangle.SetTriangles([0, 1, 2]);

        Assert.All(Births(new SphereEmitter(3, surfaceOnly: true)), p => Assert.Equal(6, p.Length(), 0.001f));
        // Half the radius encloses an eighth of the volume, so about 125 of 1000 births are
        // expected; the range leaves room for chance.
        Assert.InRange(Births(new SphereEmitter(3)).Count(p => p.Length() < 3), 95, 155);
        var box = Bounds.Around(Births(new BoxEmitter(new(1, 2, 0))));
        Near.Equal(new(1, 2, 0), box.Max, 0.05f);
        // The edges measure 3, 4 and 5, and births spread by length, so the one on y = 0 gets
        // 3/12, about 250. An equal share per edge would give 333.
        Assert.InRange(Births(new MeshEdgeEmitter(triangle)).Count(p => p.Y == 0), 210, 290);
    }

    [Fact]
    public void A_system_simulated_ahead_is_full_and_waits_to_be_played()
    {
        (system.Rate, system.Burst, system.StartLifetime) = (10, 5, 3);
        system.Simulate(2.05f);
        world.Run(seconds: 5);
        // 5 from the burst and 20 from the rate. The 5 seconds outlast a lifetime of 3, so an
        // unchanged count shows that nothing ages before Play.
        Assert.Equal(25, system.Particles.Length);

        system.Play();
        world.Run(seconds: 0.5f);
        // Play goes on from the simulated time: 5 more births and no second burst.
        Assert.Equal(30, system.Particles.Length);
    }

    [Theory]
    [InlineData(float.MaxValue, ParticleSystem.PARTICLE_LIMIT)]
    [InlineData(float.PositiveInfinity, ParticleSystem.PARTICLE_LIMIT)]
    [InlineData(float.NaN, 0)]
    [InlineData(-1e9f, 0)]
    public void Absurd_numbers_stay_within_bounds(float number, int living)
    {
        (system.MaxParticles, system.Rate, system.StartLifetime) = (int.MaxValue, number, number);
        system.Simulate(number);
        system.Play();
        world.Step();
        Assert.Equal(living, system.Particles.Length);
    }

    Vector3[] Births(EmitterShape shape)
    {
        // Switching the object off and on drops the previous shape's particles, which would
        // otherwise spoil the counts and the box's bounds.
        system.Object.SetActive(false);
        system.Object.SetActive(true);
        system.Shape = shape;
        system.Emit(1000);
        return [.. system.Particles.ToArray().Select(particle => particle.position)];
    }
}
