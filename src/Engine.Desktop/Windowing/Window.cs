using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>The app's one window, with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
sealed unsafe class Window : IDisposable
{
    /// <summary>The share of the desktop's width or height that leaves room for a window's frame.</summary>
    const float MOST_OF_DESKTOP = 0.92f;

    readonly GlWindow surface;
    readonly SDL_Window* handle;

    /// <summary>Lets a window that had to shrink get its size back when it turns again.</summary>
    (Vector2 Before, Vector2 After) lastTurn;

    /// <exception cref="DesktopException">There is no display, or it has no OpenGL 3.3.</exception>
    public Window(string title, WindowSettings settings)
    {
        SetHints(title);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (settings.FullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        var size = OpeningSize(settings);
        surface = new(title, (int)size.X, (int)size.Y, flags);
        handle = surface.Handle;
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(handle);
    }

    public GlDevice Graphics => surface.Device;

    /// <summary>Does the slow part of opening a window ahead of time. What fails here fails again then.</summary>
    public static void LoadDriver(string title)
    {
        SetHints(title);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            SDL_GL_LoadLibrary((byte*)null);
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

    /// <summary>Swaps width and height, as far as the desktop has room, unless the window fills the display.</summary>
    public void Turn()
    {
        const SDL_WindowFlags FILLING =
            SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        int width,
            height;
        if ((SDL_GetWindowFlags(handle) & FILLING) != 0 || !SDL_GetWindowSize(handle, &width, &height))
            return;

        var display = SDL_GetDisplayForWindow(handle);
        var (size, swapped) = (new Vector2(width, height), new Vector2(height, width));
        var turned = size == lastTurn.After ? lastTurn.Before : Scaled(swapped, 1, display);
        lastTurn = (size, turned);

        // From its old corner it might reach beyond the desktop.
        var centered = (int)SDL_WINDOWPOS_CENTERED_DISPLAY(display);
        SDL_SetWindowSize(handle, (int)turned.X, (int)turned.Y);
        SDL_SetWindowPosition(handle, centered, centered);
        SDL_SyncWindow(handle);
        ReportSize();
    }

    public void ShowFrame() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        surface.Dispose();
        SDL_Quit();
    }

    static Vector2 OpeningSize(WindowSettings settings)
    {
        // A bare X server, as in a kiosk, has no window manager to stretch a full-screen window.
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect whole;
        if (settings.FullScreen && SDL_GetDisplayBounds(display, &whole))
            return new(whole.w, whole.h);

        // Windows and X11 count in pixels, and leave it to the app to be larger on a dense display.
        var wanted = new Vector2(settings.Width, settings.Height);
        return Vector2.Max(wanted, Scaled(wanted, SDL_GetDisplayContentScale(display), display));
    }

    /// <summary>The size times the scale, or times as much as the display has room for.</summary>
    static Vector2 Scaled(Vector2 size, float scale, SDL_DisplayID display)
    {
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = Math.Min(scale, MOST_OF_DESKTOP * Math.Min(desktop.w / size.X, desktop.h / size.Y));
        return Vector2.Round(size * scale);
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
}
