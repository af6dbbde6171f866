using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Ray casts against the enabled colliders.</summary>
public static class Physics
{
    internal static ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(Enabled);

    static List<Collider> Enabled => World.Current.Service<List<Collider>>();

    /// <summary>Fills the buffer with the nearest hits that fit, one for each collider, nearest first.</summary>
    /// <returns>The number of hits.</returns>
    public static int Raycast(
        in Ray ray,
        Span<RayHit> hits,
        float maxDistance,
        int layerMask = Camera.ALL_LAYERS
    )
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if ((layerMask & 1 << collider.Object.Layer) == 0 || !PassesNear(ray, collider.Bounds))
                continue;

            var distance = collider.DistanceAlong(ray);
            if (!float.IsFinite(distance) || distance > maxDistance)
                continue;

            var place = count;
            while (place > 0 && hits[place - 1].Distance > distance)
                place--;
            if (place == hits.Length)
                continue;

            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = new(collider, ray.PointAt(distance), distance);
        }
        return count;
    }

    internal static void Add(Collider collider)
    {
        collider.slot = Enabled.Count;
        Enabled.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        var enabled = Enabled;
        (enabled[collider.slot] = enabled[^1]).slot = collider.slot;
        enabled.RemoveAt(enabled.Count - 1);
    }

    /// <summary>A cheap look at a generous ball around the bounds, which spares most meshes the exact test.</summary>
    static bool PassesNear(in Ray ray, Bounds bounds) =>
        Vector3.Cross(bounds.Center - ray.Origin, ray.Direction).LengthSquared()
        <= 1.1f * bounds.Extents.LengthSquared() * ray.Direction.LengthSquared();
}
