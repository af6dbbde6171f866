using System.Runtime.InteropServices;
using SkiaSharp;

namespace Harness;

/// <summary>Pixels that were drawn, addressed like the screen: from the bottom left.</summary>
public sealed class Screenshot(int width, int height, Color32[] pixels)
{
    public Screenshot(Texture texture)
        : this(texture.Width, texture.Height, texture.ReadPixels()) { }

    public int Width => width;

    public int Height => height;

    public Color32 this[int x, int y] => pixels.AsSpan(y * width, width)[x];

    public Color32 this[Vector2 point] => this[(int)point.X, (int)point.Y];

    /// <summary>How many pixels have about this colour.</summary>
    public int Count(Color32 color, int tolerance = Pixels.TOLERANCE) =>
        pixels.Count(pixel => pixel.IsNear(color, tolerance));

    /// <summary>The smallest rectangle around the pixels of about this colour; empty when there are none.</summary>
    public Rect BoundsOf(Color32 color, int tolerance = Pixels.TOLERANCE)
    {
        var (min, max) = (new Vector2(width, height), Vector2.Zero);
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2(i % width, i / width);
            if (pixels[i].IsNear(color, tolerance))
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point + Vector2.One));
        }
        return max == Vector2.Zero ? default : Rect.FromMinMax(min, max);
    }

    /// <summary>Writes a PNG file.</summary>
    public void Save(string path)
    {
        var topDown = pixels.Chunk(width).Reverse().SelectMany(row => row).ToArray();
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(topDown.AsSpan()));
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
