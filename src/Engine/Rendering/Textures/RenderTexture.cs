namespace Engine;

/// <summary>A texture that cameras draw into. It is opaque, like the screen, and starts black.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
        : base(width, height, null) => Wrap = TextureWrap.Clamp;
}
