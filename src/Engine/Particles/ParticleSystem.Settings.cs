namespace Engine;

public sealed partial class ParticleSystem
{
    /// <summary>No system holds more, whatever it is asked for.</summary>
    public const int PARTICLE_LIMIT = 20_000;

    /// <summary>Seconds of one emission cycle.</summary>
    public const float CYCLE = 5;

    /// <summary>While this many live, no more are born.</summary>
    public int MaxParticles
    {
        get;
        set => field = Math.Clamp(value, 0, PARTICLE_LIMIT);
    } = 1000;

    public EmitterShape Shape { get; set; } = new SphereEmitter(0);

    /// <summary>Switches the rate and the burst; <see cref="Emit"/> works either way.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles born together at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Without it the system stops after one cycle.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Seconds.</summary>
    public float StartLifetime { get; set; } = 1;

    /// <summary>World units a second, in the direction that the shape gives.</summary>
    public float StartSpeed { get; set; }

    /// <summary>Degrees.</summary>
    public float StartRotation { get; set; }

    /// <summary>Each particle turns at a speed of its own between these two, in degrees a second.</summary>
    public (float Min, float Max) RotationSpeed { get; set; }

    /// <summary>Carries every particle along. It turns with the object but is not scaled by it.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Speeds every particle up. It turns with the object but is not scaled by it.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>Multiplies the colours of the particle mesh.</summary>
    public Gradient ColorOverLife { get; set; } = new(Color.White, Color.White);

    /// <summary>Scales the particle mesh.</summary>
    public (float Birth, float Death) SizeOverLife { get; set; } = (1, 1);
}
