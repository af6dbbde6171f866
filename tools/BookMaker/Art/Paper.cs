using SkiaSharp;

namespace BookMaker;

/// <summary>
/// The table at which pictures are made: shapes are cut from paper and laid on top of each other. Lengths are dots,
/// a tenth of a world unit each, with y up. A screen is 290 dots high.
/// </summary>
sealed class Paper(SKCanvas canvas)
{
    /// <summary>A piece with a scissor-cut edge. Lift is how far it stands off what lies below, and so its shadow.</summary>
    public void Cut(SKPath shape, SKColor color, float lift = 1)
    {
        // In pixels, so that the light falls the same way on pieces that are turned or mirrored.
        using var outline = Snipped(shape, canvas.TotalMatrix);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();

        using var paint = new SKPaint { IsAntialias = true };
        Lay(Palette.Night.Darker().Faint(0.36f), down: 3 * lift, blur: 3.2f * lift);
        Lay(color.Lighter(0.4f), down: -1.1f, blur: 0);
        paint.Shader = Gradient(
            outline.TightBounds.Top,
            outline.TightBounds.Bottom,
            [color.Lighter(0.05f), color.Darker(0.07f)]
        );
        Lay(SKColors.White, down: 0, blur: 0);

        void Lay(SKColor tone, float down, float blur)
        {
            using var unshifted = new SKAutoCanvasRestore(canvas);
            paint.Color = tone;
            paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            canvas.Translate(down / 3, down);
            canvas.DrawPath(outline, paint);
        }
    }

    /// <summary>Flat paint, without edge or shadow.</summary>
    public void Paint(SKPath shape, SKColor color, float blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Sets whole pixels to an exact value, for the maps that shaders read.</summary>
    public void Mark(Rect area, SKColor value)
    {
        using var paint = new SKPaint { Color = value };
        canvas.DrawRect(area.X, area.Y, area.Width, area.Height, paint);
    }

    public void Pen(SKPath line, SKColor color, float width = 1) => Paint(line.Wide(width), color);

    /// <summary>A dashed line, like a running stitch.</summary>
    public void Stitch(SKPath line, SKColor color, float width = 1)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = color,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = SKPathEffect.CreateDash([2.5f * width, 3 * width], 0),
        };
        canvas.DrawPath(line, paint);
    }

    /// <summary>Covers everything with colours that blend into each other from a top to a bottom.</summary>
    public void Wash(float top, float bottom, params SKColor[] colors)
    {
        using var paint = new SKPaint { Shader = Gradient(top, bottom, colors), IsDither = true };
        canvas.DrawPaint(paint);
    }

    public void Glow(float x, float y, float radius, SKColor color)
    {
        float[] falloff = [1, 0.62f, 0.3f, 0.1f, 0.02f, 0];
        var fade = Array.ConvertAll(falloff, share => color.Faint(color.Alpha / 255f * share));
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new(x, y), radius, fade, SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Draws something with its origin at a point; turned anticlockwise, and mirrored if asked.</summary>
    public void Put(Drawing drawing, float x, float y, float scale = 1, float turn = 0, bool mirror = false)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(mirror ? -scale : scale, scale);
        drawing(this);
    }

    /// <summary>Draws only inside a shape.</summary>
    public void Inside(SKPath shape, Drawing drawing)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        drawing(this);
    }

    /// <summary>Strews things over an area, evenly but not regularly, the higher ones first. The same every time.</summary>
    public void Scatter(Rect area, int count, Func<int, Drawing> thing, float scale = 1, float sway = 0)
    {
        var random = new Random(count);
        List<Vector2> places = [];
        Vector2 Anywhere(int _) =>
            area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
        float Room(Vector2 place) =>
            places.Select(other => Vector2.Distance(place, other)).DefaultIfEmpty().Min();
        while (places.Count < count)
            places.Add(Enumerable.Range(0, 10).Select(Anywhere).MaxBy(Room));

        foreach (var (i, place) in places.Index().OrderByDescending(each => each.Item.Y))
        {
            var size = scale * (0.7f + 0.6f * random.NextSingle());
            Put(thing(i), place.X, place.Y, size, sway * (2 * random.NextSingle() - 1), mirror: i % 2 == 0);
        }
    }

    /// <summary>The shape in pixels, with the slight unevenness of scissors unless it is too small for that.</summary>
    static SKPath Snipped(SKPath shape, SKMatrix toPixels)
    {
        var outline = new SKPath(shape);
        outline.Transform(toPixels);
        if (outline.TightBounds is not { Width: > 40, Height: > 40 })
            return outline;

        using var scissors = new SKPaint
        {
            PathEffect = SKPathEffect.CreateCompose(
                SKPathEffect.CreateCorner(4),
                SKPathEffect.CreateDiscrete(11, 0.7f)
            ),
        };
        var snipped = scissors.GetFillPath(outline);

        // The effects forget how the shape tells its holes from its paper.
        snipped.FillType = outline.FillType;
        return snipped;
    }

    static SKShader Gradient(float top, float bottom, SKColor[] colors) =>
        SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp);
}
