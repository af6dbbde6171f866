namespace VavaVerevu.Components;

/// <summary>Geometry as book data gives it, for every component that draws a mesh.</summary>
/// <param name="Indices">The triangles of each submesh.</param>
public sealed record MeshDescription(Vector3[] Vertices, int[][] Indices, Vector2[] Uv0, Vector2[] Uv1)
{
    /// <summary>Whether the table describes a plain rectangle rather than a list of vertices.</summary>
    public static bool IsQuad(DataTable table) =>
        table.ContainsKey("width") && !table.ContainsKey("vertices");

    /// <summary>Reads "width", "height" and "pivot", which is where the middle of the rectangle lies.</summary>
    public static MeshDescription ReadQuad(DataTable table) =>
        Quad(new(table.GetFloat("width", 0), table.GetFloat("height", 0)), table.Get("pivot", Vector2.Zero));

    public static MeshDescription Quad(Vector2 size, Vector2 middle = default)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        var vertices = Array.ConvertAll(
            corners,
            corner => new Vector3((corner - new Vector2(0.5f)) * size + middle, 0)
        );
        return new(
            vertices,
            [
                [0, 1, 2, 0, 2, 3],
            ],
            corners,
            []
        );
    }

    /// <summary>Reads "vertices", "indices", "uv0" and "uv1". What is missing, or of another kind, is empty.</summary>
    public static MeshDescription Read(DataTable table) =>
        new(
            table["vertices"] as Vector3[] ?? [],
            [.. (table["indices"] as DataList ?? []).Select(submesh => submesh as int[] ?? [])],
            table["uv0"] as Vector2[] ?? [],
            table["uv1"] as Vector2[] ?? []
        );

    /// <summary>Replaces all of a mesh but its vertex colours.</summary>
    public void Fill(Mesh mesh)
    {
        mesh.Vertices = Vertices;
        mesh.Uv0 = Uv0;
        mesh.Uv1 = Uv1;
        mesh.SubmeshCount = Indices.Length;
        for (var submesh = 0; submesh < Indices.Length; submesh++)
            mesh.SetTriangles(Indices[submesh], submesh);
    }
}
