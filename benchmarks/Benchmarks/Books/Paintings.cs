using SkiaSharp;

namespace Benchmarks;

/// <summary>Picture files for the measured books.</summary>
static class Paintings
{
    /// <summary>Of JPEG and WebP, as books usually have it.</summary>
    const int QUALITY = 85;

    /// <summary>Opaque washes of colour with the grain of paper, which packs and unpacks like a real illustration.</summary>
    public static byte[] Landscape(
        int width,
        int height,
        SKEncodedImageFormat format = SKEncodedImageFormat.Png
    )
    {
        var grain = new Random(width);
        return Media.Picture(
            width,
            height,
            (x, y) =>
            {
                var speck = grain.Next(4);
                return new(Wash(x / 90f + y / 200f), Wash(y / 70f), Wash(x / 150f - y / 110f));

                byte Wash(float phase) => (byte)(125 + 110 * MathF.Sin(phase) + speck);
            },
            format,
            QUALITY
        );
    }

    /// <summary>A ball that fades out towards its rim.</summary>
    public static byte[] Ball(int size) =>
        Media.Picture(
            size,
            size,
            (x, y) =>
            {
                var fromMiddle = (new Vector2(x, y) * 2 / size - Vector2.One).Length();
                return new Color(1, 0.8f, fromMiddle / 2, Math.Clamp(3 * (1 - fromMiddle), 0, 1));
            }
        );
}
