namespace Engine;

/// <summary>A living particle, in world space. Its owner may change any of it between two frames.</summary>
public struct Particle
{
    public Vector3 position;

    /// <summary>Its own velocity, without the one that the system gives to all.</summary>
    public Vector3 velocity;

    public float startLifetime;
    public float remainingLifetime;

    /// <summary>Degrees about <see cref="rotationAxis"/>.</summary>
    public float rotation;

    public Vector3 rotationAxis;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>Zero at birth, and never touched by the system.</summary>
    public Vector4 customData;

    /// <summary>0 at birth and 1 at death.</summary>
    public readonly float Age => Maths.Clamp01(1 - remainingLifetime / startLifetime);
}
