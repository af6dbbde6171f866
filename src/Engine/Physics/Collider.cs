namespace Engine;

/// <summary>A shape that follows its object, and that rays hit while it is enabled.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>The place in the list of enabled colliders.</summary>
    internal int slot;

    /// <summary>The axis-aligned box around the shape, in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>
    /// How far along the ray the shape is first met; infinite for a miss. Shapes are brought into the world,
    /// not the ray into the object, since flat objects are often scaled by 0 in depth.
    /// </summary>
    internal abstract float DistanceAlong(in Ray ray);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);
}
