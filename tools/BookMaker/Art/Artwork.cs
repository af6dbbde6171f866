using SkiaSharp;

namespace BookMaker;

/// <summary>A drawing and the part of it that becomes a file. The drawing's origin is the picture's pivot.</summary>
/// <param name="Area">In dots.</param>
sealed record Artwork(string Key, Rect Area, Drawing Drawing, Medium Medium = Medium.CutOut)
{
    static readonly SKShader grain = MakeGrain();

    /// <summary>Pixels to a dot. Four keeps a flat page sharp in a window 1080 pixels high.</summary>
    public float Density { get; init; } = 4;

    /// <summary>An area with the origin in its middle.</summary>
    public static Rect Centered(float width, float height) => new(-width / 2, -height / 2, width, height);

    /// <summary>An area with the origin just above the middle of its foot, which leaves room for a shadow.</summary>
    public static Rect Standing(float width, float height) => new(-width / 2, -8, width, height + 8);

    public SKImage Render()
    {
        var size = new SKImageInfo(
            (int)MathF.Round(Area.Width * Density),
            (int)MathF.Round(Area.Height * Density)
        );
        using var surface = SKSurface.Create(size);
        var canvas = surface.Canvas;
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Scale(Density, -Density);
            canvas.Translate(-Area.X, -Area.YMax);
            Drawing(new(canvas));
        }

        if (Medium != Medium.Exact)
        {
            using var paint = new SKPaint { Shader = grain, BlendMode = SKBlendMode.SrcATop };
            canvas.DrawPaint(paint);
        }
        return surface.Snapshot();
    }

    /// <summary>Pale fibres and dark specks.</summary>
    static SKShader MakeGrain()
    {
        const int SIZE = 384;
        var random = new Random(1);
        using var surface = SKSurface.Create(new SKImageInfo(SIZE, SIZE));
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 1.2f };
        for (var i = 0; i < 14_000; i++)
        {
            var isFibre = i % 2 == 0;
            var from = new SKPoint(random.NextSingle() * SIZE, random.NextSingle() * SIZE);
            var length = isFibre ? 2 + 6 * random.NextSingle() : 1.6f;
            paint.Color = (isFibre ? Palette.Cream : Palette.Ink).Faint(0.075f * random.NextSingle());
            surface.Canvas.DrawLine(from, Shapes.Around(from.X, from.Y, length, random.Next(360)), paint);
        }
        return surface.Snapshot().ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror);
    }
}
