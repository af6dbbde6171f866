/*
 * Draws a mesh from a device copy that is kept on the mesh itself, or merges many draws into one
 * shared geometry. Draw compares the mesh's version numbers with those of the copy and uploads
 * only the half that differs. DrawBatch rebuilds its vertices and indices on every call, moved to
 * world space on the processor. Both ways assemble their data in the same two lists.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws meshes: one by one from buffers that are filled only when the mesh changed, or many as one.</summary>
sealed class GlMeshes(GL gl, GlCounters counters) : IDisposable
{
    /// <summary>Beyond this many vertices, moving a mesh into a batch costs more than a draw of its own.</summary>
    public const int MAX_BATCHED_VERTICES = 400;

    readonly GlGeometry batch = new(gl, counters);
    /// <summary>
    /// Scratch space that keeps its capacity between calls. Every user clears a list before filling
    /// it, and nothing in it is needed after the upload.
    /// </summary>
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public void Draw(Mesh mesh, int submesh)
    {
        // The copy is stored on the mesh, so it outlives this call and is not freed by Dispose
        // here.
        var copy = (Copy)(mesh.DeviceCopy ??= new Copy(gl, counters));
        if (copy.vertexVersion != mesh.VertexVersion)
            UploadVertices(mesh, copy);
        if (copy.triangleVersion != mesh.TriangleVersion)
            UploadIndices(mesh, copy);
        copy.geometry.Draw(copy.submeshStarts[submesh], mesh.GetTriangles(submesh).Length);
    }

    /// <summary>Draws all of them at once, in world space.</summary>
    public void DrawBatch(ReadOnlySpan<DrawCall> draws)
    {
        vertices.Clear();
        indices.Clear();
        foreach (ref readonly var draw in draws)
        {
            // Taken before this mesh's vertices are appended, since its indices count from 0.
            // After a mesh of 4 vertices, index 2 of the next one becomes 6.
            var first = vertices.Count;
            var triangles = draw.Mesh.GetTriangles(draw.Submesh);
            var batched = indices.Extend(triangles.Length);
            for (var i = 0; i < batched.Length; i++)
                batched[i] = first + triangles[i];

            var localToWorld = draw.LocalToWorld;
            // The vertices are changed in place in the list, so this span must be used up before
            // the next Append can make the list grow.
            var added = Append(draw.Mesh);
            foreach (ref var vertex in added)
                vertex.Position = Vector3.Transform(vertex.Position, localToWorld);

            // A flat picture has no normals to turn.
            if (draw.Mesh.Normals.Length > 0)
                foreach (ref var vertex in added)
                    vertex.Normal = Vector3.TransformNormal(vertex.Normal, localToWorld);
        }
        batch.SetVertices(vertices.AsSpan());
        batch.SetIndices(indices.AsSpan());
        batch.Draw(0, indices.Count);
    }

    public void Dispose() => batch.Dispose();

    Span<Vertex> Append(Mesh mesh)
    {
        var added = vertices.Extend(mesh.VertexCount);
        for (var i = 0; i < added.Length; i++)
            added[i] = mesh.GetVertex(i);
        return added;
    }

    void UploadVertices(Mesh mesh, Copy copy)
    {
        vertices.Clear();
        copy.geometry.SetVertices(Append(mesh));
        copy.vertexVersion = mesh.VertexVersion;
    }

    void UploadIndices(Mesh mesh, Copy copy)
    {
        indices.Clear();
        // The starts are rebuilt along with the indices: submeshes of 6 and 3 indices start at 0
        // and 6. Draw relies on them to find its range.
        copy.submeshStarts.Clear();
        for (var submesh = 0; submesh < mesh.SubmeshCount; submesh++)
        {
            copy.submeshStarts.Add(indices.Count);
            indices.AddRange(mesh.GetTriangles(submesh));
        }
        copy.geometry.SetIndices(indices.AsSpan());
        copy.triangleVersion = mesh.TriangleVersion;
    }

    sealed class Copy : IDisposable
    {
        public readonly GlGeometry geometry;
        public readonly List<int> submeshStarts = [];
        /// <summary>
        /// Null equals no version number, so a new copy gets both uploads at its first draw.
        /// </summary>
        public int? vertexVersion;
        public int? triangleVersion;
        readonly GlCounters counters;

        public Copy(GL gl, GlCounters counters)
        {
            (geometry, this.counters) = (new(gl, counters), counters);
            counters.LiveCopies++;
        }

        public void Dispose()
        {
            geometry.Dispose();
            counters.LiveCopies--;
        }
    }
}
