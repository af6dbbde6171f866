namespace Engine;

/// <summary>The shape of a character. Lengths are ems from the pen; a blank has only an advance.</summary>
/// <param name="Ink">The box around what is drawn.</param>
/// <param name="Quad">The ink with the margin that its soft edge needs.</param>
/// <param name="Texels">Where the quad's picture lies in the atlas.</param>
readonly record struct Glyph(float Advance, Rect Ink = default, Rect Quad = default, Rect Texels = default)
{
    public bool IsBlank => Quad.Width == 0;
}
