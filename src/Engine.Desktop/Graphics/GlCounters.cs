namespace Engine.Desktop;

/// <summary>Running totals of the work that a <see cref="GlDevice"/> has handed to OpenGL.</summary>
public sealed class GlCounters
{
    public long DrawCalls { get; internal set; }

    /// <summary>Bytes of vertices, indices and pixels.</summary>
    public long UploadedBytes { get; internal set; }

    /// <summary>The copies of textures and meshes that have not been freed yet.</summary>
    public int LiveCopies { get; internal set; }
}
