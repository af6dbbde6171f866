namespace Engine;

/// <summary>Sends particles along +z from the edges of a mesh's triangles, evenly by length.</summary>
public sealed class MeshEdgeEmitter : EmitterShape
{
    readonly List<(Vector3 From, Vector3 To)> edges = [];

    /// <summary>For each edge, its length and that of all before it.</summary>
    readonly List<float> reach = [];

    /// <summary>The edges are copied, so the mesh may be destroyed afterwards.</summary>
    public MeshEdgeEmitter(Mesh mesh)
    {
        var total = 0f;
        for (var submesh = 0; submesh < mesh.SubmeshCount; submesh++)
        {
            var indices = mesh.GetTriangles(submesh);
            for (var i = 0; i < indices.Length; i++)
            {
                var next = i % 3 == 2 ? i - 2 : i + 1;
                var (from, to) = (mesh.Vertices[indices[i]], mesh.Vertices[indices[next]]);
                edges.Add((from, to));
                reach.Add(total += Vector3.Distance(from, to));
            }
        }
    }

    internal override Ray Pick()
    {
        if (edges.Count == 0)
            return new(Vector3.Zero, Vector3.UnitZ);

        var found = reach.BinarySearch(Dice.Value * reach[^1]);
        var (from, to) = edges[Math.Min(found < 0 ? ~found : found, edges.Count - 1)];
        return new(Vector3.Lerp(from, to, Dice.Value), Vector3.UnitZ);
    }
}
