namespace Engine;

/// <summary>Where a ray passes through the plane that two edges span from a corner.</summary>
readonly struct Crossing
{
    /// <summary>In lengths of an edge. Without it a ray could slip between two triangles.</summary>
    const float SLACK = 1e-5f;

    readonly float u;
    readonly float v;

    /// <summary>A ray parallel to the plane divides by zero, and the result lies in no shape.</summary>
    public Crossing(in Ray ray, Vector3 corner, Vector3 along, Vector3 across)
    {
        var normal = Vector3.Cross(along, across);
        var approach = -Vector3.Dot(ray.Direction, normal);
        var offset = ray.Origin - corner;
        var sweep = Vector3.Cross(offset, ray.Direction);
        u = Vector3.Dot(across, sweep) / approach;
        v = -Vector3.Dot(along, sweep) / approach;
        Distance = Vector3.Dot(offset, normal) / approach;
        IsFromFront = approach > 0;
    }

    public float Distance { get; }

    /// <summary>Seen along the ray, the second edge lies clockwise of the first.</summary>
    public bool IsFromFront { get; }

    public bool IsInTriangle => IsInParallelogram && u + v <= 1 + SLACK;

    public bool IsInParallelogram => Distance >= 0 && IsOnEdge(u) && IsOnEdge(v);

    static bool IsOnEdge(float share) => share is >= -SLACK and <= 1 + SLACK;
}
