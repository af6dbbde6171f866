namespace Engine.UI;

/// <summary>Maps between the screen's pixels and a rectangle, through whatever shows the rectangle's canvas.</summary>
public static class ScreenPoints
{
    /// <summary>How far in front of an overlay its rays start, in pixels.</summary>
    const float OVERLAY_DISTANCE = 10_000;

    /// <summary>Finds where a screen point meets the rectangle's plane, in the rectangle's own space.</summary>
    /// <returns>False when it misses the plane; a point outside the rectangle is still a point.</returns>
    public static bool ScreenToLocal(this UIRect rect, Vector2 screenPoint, out Vector2 local) =>
        MeetsPlane(rect, RayThrough(Canvas.RootOf(rect.Object), screenPoint), out local, out _);

    public static Vector2 LocalToScreen(this UIRect rect, Vector2 local)
    {
        var world = rect.Transform.TransformPoint(new(local, 0));
        return (Canvas.RootOf(rect.Object)?.EventCamera?.WorldToScreenPoint(world) ?? world).XY();
    }

    public static Vector2 ScreenCenter(this UIRect rect) => rect.LocalToScreen(rect.Area.Center);

    internal static Ray RayThrough(Canvas? root, Vector2 screenPoint) =>
        root?.EventCamera?.ScreenPointToRay(screenPoint)
        ?? new(new(screenPoint, -OVERLAY_DISTANCE), Vector3.UnitZ);

    internal static bool IsHitBy(this UIRect rect, Ray ray, out float distance) =>
        MeetsPlane(rect, ray, out var local, out distance) && rect.Area.Contains(local);

    static bool MeetsPlane(UIRect rect, Ray ray, out Vector2 local, out float distance)
    {
        var (origin, normal) = (rect.Transform.Position, rect.Transform.Forward);
        var meets = ray.Hits(new(normal, -Vector3.Dot(normal, origin)), out distance);

        // Solved in the plane itself, since a flat thing may well have a depth scale of 0.
        var matrix = rect.Transform.LocalToWorld with
        {
            Z = new(normal, 0),
        };
        meets &= Matrix4x4.Invert(matrix, out var worldToLocal);
        local = meets ? Vector3.Transform(ray.PointAt(distance), worldToLocal).XY() : default;
        return meets;
    }
}
