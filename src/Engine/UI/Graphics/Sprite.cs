namespace Engine.UI;

/// <summary>A picture for an <see cref="Image"/>. With a border it is a nine-patch, of which only the middle stretches.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>In the texture's pixels.</summary>
    public Margins Border { get; init; }

    /// <summary>How many of the border's pixels go to a unit of the canvas.</summary>
    public float PixelsPerUnit { get; init; } = 1;
}
