namespace Engine;

/// <summary>Collects vertices and triangles for a mesh. Keep one and clear it: rebuilding then allocates nothing.</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public int VertexCount => vertices.Count;

    /// <summary>The vertices so far, open to change.</summary>
    public Span<Vertex> Vertices => vertices.AsSpan();

    public ReadOnlySpan<int> Indices => indices.AsSpan();

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <returns>The index of the vertex.</returns>
    public int AddVertex(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Adds four corners, given clockwise, and their two triangles.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = vertices.Count;
        vertices.AddRange(a, b, c, d);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Adds a rectangle at z = 0, clockwise from its bottom left corner.</summary>
    public void AddQuad(Rect rect, Rect uv, Color32 color) =>
        AddQuad(
            new(new(rect.X, rect.Y, 0), color, uv.Min),
            new(new(rect.X, rect.YMax, 0), color, new(uv.X, uv.YMax)),
            new(new(rect.XMax, rect.YMax, 0), color, uv.Max),
            new(new(rect.XMax, rect.Y, 0), color, new(uv.XMax, uv.Y))
        );

    /// <summary>Replaces the mesh's content, leaving it one submesh.</summary>
    public void Fill(Mesh mesh)
    {
        mesh.SetVertices(Vertices);
        mesh.SubmeshCount = 1;
        mesh.SetTriangles(Indices);
    }
}
