namespace VavaVerevu.Tests;

static class Setups
{
    /// <summary>Real pixels, on a screen small enough to draw quickly.</summary>
    public static TestSetup Drawn { get; } =
        new()
        {
            Width = 256,
            Height = 192,
            Pixels = true,
        };
}
