// The least that a program can do to show one frame of OpenGL in a window of the app's size.
// It stays open until it is closed or told to end.

using SDL;
using static SDL.SDL3;

const uint COLOR_BUFFER = 0x4000;

unsafe
{
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
    var window = SDL_CreateWindow("Bare window", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    if (window == null || SDL_GL_CreateContext(window) == null)
    {
        Console.Error.WriteLine(SDL_GetError());
        return 1;
    }

    ((delegate* unmanaged<float, float, float, float, void>)SDL_GL_GetProcAddress("glClearColor"))(
        1,
        1,
        1,
        1
    );
    ((delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear"))(COLOR_BUFFER);
    SDL_GL_SwapWindow(window);

    SDL_Event next;
    while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT) { }
    return 0;
}
