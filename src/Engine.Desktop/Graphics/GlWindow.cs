using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>An SDL window with an OpenGL context and the device that draws with it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* context;

    /// <summary>Leaves the context current on the calling thread.</summary>
    /// <exception cref="DesktopException">There is no display, or it has no OpenGL 3.3.</exception>
    internal GlWindow(string title, int width, int height, SDL_WindowFlags flags, bool offscreen = false)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException($"There is no display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            var reason = SDL_GetError();
            CloseWindow();
            throw new DesktopException($"The display does not offer OpenGL 3.3 ({reason}).");
        }
        Device = new(FindFunction, offscreen);
    }

    public GlDevice Device { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>Draws without a display, into a buffer that follows <see cref="Screen"/>: for tests and measurements.</summary>
    public static GlWindow Offscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN, offscreen: true);
    }

    /// <summary>The address of an OpenGL function.</summary>
    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Dispose()
    {
        Device.Dispose();
        SDL_GL_DestroyContext(context);
        CloseWindow();
    }

    void CloseWindow()
    {
        if (Handle != null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
