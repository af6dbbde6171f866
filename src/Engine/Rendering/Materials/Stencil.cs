namespace Engine;

/// <summary>
/// Masking by a number kept for each pixel, which every camera starts at 0. The default value neither tests nor
/// changes it.
/// </summary>
public readonly record struct Stencil(StencilMode Mode, byte Value)
{
    /// <summary>Draws everywhere and marks the drawn pixels with the value.</summary>
    public static Stencil Write(byte value) => new(StencilMode.Write, value);

    /// <summary>Draws only on pixels marked with the value.</summary>
    public static Stencil Inside(byte value) => new(StencilMode.Test, value);

    /// <summary>Opens a nested mask: draws on pixels marked with the value and raises them by one.</summary>
    public static Stencil Push(byte value) => new(StencilMode.Increment, value);

    /// <summary>Closes a nested mask: draws on pixels marked with the value and lowers them by one.</summary>
    public static Stencil Pop(byte value) => new(StencilMode.Decrement, value);
}
