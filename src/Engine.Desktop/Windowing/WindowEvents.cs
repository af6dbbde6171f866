/*
 * Drains SDL's event queue and turns what it finds into calls on the engine. Pump feeds events one
 * by one to Handle, which sends pointer positions through the window's ToScreen and key codes
 * through KeyOf before they reach the input queue. A change of pixel size goes to the window and a
 * quit request to the application, while minimising is only remembered in IsMinimised. Events
 * without a matching case are dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Passes what happens to the window on to the engine. SDL reports the first finger as the left button.</summary>
sealed unsafe class WindowEvents(Window window, InputQueue input)
{
    public bool IsMinimised { get; private set; }

    /// <summary>Handles all that has happened, after waiting up to the given time for something to.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event next;
        // Only the first call may wait; the polls after it return at once, so a burst of events is
        // handled in one go. If the time runs out with no event, the loop body never runs.
        for (var any = SDL_WaitEventTimeout(&next, waitMilliseconds); any; any = SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.ReportSize();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            // A code that KeyOf maps to null fails this pattern, so letters and digits reach the
            // queue only as text input.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.Type(text);
                break;
        }
    }

    static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => null,
        };
}
