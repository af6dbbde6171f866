namespace Engine;

/// <summary>A box in the world, however its object is turned, stretched or flattened.</summary>
readonly struct OrientedBox(Bounds local, Transform transform)
{
    /// <summary>World units. Boxes that rounding has parted by less still touch.</summary>
    public const float TOUCH = 1e-4f;

    readonly Vector3 center = transform.TransformPoint(local.Center);

    // From the centre to three of the faces.
    readonly Vector3 x = transform.LocalToWorld.X.AsVector3() * local.Extents.X;
    readonly Vector3 y = transform.LocalToWorld.Y.AsVector3() * local.Extents.Y;
    readonly Vector3 z = transform.LocalToWorld.Z.AsVector3() * local.Extents.Z;

    /// <summary>Infinite for a miss.</summary>
    public float DistanceAlong(in Ray ray) =>
        MathF.Min(ToFaces(ray, x, y, z), MathF.Min(ToFaces(ray, y, z, x), ToFaces(ray, z, x, y)));

    /// <summary>Two boxes are apart exactly when a plane along two of their edges fits between them.</summary>
    public bool Overlaps(in OrientedBox other)
    {
        Span<Vector3> edges = stackalloc Vector3[6];
        WriteEdges(edges[..3]);
        other.WriteEdges(edges[3..]);
        for (var i = 0; i < edges.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                var axis = Vector3.Cross(edges[i], edges[j]).Normalized();
                var gap =
                    MathF.Abs(Vector3.Dot(other.center - center, axis)) - Reach(axis) - other.Reach(axis);
                if (gap is > TOUCH or float.NaN)
                    return false;
            }
        }
        return true;
    }

    float ToFaces(in Ray ray, Vector3 outward, Vector3 along, Vector3 across)
    {
        var nearest = float.PositiveInfinity;
        for (var side = -1; side <= 1; side += 2)
        {
            var crossing = new Crossing(ray, center + outward * side - along - across, along * 2, across * 2);
            if (crossing.IsInParallelogram)
                nearest = MathF.Min(nearest, crossing.Distance);
        }
        return nearest;
    }

    /// <summary>Unit directions. An edge without length still has one: its object's axis.</summary>
    void WriteEdges(Span<Vector3> edges)
    {
        edges[0] = Direction(x, Vector3.UnitX);
        edges[1] = Direction(y, Vector3.UnitY);
        edges[2] = Direction(z, Vector3.UnitZ);
    }

    Vector3 Direction(Vector3 edge, Vector3 axis) =>
        edge.Normalized() is var unit && unit != Vector3.Zero ? unit : transform.TransformDirection(axis);

    float Reach(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(x, axis)) + MathF.Abs(Vector3.Dot(y, axis)) + MathF.Abs(Vector3.Dot(z, axis));
}
