namespace Engine;

/// <summary>
/// The picture of a glyph in which each texel tells how far it is from the outline: one half on it, more inside.
/// A shader finds the edge again at any magnification, so one picture serves every size.
/// </summary>
sealed class DistanceField
{
    public const int TEXELS_PER_EM = 64;

    /// <summary>Texels from the outline at which the values reach 0 and 1. The text shaders rely on it.</summary>
    public const int SPREAD = 4;

    readonly float[] distances;
    readonly bool[] inside;
    readonly Vector2 corner;

    public DistanceField(List<(Vector2 From, Vector2 To)> outline)
    {
        var (min, max) = (outline[0].From, outline[0].From);
        foreach (var (point, _) in outline)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));

        Ink = Rect.FromMinMax(min, max);
        corner = min * TEXELS_PER_EM - new Vector2(SPREAD);
        Width = (int)MathF.Ceiling(Ink.Width * TEXELS_PER_EM) + 2 * SPREAD;
        Height = (int)MathF.Ceiling(Ink.Height * TEXELS_PER_EM) + 2 * SPREAD;
        distances = new float[Width * Height];
        inside = new bool[Width * Height];
        Array.Fill(distances, SPREAD);

        foreach (var (from, to) in outline)
        {
            MeasureFrom(ToTexels(from), ToTexels(to));
            FlipRightOf(ToTexels(from), ToTexels(to));
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The box around the outline, in ems.</summary>
    public Rect Ink { get; }

    /// <summary>What the whole picture covers, in ems.</summary>
    public Rect Area => new(corner / TEXELS_PER_EM, new Vector2(Width, Height) / TEXELS_PER_EM);

    public float this[int x, int y] =>
        0.5f + distances[y * Width + x] / (inside[y * Width + x] ? 2 * SPREAD : -2 * SPREAD);

    /// <summary>Whole numbers are the centres of texels.</summary>
    Vector2 ToTexels(Vector2 ems) => ems * TEXELS_PER_EM - corner - new Vector2(0.5f);

    void MeasureFrom(Vector2 from, Vector2 to)
    {
        var first = Vector2.Max(Vector2.Min(from, to) - new Vector2(SPREAD), Vector2.Zero);
        var last = Vector2.Min(Vector2.Max(from, to) + new Vector2(SPREAD), new(Width - 1, Height - 1));
        for (var y = (int)first.Y; y <= last.Y; y++)
        for (var x = (int)first.X; x <= last.X; x++)
        {
            ref var distance = ref distances[y * Width + x];
            distance = MathF.Min(distance, Maths.DistanceToSegment(new(x, y), from, to));
        }
    }

    // A texel is inside when an odd number of edges pass to its left.
    void FlipRightOf(Vector2 from, Vector2 to)
    {
        for (var y = (int)MathF.Ceiling(MathF.Min(from.Y, to.Y)); y < MathF.Max(from.Y, to.Y); y++)
        {
            var crossing = float.Lerp(from.X, to.X, Maths.InverseLerp(from.Y, to.Y, y));
            for (var x = (int)MathF.Ceiling(crossing); x < Width; x++)
                inside[y * Width + x] ^= true;
        }
    }
}
