using Engine.Desktop;

namespace Harness;

/// <summary>How a <see cref="TestWorld"/> starts.</summary>
public sealed record TestSetup
{
    public int Width { get; init; } = 1024;

    public int Height { get; init; } = 768;

    /// <summary>Draws every frame with real OpenGL, offscreen. The test must then stay on one thread.</summary>
    public bool Pixels { get; init; }

    public IDecoders Decoders { get; init; } = new DesktopDecoders();

    public int Seed { get; init; } = 1;

    /// <summary>Holds the data and cache folders. Hand the same one to two worlds to test a restart.</summary>
    public TempFolder? Home { get; init; }

    /// <summary>The app bundle; an empty folder unless given.</summary>
    public string? Bundle { get; init; }

    public DateTimeOffset Date { get; init; } = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public string Version { get; init; } = "1.0.0";

    /// <summary>Real pixels, on a screen small enough to draw quickly.</summary>
    public static TestSetup Small => Drawn(256, 192);

    /// <summary>Real pixels, on a screen of this size.</summary>
    public static TestSetup Drawn(int width, int height) =>
        new()
        {
            Width = width,
            Height = height,
            Pixels = true,
        };
}
