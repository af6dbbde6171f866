using Engine.UI;

namespace VudaZiduz;

/// <summary>The papers that the shell's screens are cut from; they are the book's.</summary>
static class Palette
{
    public static readonly Color Ink = Color.FromHex(0x33263A);
    public static readonly Color Night = Color.FromHex(0x222B5C);
    public static readonly Color Dusk = Color.FromHex(0x454A94);
    public static readonly Color Cream = Color.FromHex(0xFFF5DF);
    public static readonly Color Sand = Color.FromHex(0xF1DFBB);
    public static readonly Color Gold = Color.FromHex(0xFFD257);
    public static readonly Color Red = Color.FromHex(0xDE5141);
    public static readonly Color Teal = Color.FromHex(0x2F8078);

    /// <summary>Lies between a sheet and the book.</summary>
    public static readonly Color Dimming = Color.FromHex(0x141A37) with { A = 0.72f };

    /// <summary>Fields, check boxes and lists on a sheet.</summary>
    public static readonly ControlStyle Controls = new()
    {
        Accent = Teal,
        OnAccent = Cream,
        Surface = Sand,
        Ink = Ink,
        FontSize = 48,
        Radius = 26,
    };
}
