/*
 * Wraps one OpenGL framebuffer name together with its size, so that a caller can bind it, draw
 * into it and copy it to another. The factory methods decide what is attached: nothing for the
 * window, renderbuffers owned here, or a texture owned by the caller. The constructor binds the
 * new framebuffer, and the attaching that follows goes to whatever is bound, so
 * EnsureDepthAndStencil too needs Bind to have come first.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Somewhere to draw: the window, a texture, or buffers of its own.</summary>
sealed class GlFramebuffer : IDisposable
{
    public const GLEnum COLOR_FORMAT = GLEnum.Rgb8;

    /// <summary>The window must have the same, or its depth cannot be copied.</summary>
    public const GLEnum DEPTH_FORMAT = GLEnum.Depth24Stencil8;

    /// <summary>
    /// Binding the name 0 selects the framebuffer that belongs to the context's window.
    /// </summary>
    const uint WINDOW = 0;

    readonly GL gl;
    readonly uint handle;
    readonly int samples;
    /// <summary>
    /// Both stay 0 unless Attach makes a renderbuffer, so 0 means that there is nothing of that
    /// kind to free.
    /// </summary>
    uint colorBuffer;
    uint depthBuffer;

    GlFramebuffer(GL gl, uint handle, int width, int height, int samples = 0)
    {
        (this.gl, this.handle, this.samples, Width, Height) = (gl, handle, samples, width, height);
        // A generated name becomes a real framebuffer only once bound, and the factories attach to
        // it right after this.
        Bind();
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    public bool IsWindow => handle == WINDOW;

    public static GlFramebuffer OfWindow(GL gl, int width, int height) => new(gl, WINDOW, width, height);

    /// <param name="samples">For each pixel; 0 for no multisampling.</param>
    public static GlFramebuffer Offscreen(GL gl, int width, int height, int samples = 0)
    {
        var made = new GlFramebuffer(gl, gl.GenFramebuffer(), width, height, samples);
        made.colorBuffer = made.Attach(GLEnum.ColorAttachment0, COLOR_FORMAT);
        return made;
    }

    public static GlFramebuffer AroundTexture(GL gl, uint texture, int width, int height)
    {
        var made = new GlFramebuffer(gl, gl.GenFramebuffer(), width, height);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        return made;
    }

    public static GlFramebuffer AroundDepthTexture(GL gl, uint texture, int width, int height)
    {
        var made = new GlFramebuffer(gl, gl.GenFramebuffer(), width, height);
        gl.FramebufferTexture2D(
            GLEnum.Framebuffer,
            GLEnum.DepthStencilAttachment,
            GLEnum.Texture2D,
            texture,
            0
        );
        // There is no colour attachment, and OpenGL 3.3 counts a framebuffer as incomplete while
        // its draw or read buffer names a missing one.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return made;
    }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, handle);
        // The viewport belongs to the context and not to the framebuffer, so it would otherwise
        // keep the size of the previous target.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Gives the bound framebuffer depth and stencil, which most never need.</summary>
    public void EnsureDepthAndStencil()
    {
        // The second condition makes repeated calls harmless: storage is made once and then kept.
        if (!IsWindow && depthBuffer == 0)
            depthBuffer = Attach(GLEnum.DepthStencilAttachment, DEPTH_FORMAT);
    }

    /// <summary>Copies to a framebuffer of the same size, merging the samples of each pixel.</summary>
    public void CopyTo(GlFramebuffer target, ClearBufferMask buffers)
    {
        // Reading and drawing are left bound to different framebuffers, so whoever goes on drawing
        // must call Bind first.
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, handle);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, target.handle);
        // Both rectangles are this framebuffer's own, so nothing is scaled. OpenGL accepts only
        // Nearest when depth or stencil is among the buffers.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, buffers, GLEnum.Nearest);
    }

    public void Dispose()
    {
        // OpenGL ignores the name 0 in all three calls, which covers the window and absent
        // renderbuffers. A texture that was passed in is left to its owner.
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
    }

    uint Attach(GLEnum attachment, GLEnum format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Colour and depth share the same sample count, as a complete framebuffer requires; 0
        // gives ordinary storage.
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            (uint)samples,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
