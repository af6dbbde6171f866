namespace Engine;

/// <summary>
/// Emits particles and moves them through the world; a <see cref="ParticleRenderer"/> draws them. It steps with
/// the updates, so a late update sees the newborn before they are drawn. Going inactive stops and empties it.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    /// <summary>A long <see cref="Simulate"/> takes longer steps rather than more than this many.</summary>
    const int MAX_SIMULATED_STEPS = 250;

    Particle[] particles = [];
    int count;
    bool held;
    float cycleTime;
    bool burstDue;

    /// <summary>The part of a particle that the rate has earned but not yet emitted.</summary>
    float owed;

    /// <summary>The living particles, oldest first, to read and to change in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Whether its emission cycle runs.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts a cycle, or goes on from where <see cref="Simulate"/> ended. Does nothing while playing.</summary>
    public void Play()
    {
        if (!IsPlaying && !held)
            Rewind();
        (IsPlaying, held) = (true, false);
    }

    /// <summary>No more particles are born; the living ones finish their lives.</summary>
    public void Stop() => (IsPlaying, held) = (false, false);

    /// <summary>Gives birth at once, playing or not, to as many of them as there is room for.</summary>
    public void Emit(int amount)
    {
        held = false;
        Spawn(amount, overSeconds: 0);
    }

    /// <summary>Starts afresh, runs that far ahead at once, and holds still until it is played or stopped.</summary>
    public void Simulate(float seconds)
    {
        count = 0;
        Rewind();
        IsPlaying = true;
        var steps = float.IsFinite(seconds)
            ? Math.Clamp(seconds / Clock.FIXED_STEP, 0, MAX_SIMULATED_STEPS)
            : 0;
        steps = MathF.Ceiling(steps);
        for (var i = 0; i < steps; i++)
            Advance(seconds / steps);
        (IsPlaying, held) = (false, true);
    }

    protected override void OnUpdate()
    {
        if (!held)
            Advance(Clock.DeltaTime);
    }

    protected override void OnDisable()
    {
        Stop();
        count = 0;
    }

    void Rewind() => (cycleTime, owed, burstDue) = (0, 0, true);

    void Advance(float seconds)
    {
        if (count > 0)
            MoveLiving(seconds);
        if (IsPlaying)
            RunCycle(seconds);
    }

    void MoveLiving(float seconds)
    {
        var (carry, acceleration) = WorldMotion();
        var survivors = 0;
        foreach (ref var particle in Particles)
        {
            Move(ref particle, carry, acceleration, seconds);
            if (particle.remainingLifetime > 0)
                particles[survivors++] = particle;
        }
        count = survivors;
    }

    void RunCycle(float seconds)
    {
        if (EmissionEnabled)
        {
            if (burstDue)
                Spawn(Burst, overSeconds: 0);

            owed += Rate > 0 ? MathF.Min(Rate * seconds, PARTICLE_LIMIT) : 0;
            Spawn((int)owed, seconds);
            owed %= 1;
        }

        cycleTime += seconds;
        burstDue = cycleTime >= CYCLE;
        cycleTime %= CYCLE;
        if (burstDue && !Looping)
            Stop();
    }

    /// <param name="overSeconds">The time just past over which the births are spread, lest a stream come in clumps.</param>
    void Spawn(int amount, float overSeconds)
    {
        amount = Math.Min(amount, MaxParticles - count);
        if (amount <= 0)
            return;
        if (particles.Length < MaxParticles)
            Array.Resize(ref particles, MaxParticles);

        var (carry, acceleration) = WorldMotion();
        for (var later = amount - 1; later >= 0; later--)
        {
            var birth = Shape.Pick();
            ref var particle = ref particles[count++];
            particle = new()
            {
                position = Transform.TransformPoint(birth.Origin),
                velocity = Transform.TransformDirection(birth.Direction) * StartSpeed,
                startLifetime = StartLifetime,
                remainingLifetime = StartLifetime,
                rotation = StartRotation,
                rotationAxis = Vector3.UnitZ,
                rotationSpeed = Dice.Range(RotationSpeed.Min, RotationSpeed.Max),
            };
            Move(ref particle, carry, acceleration, overSeconds * later / amount);
        }
    }

    (Vector3 Carry, Vector3 Acceleration) WorldMotion() =>
        (Transform.TransformDirection(Velocity), Transform.TransformDirection(Acceleration));

    static void Move(ref Particle particle, Vector3 carry, Vector3 acceleration, float seconds)
    {
        particle.position += (particle.velocity + carry + acceleration * seconds / 2) * seconds;
        particle.velocity += acceleration * seconds;
        particle.rotation += particle.rotationSpeed * seconds;
        particle.remainingLifetime -= seconds;
    }
}
