namespace Engine;

/// <summary>A half line. Distances along it are in lengths of its direction, normally a unit vector.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets the plane ahead of its origin.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        var approach = Plane.DotNormal(plane, Direction);
        distance = approach == 0 ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return approach != 0 && distance >= 0;
    }
}
