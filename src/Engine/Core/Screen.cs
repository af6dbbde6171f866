namespace Engine;

/// <summary>The window, in real pixels from its bottom left corner.</summary>
public static partial class Screen
{
    public static int Width => Current.width;

    public static int Height => Current.height;

    public static Vector2 Size => new(Width, Height);

    static State Current => World.Current.Service<State>();

    /// <summary>Called by whoever owns the window, between frames.</summary>
    public static void Resize(int width, int height) =>
        (Current.width, Current.height) = (Math.Max(width, 1), Math.Max(height, 1));

    sealed class State
    {
        public int width = 1280;
        public int height = 720;
        public ScreenSide forcedSide;
    }
}
