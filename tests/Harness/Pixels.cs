namespace Harness;

/// <summary>Colours for tests, and their comparison, which forgives the rounding of drawing.</summary>
public static class Pixels
{
    /// <summary>Steps of 255 by which a channel may differ.</summary>
    public const int TOLERANCE = 3;

    public static Color32 Red => new(255, 0, 0);
    public static Color32 Green => new(0, 255, 0);
    public static Color32 Blue => new(0, 0, 255);
    public static Color32 Yellow => new(255, 255, 0);

    public static bool IsNear(this Color32 color, Color32 other, int tolerance = TOLERANCE) =>
        Math.Abs(color.R - other.R) <= tolerance
        && Math.Abs(color.G - other.G) <= tolerance
        && Math.Abs(color.B - other.B) <= tolerance
        && Math.Abs(color.A - other.A) <= tolerance;

    public static void Equal(Color32 expected, Color32 actual, int tolerance = TOLERANCE) =>
        Assert.True(actual.IsNear(expected, tolerance), $"Expected {expected}\nbut saw  {actual}");
}
