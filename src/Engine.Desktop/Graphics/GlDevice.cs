using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// Draws with OpenGL 3.3 core, straight into the window. The context must be current on the thread that uses the
/// device, and its window needs 24 bits of depth, 8 of stencil and no multisampling. Dispose the world first.
/// </summary>
public sealed class GlDevice : IGraphicsDevice, IDisposable
{
    /// <summary>Samples for each pixel of a camera that smooths its edges; every OpenGL 3.3 offers this many.</summary>
    const int SMOOTH_SAMPLES = 4;

    /// <summary>
    /// Without a graphics card those samples double the time of a frame. A core can smooth about this many pixels
    /// sixty times a second; with more, a steady motion is worth more than smooth edges.
    /// </summary>
    const int PIXELS_SMOOTHED_PER_CORE = 128_000;

    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    readonly GL gl;
    readonly bool drawsInSoftware;
    readonly bool offscreen;
    readonly GlCompiler compiler;
    readonly GlTextures textures;
    readonly GlMeshes meshes;
    GlFramebuffer? screen;
    GlFramebuffer? multisampled;
    GlFramebuffer? merged;

    /// <param name="loader">Gives the address of an OpenGL function.</param>
    /// <param name="offscreen">Keeps the screen in a buffer of the device's own instead of the window.</param>
    public GlDevice(Func<string, nint> loader, bool offscreen = false)
    {
        gl = GL.GetApi(loader);
        this.offscreen = offscreen;
        drawsInSoftware = Array.Exists(softwareRenderers, gl.GetStringS(StringName.Renderer).Contains);
        compiler = new(gl);
        textures = new(gl, Counters);
        meshes = new(gl, Counters);
    }

    public GlCounters Counters { get; } = new();

    public void Draw(in RenderPass pass, ReadOnlySpan<DrawCall> draws)
    {
        if (pass.Background is null && draws.IsEmpty)
            return;

        var target = pass.Target is null ? ScreenBuffer() : textures.Bind(pass.Target).OpenForDrawing();
        var smooth = pass.SmoothsEdges && CanAffordToSmooth(target);
        var canvas = smooth ? Like(target, ref multisampled, SMOOTH_SAMPLES) : target;
        canvas.Bind();

        // Flat pages use neither depth nor stencil, and on software OpenGL clearing and testing them is dear.
        var (hasDepth, hasStencil) = BuffersUsedBy(draws);
        if (hasDepth || hasStencil)
            canvas.EnsureDepthAndStencil();
        gl.Clear(pass.Background, hasDepth || hasStencil);
        textures.OfferDepthOf(hasDepth && pass.OffersDepthTexture ? canvas : null);

        DrawAll(pass, draws, canvas.Size, hasDepth);
        if (smooth)
            MergeSamples(canvas, target);
    }

    public void Upload(Texture texture) => textures.Bind(texture);

    public void CopyScreen(RenderTexture target) =>
        ScreenBuffer().CopyTo(textures.Bind(target).OpenForDrawing(), ClearBufferMask.ColorBufferBit);

    public void ReadPixels(Texture texture, Span<Color32> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, texture.Width * texture.Height);
        textures.Bind(texture);

        // Software OpenGL may otherwise hand back the texture as it was before the latest draws into it.
        gl.Finish();
        gl.GetTexImage(GLEnum.Texture2D, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    /// <summary>Waits until all that was asked for has been drawn, and throws if OpenGL refused any of it.</summary>
    public void Finish()
    {
        gl.Finish();
        if (gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"OpenGL reports {error}.");
    }

    public void Dispose()
    {
        screen?.Dispose();
        multisampled?.Dispose();
        merged?.Dispose();
        meshes.Dispose();
        textures.Dispose();
        compiler.Dispose();
        gl.Dispose();
    }

    static (bool Depth, bool Stencil) BuffersUsedBy(ReadOnlySpan<DrawCall> draws)
    {
        var (depth, stencil) = (false, false);
        foreach (ref readonly var draw in draws)
        {
            depth |= draw.State.WritesDepth;
            stencil |= draw.State.Stencil.Mode != StencilMode.Off;
        }
        return (depth, stencil);
    }

    /// <summary>How many draws from the start can go as one; at least the first.</summary>
    static int BatchLength(ReadOnlySpan<DrawCall> draws, GlProgram program)
    {
        // Which side is the front depends on each object's mirroring, so one-sided things go alone.
        if (program.NeedsLocalSpace || draws[0].State.CullsBackFaces)
            return 1;

        var length = 0;
        while (
            length < draws.Length
            && draws[length].LooksLike(draws[0])
            && draws[length].Mesh.VertexCount <= GlMeshes.MAX_BATCHED_VERTICES
        )
            length++;
        return Math.Max(length, 1);
    }

    void DrawAll(in RenderPass pass, ReadOnlySpan<DrawCall> draws, Vector2 pixelSize, bool hasDepth)
    {
        Shader? shader = null;
        GlProgram? program = null;
        RenderState? state = null;
        for (int length; !draws.IsEmpty; draws = draws[length..])
        {
            ref readonly var first = ref draws[0];
            if (!ReferenceEquals(first.Material.Shader, shader))
            {
                shader = first.Material.Shader;
                program = compiler.ProgramOf(shader);
                program?.Use(pass, pixelSize);
            }

            if (state != first.State)
            {
                state = first.State;
                gl.Apply(first.State, hasDepth);
            }

            length = program is null ? 1 : BatchLength(draws, program);
            if (program is not null)
                DrawAsOne(draws[..length], program);
        }
    }

    void DrawAsOne(ReadOnlySpan<DrawCall> draws, GlProgram program)
    {
        ref readonly var first = ref draws[0];
        program.SetProperties(first, textures);
        if (draws.Length > 1)
        {
            program.SetObjectToWorld(Matrix4x4.Identity);
            meshes.DrawBatch(draws);
            return;
        }

        if (first.State.CullsBackFaces)
            gl.FrontFace(first.LocalToWorld.GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);
        program.SetObjectToWorld(first.LocalToWorld);
        meshes.Draw(first.Mesh, first.Submesh);
    }

    GlFramebuffer ScreenBuffer()
    {
        if (screen?.Size == Screen.Size)
            return screen;

        screen?.Dispose();
        return screen = offscreen
            ? GlFramebuffer.Offscreen(gl, Screen.Width, Screen.Height)
            : GlFramebuffer.OfWindow(gl, Screen.Width, Screen.Height);
    }

    bool CanAffordToSmooth(GlFramebuffer target) =>
        !drawsInSoftware
        || target.Width * target.Height <= PIXELS_SMOOTHED_PER_CORE * Environment.ProcessorCount;

    void MergeSamples(GlFramebuffer source, GlFramebuffer target)
    {
        // Strict drivers merge samples only into the very same format, and the window's is the system's choice.
        if (target.IsWindow)
        {
            var between = Like(target, ref merged, samples: 0);
            source.CopyTo(between, ClearBufferMask.ColorBufferBit);
            source = between;
        }

        source.CopyTo(target, ClearBufferMask.ColorBufferBit);
    }

    /// <summary>A buffer of the target's size: the one that was kept, if it still fits.</summary>
    GlFramebuffer Like(GlFramebuffer target, ref GlFramebuffer? kept, int samples)
    {
        if (kept?.Size == target.Size)
            return kept;

        kept?.Dispose();
        return kept = GlFramebuffer.Offscreen(gl, target.Width, target.Height, samples);
    }
}
