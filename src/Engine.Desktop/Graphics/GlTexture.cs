using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The device's copy of a <see cref="Texture"/>.</summary>
sealed unsafe class GlTexture : IDisposable
{
    /// <summary>Nothing is shown at less than a sixteenth of its size.</summary>
    const int LAST_MIPMAP = 4;

    readonly GL gl;
    readonly GlCounters counters;
    readonly Texture texture;
    readonly uint handle;
    GlFramebuffer? framebuffer;
    Vector2 size;
    (TextureWrap, TextureFilter, bool Mipmaps)? sampling;
    bool mipmapsCurrent;

    GlTexture(GL gl, GlCounters counters, Texture texture)
    {
        (this.gl, this.counters, this.texture) = (gl, counters, texture);
        handle = gl.GenTexture();
        counters.LiveCopies++;
    }

    /// <summary>Brings the texture's copy up to date and binds it to the active unit.</summary>
    public static GlTexture Bind(GL gl, GlCounters counters, Texture texture)
    {
        var copy = (GlTexture)(texture.DeviceCopy ??= new GlTexture(gl, counters, texture));
        gl.BindTexture(GLEnum.Texture2D, copy.handle);
        copy.UpdatePixels();
        copy.UpdateSampling();
        return copy;
    }

    /// <summary>The framebuffer that draws into this texture, for a caller that is about to do so.</summary>
    public GlFramebuffer OpenForDrawing()
    {
        mipmapsCurrent = false;
        return framebuffer ??= GlFramebuffer.AroundTexture(gl, handle, texture.Width, texture.Height);
    }

    public void Dispose()
    {
        framebuffer?.Dispose();
        gl.DeleteTexture(handle);
        counters.LiveCopies--;
    }

    void UpdatePixels()
    {
        var pixels = texture.TakePixels(out var changed);
        if (size != texture.Size)
            UploadWhole(pixels);
        else if (changed.GetOffsetAndLength(texture.Height) is (var firstRow, > 0 and var rows))
            UploadRows(pixels.Slice(firstRow * texture.Width, rows * texture.Width), firstRow, rows);
    }

    void UploadWhole(ReadOnlySpan<Color32> pixels)
    {
        size = texture.Size;
        if (Math.Max(texture.Width, texture.Height) > gl.GetInteger(GLEnum.MaxTextureSize))
            Log.Error(
                $"{texture} is too large for this graphics card: {texture.Width} by {texture.Height} pixels"
            );

        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        var format = (int)(texture is RenderTexture ? GlFramebuffer.COLOR_FORMAT : GLEnum.Rgba8);

        // OpenGL leaves a texture that is given no pixels undefined, and ours start black.
        var black = pixels.IsEmpty ? NativeMemory.AllocZeroed(width * height, (nuint)sizeof(Color32)) : null;
        fixed (Color32* given = pixels)
        {
            var source = pixels.IsEmpty ? black : given;
            gl.TexImage2D(
                GLEnum.Texture2D,
                0,
                format,
                width,
                height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                source
            );
        }
        NativeMemory.Free(black);
        NoteUpload(pixels);
    }

    void UploadRows(ReadOnlySpan<Color32> pixels, int firstRow, int rows)
    {
        var (width, height) = ((uint)texture.Width, (uint)rows);
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            0,
            firstRow,
            width,
            height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            pixels
        );
        NoteUpload(pixels);
    }

    void NoteUpload(ReadOnlySpan<Color32> pixels)
    {
        counters.UploadedBytes += (long)pixels.Length * sizeof(Color32);
        mipmapsCurrent = false;
        texture.NoteUploaded();
    }

    void UpdateSampling()
    {
        if (texture.Mipmaps && !mipmapsCurrent)
            MakeMipmaps();

        if (sampling == (texture.Wrap, texture.Filter, texture.Mipmaps))
            return;

        sampling = (texture.Wrap, texture.Filter, texture.Mipmaps);
        SetSampling(gl, texture.Wrap, texture.Filter, texture.Mipmaps);
    }

    /// <summary>
    /// Level by level. Asked for all at once, software OpenGL queues a job for each, and a finished job keeps the
    /// picture alive until as many are queued again: tens of megabytes, long after the page has gone.
    /// </summary>
    void MakeMipmaps()
    {
        var last = Math.Min(BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height)), LAST_MIPMAP);
        for (var level = 0; level < last; level++)
        {
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureBaseLevel, level);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, level + 1);
            gl.GenerateMipmap(GLEnum.Texture2D);
            gl.Finish();
        }
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureBaseLevel, 0);
        mipmapsCurrent = true;
    }

    /// <summary>Applies to whichever texture is bound.</summary>
    public static void SetSampling(GL gl, TextureWrap wrap, TextureFilter filter, bool mipmaps)
    {
        var edges = wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat;

        // Blending two mipmaps would double the cost of every pixel on software OpenGL.
        var (plain, mipmapped) =
            filter == TextureFilter.Point
                ? (GLEnum.Nearest, GLEnum.NearestMipmapNearest)
                : (GLEnum.Linear, GLEnum.LinearMipmapNearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)edges);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)edges);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)plain);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(mipmaps ? mipmapped : plain));
    }
}
