using SkiaSharp;

namespace BookMaker;

/// <summary>The papers that the whole book is cut from.</summary>
static class Palette
{
    public static readonly SKColor Ink = 0xFF33263A;
    public static readonly SKColor Night = 0xFF222B5C;
    public static readonly SKColor Dusk = 0xFF454A94;
    public static readonly SKColor Plum = 0xFF8463A8;
    public static readonly SKColor Rose = 0xFFEE8F94;
    public static readonly SKColor Peach = 0xFFF9C796;
    public static readonly SKColor Cream = 0xFFFFF5DF;
    public static readonly SKColor Gold = 0xFFFFD257;
    public static readonly SKColor Orange = 0xFFF2963F;
    public static readonly SKColor Red = 0xFFDE5141;
    public static readonly SKColor Rust = 0xFFB5683C;
    public static readonly SKColor Bark = 0xFF6E4637;
    public static readonly SKColor Lime = 0xFFA3CE78;
    public static readonly SKColor Green = 0xFF58A672;
    public static readonly SKColor Teal = 0xFF2F8078;
    public static readonly SKColor Pine = 0xFF1F5562;
    public static readonly SKColor Blue = 0xFF68B6DC;
    public static readonly SKColor Slate = 0xFF8D8FAB;

    public static SKColor Mix(this SKColor from, SKColor to, float share)
    {
        byte Channel(byte a, byte b) => (byte)(a + (b - a) * share);
        return new(
            Channel(from.Red, to.Red),
            Channel(from.Green, to.Green),
            Channel(from.Blue, to.Blue),
            from.Alpha
        );
    }

    /// <summary>Shade is never grey: it leans toward the night.</summary>
    public static SKColor Darker(this SKColor color, float share = 0.2f) => color.Mix(Night, share);

    public static SKColor Lighter(this SKColor color, float share = 0.2f) => color.Mix(Cream, share);

    public static Color32 ToData(this SKColor color) => new(color.Red, color.Green, color.Blue);

    public static SKColor Faint(this SKColor color, float opacity) => color.WithAlpha((byte)(255 * opacity));
}
