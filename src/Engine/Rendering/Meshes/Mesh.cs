namespace Engine;

/// <summary>
/// Triangles, in one list for each submesh, over shared vertices. Clockwise triangles face the viewer.
/// Setters copy what they are given and may be called in any order; every array other than
/// <see cref="Vertices"/> is either empty or has an element for each vertex.
/// </summary>
public sealed partial class Mesh : GraphicsAsset
{
    readonly List<Vector3> vertices = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uv0 = [];
    readonly List<Vector2> uv1 = [];
    readonly List<Color32> colors = [];
    Dictionary<string, Vector3[]>? shapeKeys;
    Bounds? bounds;

    /// <summary>Changes whenever anything about the vertices does.</summary>
    public int VertexVersion { get; private set; }

    public int VertexCount => vertices.Count;

    public ReadOnlySpan<Vector3> Vertices
    {
        get => vertices.AsSpan();
        set
        {
            Set(vertices, value);
            bounds = null;
        }
    }

    public ReadOnlySpan<Vector3> Normals
    {
        get => normals.AsSpan();
        set => Set(normals, value);
    }

    public ReadOnlySpan<Vector2> Uv0
    {
        get => uv0.AsSpan();
        set => Set(uv0, value);
    }

    public ReadOnlySpan<Vector2> Uv1
    {
        get => uv1.AsSpan();
        set => Set(uv1, value);
    }

    /// <summary>A mesh without colours is white.</summary>
    public ReadOnlySpan<Color32> Colors
    {
        get => colors.AsSpan();
        set => Set(colors, value);
    }

    /// <summary>The box around the vertices as they are now.</summary>
    public Bounds Bounds => bounds ??= Bounds.Around(Vertices);

    /// <summary>A white rectangle at z = 0 that shows a whole picture to a camera looking along +z.</summary>
    public static Mesh Quad(Rect rect)
    {
        var builder = new MeshBuilder();
        builder.AddQuad(rect, new Rect(0, 0, 1, 1), Color32.White);
        var mesh = new Mesh();
        builder.Fill(mesh);
        return mesh;
    }

    /// <summary>Sets positions, colours, texture coordinates and normals at once.</summary>
    public void SetVertices(ReadOnlySpan<Vertex> source)
    {
        vertices.Resize(source.Length);
        colors.Resize(source.Length);
        uv0.Resize(source.Length);
        uv1.Resize(source.Length);
        normals.Resize(source.Length);
        for (var i = 0; i < source.Length; i++)
            (vertices[i], colors[i], uv0[i], uv1[i], normals[i]) = source[i];
        bounds = null;
        VertexVersion++;
    }

    /// <summary>One whole vertex, with defaults for the arrays that the mesh lacks.</summary>
    public Vertex GetVertex(int index) =>
        new(
            vertices[index],
            index < colors.Count ? colors[index] : Color32.White,
            index < uv0.Count ? uv0[index] : default,
            index < uv1.Count ? uv1[index] : default,
            index < normals.Count ? normals[index] : default
        );

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var sums = normals.Resize(VertexCount);
        sums.Clear();
        for (var submesh = 0; submesh < SubmeshCount; submesh++)
        {
            var triangles = GetTriangles(submesh);
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
                var normal = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
                sums[a] += normal;
                sums[b] += normal;
                sums[c] += normal;
            }
        }
        foreach (ref var sum in sums)
            sum = sum.Normalized();
        VertexVersion++;
    }

    /// <summary>Stores a named deformation: how far each vertex moves at full weight.</summary>
    public void SetShapeKey(string name, ReadOnlySpan<Vector3> offsets) =>
        (shapeKeys ??= [])[name] = offsets.ToArray();

    /// <summary>Empty when the mesh has no such key, or the key does not fit the vertices.</summary>
    public ReadOnlySpan<Vector3> GetShapeKey(string name) =>
        shapeKeys?.GetValueOrDefault(name) is { } offsets && offsets.Length == VertexCount ? offsets : [];

    void Set<T>(List<T> channel, ReadOnlySpan<T> values)
    {
        channel.Assign(values);
        VertexVersion++;
    }
}
