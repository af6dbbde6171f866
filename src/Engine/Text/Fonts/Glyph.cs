namespace Engine;

/// <summary>The shape of a character. Lengths are ems from the pen; a blank has only an advance.</summary>
/// <param name="Ink">The box around what is drawn.</param>
/// <param name="Quad">The ink with the margin that its soft edge needs.</param>
/// <param name="Texels">Where the quad's picture lies in the atlas.</param>
readonly record struct Glyph(float Advance, Rect Ink = default, Rect Quad = default, Rect Texels = default)
{
    /// <summary>The least room between a letter and an accent above it.</summary>
    const float ACCENT_GAP = 0.06f;

    public bool IsBlank => Quad.Width == 0;

    /// <summary>A mark that belongs to the letter before it, such as the stress in a child's first books.</summary>
    public bool IsAccent => Advance == 0 && !IsBlank;

    /// <summary>This accent, centred on the letter that the pen has just passed and lifted clear of it.</summary>
    public Glyph On(in Glyph letter)
    {
        var lift = Ink.Y > 0 ? MathF.Max(0, letter.Ink.YMax + ACCENT_GAP - Ink.Y) : 0;
        var shift = new Vector2(letter.Ink.Center.X - letter.Advance - Ink.Center.X, lift);
        return this with { Ink = new(Ink.Min + shift, Ink.Size), Quad = new(Quad.Min + shift, Quad.Size) };
    }
}
