using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Binds what shaders sample to the active unit: textures, plain colours in their stead, and the scene's depth.</summary>
sealed unsafe class GlTextures(GL gl, GlCounters counters) : IDisposable
{
    readonly Dictionary<Color32, uint> plainColors = [];
    GlFramebuffer? depthCopy;
    uint depthTexture;

    /// <summary>The target whose depth shaders may read; null when the pass offers none.</summary>
    GlFramebuffer? depthSource;
    bool depthCopied;

    public GlTexture Bind(Texture texture) => GlTexture.Bind(gl, counters, texture);

    public void Bind(Color32 color)
    {
        if (plainColors.TryGetValue(color, out var handle))
        {
            gl.BindTexture(GLEnum.Texture2D, handle);
            return;
        }

        gl.BindTexture(GLEnum.Texture2D, plainColors[color] = gl.GenTexture());
        gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            (int)GLEnum.Rgba8,
            1,
            1,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            &color
        );
        GlTexture.SetSampling(gl, TextureWrap.Repeat, TextureFilter.Point, mipmaps: false);
    }

    public void OfferDepthOf(GlFramebuffer? target) => (depthSource, depthCopied) = (target, false);

    /// <summary>The depth is copied when the first shader of a pass asks for it, which is after the solid things.</summary>
    public void BindSceneDepth()
    {
        if (depthSource is not { } source)
        {
            Bind(Color32.White);
            return;
        }

        if (depthCopy is null || depthCopy.Size != source.Size)
            MakeDepthCopy(source.Width, source.Height);

        if (!depthCopied)
        {
            source.CopyTo(depthCopy!, ClearBufferMask.DepthBufferBit);
            source.Bind();
            depthCopied = true;
        }
        gl.BindTexture(GLEnum.Texture2D, depthTexture);
    }

    public void Dispose()
    {
        foreach (var handle in plainColors.Values)
            gl.DeleteTexture(handle);
        FreeDepthCopy();
    }

    void MakeDepthCopy(int width, int height)
    {
        FreeDepthCopy();
        gl.BindTexture(GLEnum.Texture2D, depthTexture = gl.GenTexture());
        var (format, layout, type) = (
            (int)GlFramebuffer.DEPTH_FORMAT,
            GLEnum.DepthStencil,
            GLEnum.UnsignedInt248
        );
        gl.TexImage2D(GLEnum.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        GlTexture.SetSampling(gl, TextureWrap.Clamp, TextureFilter.Point, mipmaps: false);
        depthCopy = GlFramebuffer.AroundDepthTexture(gl, depthTexture, width, height);
    }

    void FreeDepthCopy()
    {
        depthCopy?.Dispose();
        gl.DeleteTexture(depthTexture);
    }
}
