/*
 * Translates a render state into calls on the OpenGL context, and clears the bound framebuffer.
 * Apply sets every switch it handles, on or off, so that nothing carries over from the previous
 * draw. Clear opens the write masks and leaves them open, so a draw needs Apply after it.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Says a <see cref="RenderState"/> in OpenGL's terms.</summary>
static class GlRenderStates
{
    const uint ALL_BITS = 0xFF;

    /// <param name="hasDepth">Whether anything in the pass writes depth; if not, every test would pass.</param>
    public static void Apply(this GL gl, in RenderState state, bool hasDepth)
    {
        // An invisible draw writes no colour but can still change depth and stencil.
        var visible = state.Blend != Blend.Invisible;
        gl.ColorMask(visible, visible, visible, visible);
        gl.Switch(EnableCap.Blend, state.Blend is Blend.Alpha or Blend.Additive);
        gl.BlendFunc(GLEnum.SrcAlpha, state.Blend == Blend.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha);

        // OpenGL writes no depth while the test is off. That is why a state that ignores depth
        // keeps the test on with Always: it can still write.
        gl.Switch(EnableCap.DepthTest, hasDepth);
        gl.DepthFunc(state.IgnoresDepth ? GLEnum.Always : GLEnum.Lequal);
        gl.DepthMask(state.WritesDepth);

        gl.Switch(EnableCap.CullFace, state.CullsBackFaces);
        gl.Apply(state.Stencil);
    }

    /// <summary>Clears the colours, when given one, and on request the depth and the stencil.</summary>
    public static void Clear(this GL gl, Color? background, bool depthAndStencil)
    {
        // With neither a background nor depth and stencil asked for, the mask stays 0 and nothing
        // is cleared.
        var buffers = depthAndStencil ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0;
        if (background is { } color)
        {
            gl.ClearColor(color.R, color.G, color.B, 1);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        // The write masks hold for clearing too.
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.Clear(buffers);
    }

    static void Apply(this GL gl, Stencil stencil)
    {
        // With the test off, OpenGL neither compares nor changes the stencil, so the old function
        // and operation can stay.
        gl.Switch(EnableCap.StencilTest, stencil.Mode != StencilMode.Off);
        if (stencil.Mode == StencilMode.Off)
            return;

        var operation = stencil.Mode switch
        {
            StencilMode.Write => GLEnum.Replace,
            StencilMode.Increment => GLEnum.Incr,
            StencilMode.Decrement => GLEnum.Decr,
            _ => GLEnum.Keep,
        };
        // Write passes everywhere and stores the value. The other modes draw only where the
        // stencil equals it: Increment with 1 turns a 1 into 2 and skips pixels holding 0.
        gl.StencilFunc(
            stencil.Mode == StencilMode.Write ? GLEnum.Always : GLEnum.Equal,
            stencil.Value,
            ALL_BITS
        );
        // Only the last operation varies, so the stencil changes just where both the stencil and
        // the depth test pass.
        gl.StencilOp(GLEnum.Keep, GLEnum.Keep, operation);
    }

    static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
