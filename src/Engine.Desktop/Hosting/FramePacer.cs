using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>
/// Holds the frame rate by sleeping, since a display may be faster than the target or not be waited for at all.
/// Frames are due on a fixed beat, so oversleeping in one is made up in the next.
/// </summary>
public sealed class FramePacer
{
    const ulong SECOND = 1_000_000_000;

    ulong due = SDL_GetTicksNS();
    ulong previous = SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due.</summary>
    /// <returns>The seconds since the frame before.</returns>
    public float AwaitFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        if (due > now)
            SDL_DelayNS(due - now);

        now = SDL_GetTicksNS();
        var period = SECOND / (ulong)Math.Max(framesPerSecond, 1);

        // After a long frame the beat starts afresh: catching up would make everything that counts frames race.
        due = (now > due + period ? now : due) + period;
        var elapsed = now - previous;
        previous = now;
        return (float)elapsed / SECOND;
    }
}
