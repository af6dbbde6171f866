/*
 * Paints plain textures from formulas that turn texture coordinates into a color, which Paint
 * evaluates for each pixel. Planks makes the wood of both table and floor. Irregularity comes from
 * Noise, which hashes positions instead of drawing random numbers, so a picture looks the same
 * whenever it is painted.
 */
namespace FlipBook;

/// <summary>What the book and its room look like where the book brings no picture. Small, and painted in code.</summary>
static class DefaultPictures
{
    static readonly Color cloth = Color.FromHex(0x2F8078);
    static readonly Color paper = Color.FromHex(0xFFF5DF);
    static readonly Color paperShade = Color.FromHex(0xCDB999);
    static readonly Color wallpaper = Color.FromHex(0x454A94);
    static readonly Color wallpaperStripe = Color.FromHex(0x4D53A0);
    static readonly Color gold = Color.FromHex(0xFFD257);

    public static Texture Cloth() => Paint(1, 1, _ => cloth);

    /// <summary>Cloth with a golden frame, and a golden star in it.</summary>
    public static Texture Board()
    {
        var size = new Vector2(192, 288);
        return Paint(
            (int)size.X,
            (int)size.Y,
            at =>
            {
                var fromMiddle = Vector2.Abs(at - new Vector2(0.5f)) * size;
                var fromEdge = size / 2 - fromMiddle;
                var frame = MathF.Abs(MathF.Min(fromEdge.X, fromEdge.Y) - 14) - 1;
                var star = 3 * (Vector2.Sum(Vector2.SquareRoot(fromMiddle)) - 7);
                return Color.Lerp(cloth, gold, 0.5f - MathF.Min(frame, star));
            }
        );
    }

    public static Texture PageEdges() =>
        Paint(1, 64, at => Color.Lerp(paper, paperShade, Noise(at.Y * 64) * 0.8f));

    public static Texture Table() =>
        Planks(512, 256, count: 7, Color.FromHex(0xD29A62), Color.FromHex(0xA9693C));

    public static Texture Floor() =>
        Planks(64, 128, count: 10, Color.FromHex(0x7E5340), Color.FromHex(0x5B3A31));

    public static Texture Wall() =>
        Paint(
            512,
            1,
            at => Color.Lerp(wallpaper, wallpaperStripe, 0.5f + 3 * MathF.Cos(at.X * MathF.Tau * 14))
        );

    static Texture Planks(int width, int height, int count, Color light, Color dark) =>
        Paint(
            width,
            height,
            at =>
            {
                var plank = MathF.Floor(at.Y * count);
                var across = at.Y * count - plank;
                // The 17 moves each plank to another stretch of noise, so that neighbors do not
                // share their grain.
                var wave = Noise(at.X * 6 + plank * 17) * (0.4f + across);
                var grain = Noise((at.Y * count + wave * 0.3f) * 14);
                // Measured in pixels, so seams are equally thin on table and floor: half a pixel
                // from a plank's edge gives 0.8, and 1.3 pixels gives 0.
                var seam = Maths.Clamp01(1.3f - MathF.Min(across, 1 - across) * height / count);
                return Color.Lerp(light, dark, 0.25f * Noise(plank) + 0.35f * grain + 0.7f * seam);
            }
        );

    /// <summary>Wanders smoothly within 0…1, through a value of its own at every whole number.</summary>
    static float Noise(float at)
    {
        var whole = (int)MathF.Floor(at);
        return float.Lerp(Hash(whole), Hash(whole + 1), Maths.SmoothStep(at - whole));

        static float Hash(int value)
        {
            // The products are meant to wrap at 32 bits; checked arithmetic would throw here.
            var bits = (uint)value * 0x9E3779B1;
            return (bits ^ bits >> 15) * 0x85EBCA77 / (float)uint.MaxValue;
        }
    }

    /// <param name="colorAt">Is given texture coordinates.</param>
    static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        // The half samples the pixel's middle, so PageEdges reads its first row at 0.5, between
        // two hashes.
        Color PixelAt(int x, int y) => colorAt(new((x + 0.5f) / width, (y + 0.5f) / height));
        return BookLooks.Prepare(Texture.Paint("Default picture", width, height, PixelAt))!;
    }
}
