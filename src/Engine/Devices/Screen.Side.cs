namespace Engine;

public static partial class Screen
{
    /// <summary>The part that nothing covers, which in a window is all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>
    /// The side forced last, as long as the screen's shape agrees with it. Forcing a side of the other shape
    /// swaps width and height. A window has no sensor, so it never turns by itself.
    /// </summary>
    public static ScreenSide Side
    {
        get =>
            Fits(Current.forcedSide) ? Current.forcedSide
            : Height > Width ? ScreenSide.Portrait
            : ScreenSide.LandscapeLeft;
        set
        {
            Current.forcedSide = value;
            if (!Fits(value))
                Application.Device.TurnScreen();
        }
    }

    static bool Fits(ScreenSide side) =>
        side is ScreenSide.Portrait or ScreenSide.PortraitUpsideDown ? Height >= Width : Width >= Height;
}
