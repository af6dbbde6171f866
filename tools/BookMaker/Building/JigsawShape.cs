using SkiaSharp;

namespace BookMaker.Building;

/// <summary>The outline of a jigsaw piece about the middle of its cell, in board units with y up.</summary>
/// <remarks>A side is 1 where it has a knob, −1 where it has a socket, and 0 along the picture's edge.</remarks>
sealed record JigsawShape(Vector2 Cell, int Left, int Top, int Right, int Bottom)
{
    /// <summary>How far a piece overlaps its neighbours, whose places are rounded to whole units.</summary>
    const float OVERLAP = 0.75f;

    /// <summary>Clear space around the outline, so that its smooth edge is not cut off.</summary>
    const float MARGIN = 3;

    /// <summary>
    /// Three points to a curve, along a side from its middle (x) and out from it (y), in lengths of the cell's
    /// shorter side. It is the same from either end, so a knob fits the socket of the next piece.
    /// </summary>
    static readonly Vector2[] knob =
    [
        new(-0.2f, -0.03f),
        new(-0.03f, -0.05f),
        new(-0.075f, 0.05f),
        new(-0.16f, 0.17f),
        new(-0.08f, 0.24f),
        new(0, 0.24f),
        new(0.08f, 0.24f),
        new(0.16f, 0.17f),
        new(0.075f, 0.05f),
        new(0.03f, -0.05f),
        new(0.2f, -0.03f),
    ];

    /// <summary>What a piece's quad covers.</summary>
    public Rect Area
    {
        get
        {
            using var outline = Outline();
            var bounds = outline.TightBounds;
            var margin = new Vector2(MARGIN);
            var size = Vector2.Round(new Vector2(bounds.Width, bounds.Height) / 2 + margin) * 2;
            return new(Vector2.Round(new(bounds.MidX, bounds.MidY)) - size / 2, size);
        }
    }

    public void Draw(SKCanvas canvas)
    {
        using var outline = Outline();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * OVERLAP,
        };
        canvas.DrawPath(outline, paint);
    }

    SKPath Outline()
    {
        var (x, y) = (Cell.X / 2, Cell.Y / 2);
        using var path = new SKPathBuilder();
        path.MoveTo(-x, -y);
        AddSide(path, new(-x, -y), new(-x, y), Left);
        AddSide(path, new(-x, y), new(x, y), Top);
        AddSide(path, new(x, y), new(x, -y), Right);
        AddSide(path, new(x, -y), new(-x, -y), Bottom);
        path.Close();
        return path.Detach();
    }

    void AddSide(SKPathBuilder path, Vector2 from, Vector2 to, int bulge)
    {
        var along = Vector2.Normalize(to - from) * MathF.Min(Cell.X, Cell.Y);
        var outward = new Vector2(-along.Y, along.X) * bulge;
        var points = knob.Select(point => (from + to) / 2 + along * point.X + outward * point.Y).Append(to);
        foreach (var curve in points.Select(point => new SKPoint(point.X, point.Y)).Chunk(3))
            path.CubicTo(curve[0], curve[1], curve[2]);
    }
}
