using Engine.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Benchmarks;

/// <summary>OpenGL and Skia with nothing of the engine in between, on the context of the running world.</summary>
static unsafe class BareGl
{
    /// <summary>Every picture is decoded into the same memory, since fresh pages would cost time.</summary>
    static readonly SKBitmap canvas = new(2048, 1536, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static GL Open() => GL.GetApi(GlWindow.FindFunction);

    /// <summary>Decodes a picture file into a new texture, which is left bound. Its first row is the picture's top.</summary>
    public static uint LoadTexture(this GL gl, byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var format = canvas.Info.WithSize(width, height);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(format.BytesSize, canvas.ByteCount);
        if (codec.GetPixels(format, canvas.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");

        var texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            (int)GLEnum.Rgba8,
            (uint)width,
            (uint)height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            (void*)canvas.GetPixels()
        );
        return texture;
    }
}
