namespace Engine.UI;

/// <summary>The look that a family of controls shares. Lengths suit a canvas about 1500 units high.</summary>
public sealed record ControlStyle
{
    /// <summary>Buttons, marks, fills and handles.</summary>
    public Color Accent { get; init; } = Color.FromHex(0x3E9EA1);

    /// <summary>Text on the accent colour.</summary>
    public Color OnAccent { get; init; } = Color.White;

    /// <summary>Fields, boxes and tracks.</summary>
    public Color Surface { get; init; } = Color.FromHex(0xEDF4F6);

    /// <summary>All other text.</summary>
    public Color Ink { get; init; } = Color.FromHex(0x2F4858);

    public int FontSize { get; init; } = 52;

    /// <summary>The radius of corners.</summary>
    public float Radius { get; init; } = 28;

    /// <summary>The room between a control's edge and its text.</summary>
    public float Inset => FontSize * 0.6f;

    /// <summary>The height of a control with one line of text.</summary>
    public float Height => FontSize * 2.2f;
}
