using System.Text;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>A font file as Skia reads it, unhinted, so that text takes the same room at every size.</summary>
sealed class SkiaTypeface : ITypeface
{
    /// <summary>Large enough for Skia's rounding not to show.</summary>
    const float EM = 1024;

    /// <summary>The most that a straight edge strays from the curve it stands for, in ems.</summary>
    const float FLATNESS = 0.0005f;

    readonly SKTypeface typeface;
    readonly SKFont font;
    readonly PairKerning kerning;

    public SkiaTypeface(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The file is not a font.");
        font = new(typeface, EM)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        kerning = new(file);
    }

    public float Ascent => -font.Metrics.Ascent / EM;
    public float LineHeight => font.Spacing / EM;

    public int GlyphOf(Rune character) => font.GetGlyph(character.Value);

    public float AdvanceOf(int glyph) => font.MeasureText([(ushort)glyph]) / EM;

    public float KerningOf(Rune left, Rune right) => kerning.Between(left, right);

    public List<(Vector2 From, Vector2 To)> OutlineOf(int glyph)
    {
        List<(Vector2, Vector2)> edges = [];
        using var strokes = font.GetGlyphPath((ushort)glyph);
        if (strokes is null)
            return edges;

        // Fonts build many letters from strokes that overlap.
        using var outline = strokes.Simplify();
        using var segments = (outline ?? strokes).CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        while (segments.Next(points) is var verb and not SKPathVerb.Done)
        {
            var count = verb switch
            {
                SKPathVerb.Line => 2,
                SKPathVerb.Quad or SKPathVerb.Conic => 3,
                SKPathVerb.Cubic => 4,
                _ => 0,
            };
            if (count > 0)
                Flatten([.. points[..count].Select(point => new Vector2(point.X, -point.Y) / EM)], edges);
        }
        return edges;
    }

    public void Dispose()
    {
        kerning.Dispose();
        font.Dispose();
        typeface.Dispose();
    }

    /// <summary>Halves a Bézier curve of any degree until its pieces are as good as straight.</summary>
    static void Flatten(Span<Vector2> curve, List<(Vector2, Vector2)> edges)
    {
        var bend = 0f;
        for (var i = 2; i < curve.Length; i++)
            bend += Vector2.Distance(curve[i - 1], (curve[i - 2] + curve[i]) / 2);
        if (bend / 2 <= FLATNESS)
        {
            edges.Add((curve[0], curve[^1]));
            return;
        }

        Span<Vector2> firstHalf = stackalloc Vector2[curve.Length];
        for (var i = 0; i < curve.Length; i++)
        {
            firstHalf[i] = curve[0];
            for (var j = 1; j < curve.Length - i; j++)
                curve[j - 1] = (curve[j - 1] + curve[j]) / 2;
        }
        Flatten(firstHalf, edges);
        Flatten(curve, edges);
    }
}
