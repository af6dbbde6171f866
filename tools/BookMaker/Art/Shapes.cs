using SkiaSharp;

namespace BookMaker;

/// <summary>Outlines for the scissors. Lists of numbers are x, y, x, y and so on; angles are degrees.</summary>
static class Shapes
{
    /// <summary>Left and right, for whatever comes in pairs.</summary>
    public static readonly int[] Sides = [-1, 1];

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float across, float up) =>
        Build(path => path.AddOval(new(x - across, y - up, x + across, y + up)));

    public static SKPath Box(float left, float bottom, float right, float top, float corner = 0) =>
        Build(path => path.AddRoundRect(new SKRect(left, bottom, right, top), corner, corner));

    public static SKPath Polygon(params float[] xy) => Build(path => path.AddPoly(Points(xy)));

    public static SKPath Zigzag(params float[] xy) => Build(path => path.AddPoly(Points(xy), close: false));

    /// <summary>A smooth, closed outline through the points.</summary>
    public static SKPath Blob(params float[] xy) => Build(path => AddSpline(path, Points(xy), closed: true));

    /// <summary>A smooth, open line through the points.</summary>
    public static SKPath Curve(params float[] xy) =>
        Build(path => AddSpline(path, Points(xy), closed: false));

    /// <summary>All that lies below a smooth line from left to right, down to a floor.</summary>
    public static SKPath Hill(float floor, params float[] xy) =>
        Build(path =>
        {
            AddSpline(path, Points(xy), closed: false);
            path.LineTo(xy[^2], floor);
            path.LineTo(xy[0], floor);
            path.Close();
        });

    /// <summary>A star with one point straight up, unless turned.</summary>
    public static SKPath Spikes(float x, float y, float outer, float inner, int points, float turn = 0) =>
        Build(path =>
            path.AddPoly([
                .. Enumerable
                    .Range(0, 2 * points)
                    .Select(i => Around(x, y, i % 2 == 0 ? outer : inner, 90 + turn + 180f * i / points)),
            ])
        );

    /// <summary>An oval with a bumpy edge, for tree tops, bushes and clouds.</summary>
    public static SKPath Puff(float x, float y, float across, float up, int bumps)
    {
        var puff = Oval(x, y, across * 0.85f, up * 0.85f);
        var size = (across + up) * 1.9f / bumps;
        for (var i = 0; i < bumps; i++)
        {
            var way = Around(0, 0, 1, 90 + 360f * i / bumps);
            var radius = size * (1 + 0.16f * MathF.Sin(i * 2.4f + x));
            puff = puff.Plus(Circle(x + way.X * (across - size), y + way.Y * (up - size), radius));
        }
        return puff;
    }

    /// <summary>Pointed at both ends.</summary>
    public static SKPath Almond(float x, float y, float length, float width, float angle) =>
        Build(path =>
        {
            var middle = Around(x, y, length * 0.45f, angle);
            path.MoveTo(x, y);
            path.QuadTo(Around(middle.X, middle.Y, width, angle + 90), Around(x, y, length, angle));
            path.QuadTo(Around(middle.X, middle.Y, width, angle - 90), new SKPoint(x, y));
            path.Close();
        });

    public static SKPath Plus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union);

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference);

    public static SKPath Within(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Intersect);

    public static SKPath Rounded(this SKPath shape, float radius)
    {
        using var paint = new SKPaint { PathEffect = SKPathEffect.CreateCorner(radius) };
        return paint.GetFillPath(shape);
    }

    /// <summary>The outline of a strip that follows the line.</summary>
    public static SKPath Wide(this SKPath line, float width)
    {
        using var paint = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return paint.GetFillPath(line, resScale: 8).Simplify();
    }

    public static SKPoint Around(float x, float y, float radius, float angle) =>
        new(
            x + radius * MathF.Cos(angle * Maths.DEG_TO_RAD),
            y + radius * MathF.Sin(angle * Maths.DEG_TO_RAD)
        );

    static SKPoint[] Points(float[] xy) => [.. xy.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];

    static void AddSpline(SKPathBuilder path, SKPoint[] points, bool closed)
    {
        var count = points.Length;
        SKPoint At(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
        SKPoint Handle(int i) => new((At(i + 1).X - At(i - 1).X) / 6, (At(i + 1).Y - At(i - 1).Y) / 6);

        path.MoveTo(points[0]);
        for (var i = 0; i < (closed ? count : count - 1); i++)
            path.CubicTo(At(i) + Handle(i), At(i + 1) - Handle(i + 1), At(i + 1));
        if (closed)
            path.Close();
    }

    static SKPath Build(Action<SKPathBuilder> outline)
    {
        using var path = new SKPathBuilder();
        outline(path);
        return path.Detach();
    }
}
