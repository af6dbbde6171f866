using Engine.UI;

namespace CustomUI;

/// <summary>Draws a texture on a mesh that shape keys bend, scaled so that the unbent mesh fills the rectangle.</summary>
public sealed class AnimatedRawImage : RawImage
{
    /// <summary>A shape key of the mesh, and its weight.</summary>
    public readonly record struct ShapeValue(string Name, float Value);

    public Mesh? Mesh
    {
        get;
        set => SetGeometry(ref field, value);
    }

    /// <summary>After changing an element in place, call <see cref="Graphic.MarkMeshDirty"/>.</summary>
    public ShapeValue[] Shapes
    {
        get;
        set => SetGeometry(ref field, value);
    } = [];

    protected override void BuildMesh(MeshBuilder mesh)
    {
        if (!Mesh.Exists())
            return;

        for (var i = 0; i < Mesh.VertexCount; i++)
            mesh.AddVertex(new(Mesh.Vertices[i], Color, Mesh.GetVertex(i).Uv0));
        Bend(mesh.Vertices, Mesh);

        var bounds = Mesh.Bounds;
        var scale = new Vector3(Scale(Rect.Size.X, bounds.Size.X), Scale(Rect.Size.Y, bounds.Size.Y), 1);
        foreach (ref var vertex in mesh.Vertices)
            vertex.Position = (vertex.Position - bounds.Center) * scale;

        for (var submesh = 0; submesh < Mesh.SubmeshCount; submesh++)
        {
            for (var rest = Mesh.GetTriangles(submesh); !rest.IsEmpty; rest = rest[3..])
                mesh.AddTriangle(rest[1], rest[0], rest[2]);
        }
    }

    static float Scale(float room, float size) => size > 0 ? room / size : 0;

    void Bend(Span<Vertex> vertices, Mesh source)
    {
        foreach (var (name, weight) in Shapes)
        {
            var offsets = source.GetShapeKey(name);
            for (var i = 0; i < offsets.Length; i++)
                vertices[i].Position += offsets[i] * weight;
        }
    }
}
