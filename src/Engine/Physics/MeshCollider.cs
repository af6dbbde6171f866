namespace Engine;

/// <summary>The triangles of a mesh, as they are at the moment of each ray cast.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }

    /// <summary>Otherwise a triangle is hit only from the side on which it runs clockwise.</summary>
    public bool TwoSided { get; set; }

    private protected override Bounds LocalBounds => Mesh.Exists() ? Mesh.Bounds : default;

    internal override float DistanceAlong(in Ray ray)
    {
        var nearest = float.PositiveInfinity;
        if (!Mesh.Exists())
            return nearest;

        ref readonly var toWorld = ref Transform.LocalToWorld;
        var mirrored = toWorld.GetDeterminant() < 0;
        var vertices = Mesh.Vertices;
        for (var submesh = 0; submesh < Mesh.SubmeshCount; submesh++)
        {
            for (var rest = Mesh.GetTriangles(submesh); rest.Length >= 3; rest = rest[3..])
            {
                var corner = Vector3.Transform(vertices[rest[0]], toWorld);
                var along = Vector3.Transform(vertices[rest[1]], toWorld) - corner;
                var across = Vector3.Transform(vertices[rest[2]], toWorld) - corner;
                var crossing = new Crossing(ray, corner, along, across);
                if (crossing.IsInTriangle && (TwoSided || crossing.IsFromFront != mirrored))
                    nearest = MathF.Min(nearest, crossing.Distance);
            }
        }
        return nearest;
    }
}
