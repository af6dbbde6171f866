using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>The app's one window, with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
sealed unsafe class Window : IDisposable
{
    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    /// <exception cref="DesktopException">There is no display, or it has no OpenGL 3.3.</exception>
    public Window(string title, WindowSettings settings)
    {
        SetHints(title);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open a window on");

        DescribeContext();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (settings.FullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        handle = SDL_CreateWindow(title, settings.Width, settings.Height, flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw Failure("The display does not offer OpenGL 3.3");

        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(handle);
    }

    /// <summary>Tells the engine the window's size in real pixels.</summary>
    public void ReportSize()
    {
        int width,
            height;
        if (SDL_GetWindowSizeInPixels(handle, &width, &height))
            Screen.Resize(width, height);
    }

    /// <summary>From the desktop's units, top down, to the middle of a screen pixel, bottom up.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(handle) + new Vector2(0.5f);
        return new(pixel.X, Screen.Height - pixel.Y);
    }

    /// <summary>Swaps width and height, unless the window fills the display.</summary>
    public void Turn()
    {
        const SDL_WindowFlags FILLING =
            SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        int width,
            height;
        if ((SDL_GetWindowFlags(handle) & FILLING) != 0 || !SDL_GetWindowSize(handle, &width, &height))
            return;

        SDL_SetWindowSize(handle, height, width);
        SDL_SyncWindow(handle);
        ReportSize();
    }

    public void ShowFrame() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void SetHints(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // A child's first tap must count, also when it is the one that brings the window to the front.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Text input is on all the time, which must not keep a keyboard over the book.
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");

        // Trying Wayland where there is none prints a line of its own, and SDL would end on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }
    }

    static void DescribeContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    static DesktopException Failure(string what)
    {
        var failure = new DesktopException($"{what} ({SDL_GetError()}).");
        SDL_Quit();
        return failure;
    }
}
