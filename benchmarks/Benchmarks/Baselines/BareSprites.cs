/*
 * Draws a backdrop and any number of copies of one sprite with plain OpenGL calls into an
 * offscreen buffer of the screen's size. The constructor makes the GL objects once; each Draw then
 * turns the places into corners, uploads them and draws them in two ranges. Screenshot reads from
 * the framebuffer that is bound, so it belongs right after Draw. The same OpenGL context has to be
 * current from construction to Dispose.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Benchmarks;

/// <summary>A picture and sprites as a hand-written program draws them: one shader, one upload and two draws a frame.</summary>
sealed class BareSprites : IDisposable
{
    const int QUAD_VERTICES = 6;

    const string VERTEX_STAGE = """
        #version 330 core
        layout(location = 0) in vec4 corner;
        out vec2 uv;
        void main() { gl_Position = vec4(corner.xy, 0.0, 1.0); uv = corner.zw; }
        """;

    const string FRAGMENT_STAGE = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 uv;
        out vec4 color;
        void main() { color = texture(picture, uv); }
        """;

    /// <summary>
    /// Two triangles that cover the unit square, with y pointing up. Their number of corners must
    /// stay equal to QUAD_VERTICES, which splits the buffer between the two draws.
    /// </summary>
    static readonly Vector2[] quad = [new(0, 0), new(0, 1), new(1, 1), new(1, 1), new(1, 0), new(0, 0)];

    readonly GL gl = BareGl.Open();
    readonly Vector2 pageSize;
    readonly uint backdrop;
    readonly uint sprite;
    readonly uint program;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    readonly uint framebuffer;
    readonly uint colorBuffer;
    readonly List<Vector4> corners = [];

    /// <param name="pageSize">What the screen shows, in the units of the sprites.</param>
    public BareSprites(byte[] backdropFile, byte[] spriteFile, Vector2 pageSize)
    {
        this.pageSize = pageSize;
        (backdrop, sprite) = (gl.LoadTexture(backdropFile), gl.LoadTexture(spriteFile));

        program = gl.CreateProgram();
        Attach(GLEnum.VertexShader, VERTEX_STAGE);
        Attach(GLEnum.FragmentShader, FRAGMENT_STAGE);
        gl.LinkProgram(program);

        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.EnableVertexAttribArray(0);
        // The vertex array records the buffer that is bound at this call, so both bindings must
        // come first. A stride of 0 means tightly packed, here 16 bytes for each Vector4.
        gl.VertexAttribPointer(0, 4, GLEnum.Float, false, 0, 0);

        gl.BindRenderbuffer(GLEnum.Renderbuffer, colorBuffer = gl.GenRenderbuffer());
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.Rgb8, (uint)Screen.Width, (uint)Screen.Height);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferRenderbuffer(
            GLEnum.Framebuffer,
            GLEnum.ColorAttachment0,
            GLEnum.Renderbuffer,
            colorBuffer
        );
    }

    /// <summary>Returns when the frame is complete. As on any page, the picture is blended like the sprites.</summary>
    public void Draw(Vector2[] places, float size)
    {
        corners.Clear();
        // The backdrop goes in first, since it must fill the first six corners and lie beneath the
        // sprites.
        AddQuad(Vector2.Zero, pageSize);
        foreach (var place in places)
            AddQuad(place, new(size));

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha);
        gl.UseProgram(program);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vector4>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
        // The sampler uniform is never set, so it keeps its initial 0 and reads from this unit.
        gl.ActiveTexture(GLEnum.Texture0);
        gl.BindTexture(GLEnum.Texture2D, backdrop);
        gl.DrawArrays(GLEnum.Triangles, 0, QUAD_VERTICES);
        gl.BindTexture(GLEnum.Texture2D, sprite);
        // With 100 sprites the list holds 606 corners, and this draws the 600 from index 6 on.
        gl.DrawArrays(GLEnum.Triangles, QUAD_VERTICES, (uint)(corners.Count - QUAD_VERTICES));
        // Waits for the pixels too, so a clock around Draw counts their cost.
        gl.Finish();
    }

    /// <summary>What <see cref="Draw"/> has just drawn.</summary>
    public Screenshot Screenshot()
    {
        var pixels = new Color32[Screen.Width * Screen.Height];
        gl.ReadPixels(
            0,
            0,
            (uint)Screen.Width,
            (uint)Screen.Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            pixels.AsSpan()
        );
        return new(Screen.Width, Screen.Height, pixels);
    }

    public void Dispose()
    {
        gl.DeleteTextures([backdrop, sprite]);
        gl.DeleteProgram(program);
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.Dispose();
    }

    void AddQuad(Vector2 middle, Vector2 size)
    {
        foreach (var corner in quad)
        {
            // The backdrop's corner (1, 1) becomes half of pageSize here and (1, 1) in clip space
            // below, the top right of the screen. Its v is 1 - 1 = 0, as the texture's first row
            // is the picture's top.
            var point = middle + (corner - new Vector2(0.5f)) * size;
            corners.Add(new(point * 2 / pageSize, corner.X, 1 - corner.Y));
        }
    }

    void Attach(GLEnum stage, string code)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, code);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
