using SkiaSharp;

namespace BookMaker;

/// <summary>A drawing and the part of it that becomes a file. The drawing's origin is the picture's pivot.</summary>
/// <param name="Area">In dots.</param>
sealed record Artwork(string Key, Rect Area, Drawing Drawing)
{
    static readonly SKShader grain = MakeGrain();

    /// <summary>Pixels to a dot. Four keeps a flat page sharp in a window 1080 pixels high.</summary>
    public float Density { get; init; } = 4;

    /// <summary>Off for what is not paper: light, lettering and the maps that shaders read.</summary>
    public bool HasGrain { get; init; } = true;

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

        if (HasGrain)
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
