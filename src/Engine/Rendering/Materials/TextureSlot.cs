namespace Engine;

/// <summary>A material's texture with the scale and offset of its coordinates.</summary>
readonly record struct TextureSlot(Texture? Texture, Vector2 Scale, Vector2 Offset)
{
    public static TextureSlot Empty => new(null, Vector2.One, Vector2.Zero);
}
