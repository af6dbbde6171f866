using System.Buffers;

namespace Engine;

/// <summary>A decoded picture on its way to becoming a texture: straight alpha, in rows from the bottom up.</summary>
public sealed record Picture(int Width, int Height, IMemoryOwner<Color32> Pixels) : IDisposable
{
    public void Dispose() => Pixels.Dispose();
}
