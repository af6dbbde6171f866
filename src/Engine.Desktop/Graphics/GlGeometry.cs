/*
 * Holds one vertex array with its two buffers, and draws ranges of triangles from them. The
 * constructor records the layout of Vertex once; after that SetVertices and SetIndices replace the
 * whole content of a buffer, and Draw only has to bind the vertex array. Uploaded bytes and draw
 * calls are added to the shared counters.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A vertex buffer and an index buffer, laid out as Prelude.glsl expects.</summary>
sealed unsafe class GlGeometry : IDisposable
{
    readonly GL gl;
    readonly GlCounters counters;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public GlGeometry(GL gl, GlCounters counters)
    {
        (this.gl, this.counters) = (gl, counters);
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array must be bound first, because it records the index buffer and the
        // attribute pointers that follow. Each pointer also remembers the vertex buffer bound at
        // that moment.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);

        // The offsets follow the order of Vertex's members.
        var color = sizeof(Vector3);
        // With 12 bytes for a position, 4 for a colour and 8 for each uv, the colour starts at 12,
        // uv0 at 16, uv1 at 24 and the normal at 32.
        var uv0 = color + sizeof(Color32);
        var uv1 = uv0 + sizeof(Vector2);
        var normal = uv1 + sizeof(Vector2);
        Describe(location: 0, components: 3, offset: 0);
        Describe(location: 1, components: 3, normal);
        Describe(location: 2, components: 4, color, GLEnum.UnsignedByte);
        Describe(location: 3, components: 2, uv0);
        Describe(location: 4, components: 2, uv1);
        // Reads the same bytes as location 0, so the position reaches shaders under two locations.
        Describe(location: 5, components: 3, offset: 0);
    }

    public void SetVertices(ReadOnlySpan<Vertex> vertices)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        Upload(GLEnum.ArrayBuffer, MemoryMarshal.AsBytes(vertices));
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer's binding is part of the vertex array, so binding the array selects the
        // right buffer and leaves other geometries' bindings alone.
        gl.BindVertexArray(vertexArray);
        Upload(GLEnum.ElementArrayBuffer, MemoryMarshal.AsBytes(indices));
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(vertexArray);
        // The last argument is an offset in bytes into the index buffer: a first index of 6
        // becomes 24.
        gl.DrawElements(
            GLEnum.Triangles,
            (uint)indexCount,
            GLEnum.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
        counters.DrawCalls++;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void Describe(uint location, int components, int offset, GLEnum type = GLEnum.Float)
    {
        gl.EnableVertexAttribArray(location);
        // Types other than float are normalised, so a colour byte of 255 arrives in the shader as
        // 1.0.
        gl.VertexAttribPointer(
            location,
            components,
            type,
            type != GLEnum.Float,
            (uint)sizeof(Vertex),
            (void*)offset
        );
    }

    // Fresh storage each time, so that the upload never waits for draws that still read the old content.
    void Upload(GLEnum buffer, ReadOnlySpan<byte> bytes)
    {
        gl.BufferData(buffer, bytes, GLEnum.DynamicDraw);
        counters.UploadedBytes += bytes.Length;
    }
}
