namespace Engine;

/// <summary>What a texture shows between its pixels.</summary>
public enum TextureFilter
{
    Bilinear,
    Point,
}
