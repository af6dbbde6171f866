namespace Engine.Desktop;

/// <summary>How the window opens. Sizes are in the desktop's units, which may be several pixels each.</summary>
public sealed class WindowSettings
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool FullScreen { get; init; }
}
