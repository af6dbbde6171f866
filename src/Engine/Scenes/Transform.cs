namespace Engine;

/// <summary>
/// Where a scene object is: scaled, then rotated, then moved within its parent. Space is left-handed, with x to
/// the right, y up and z ahead. Matrices multiply row vectors, as everywhere in System.Numerics.
/// </summary>
public sealed partial class Transform
{
    Vector3 localPosition;
    Matrix4x4 localToWorld;
    bool stale = true;

    public SceneObject Object { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            Place(value);
            Object.Rect?.FollowTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field != value)
                Invalidate();
            field = value;
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field != value)
                Invalidate();
            field = value;
        }
    } = Vector3.One;

    /// <inheritdoc cref="Rotations" path="/summary"/>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <inheritdoc cref="Rotations" path="/summary"/>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The scale in the world along the object's own axes; only near the truth under a skewing parent.</summary>
    public Vector3 WorldScale => ScaleAlongOwnAxes(LocalToWorld, Rotation);

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
                Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>All zeros while a scale of 0 leaves no way back.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Rotates only; the length stays.</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public override string ToString() => Object.ToString();

    internal void Place(Vector3 position)
    {
        if (localPosition != position)
            Invalidate();
        localPosition = position;
    }

    static Vector3 ScaleAlongOwnAxes(in Matrix4x4 matrix, Quaternion rotation)
    {
        var unrotated = matrix * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        return new(unrotated.M11, unrotated.M22, unrotated.M33);
    }

    // Everything below a stale transform is stale too, which is why this can stop early.
    void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in Children)
            child.Invalidate();
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        stale = false;
    }
}
