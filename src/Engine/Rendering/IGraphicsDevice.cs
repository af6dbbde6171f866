namespace Engine;

/// <summary>Turns sorted draws into pixels. Its screen has the size that <see cref="Screen"/> reports.</summary>
public interface IGraphicsDevice
{
    void Draw(in RenderPass pass, ReadOnlySpan<DrawCall> draws);

    /// <summary>Takes its copy of a texture now, which it otherwise does when it first draws it.</summary>
    void Upload(Texture texture);

    /// <summary>Copies what has been drawn on the screen into a texture of the screen's size.</summary>
    void CopyScreen(RenderTexture target);

    /// <summary>Reads a whole texture, bottom row first.</summary>
    void ReadPixels(Texture texture, Span<Color32> pixels);
}
