using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The input of the current frame, for code that asks instead of being told. There is one pointer:
/// the left mouse button or the first finger. A frame shows at most one change of it, so none is missed.
/// </summary>
public static class Input
{
    /// <summary>Screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool PointerWentDown => State.PointerWentDown;

    /// <summary>True from the frame of the press up to, but without, the frame of the release.</summary>
    public static bool PointerHeld => State.PointerHeld;

    public static bool PointerWentUp => State.PointerWentUp;

    /// <summary>What was typed in this frame, in order.</summary>
    public static ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(State.Keystrokes);

    /// <summary>The accelerometer's readings of this frame, in g; none on a device without one.</summary>
    public static ReadOnlySpan<Vector3> Accelerations => CollectionsMarshal.AsSpan(State.Accelerations);

    static InputState State => World.Current.Service<InputState>();

    public static bool IsHeld(Key key) => State.HeldKeys.Contains(key);
}
