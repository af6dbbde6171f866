/*
 * Turns characters into glyphs for one style and keeps what it draws under the typeface's glyph
 * number, so characters that share a number share one picture. A first request runs from GlyphOf
 * through Draw, which packs a DistanceField into the atlas. That may double the atlas and so
 * outdate texture coordinates computed before, which Font.AnnounceGrowth reports.
 */
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>One style of a font, which draws each glyph into the atlas when it is first asked for.</summary>
sealed class FontFace(ITypeface typeface, GlyphAtlas atlas) : IDisposable
{
    const int SPACES_PER_TAB = 4;

    readonly Dictionary<int, Glyph> glyphs = [];
    readonly Dictionary<(Rune, Rune), float> kernings = [];

    public float Ascent { get; } = typeface.Ascent;
    public float LineHeight { get; } = typeface.LineHeight;

    public Glyph GlyphOf(Rune character)
    {
        // Must come before the category test: a tab is itself a control character and would get no
        // advance.
        if (character.Value == '\t')
            return new(GlyphOf(new(' ')).Advance * SPACES_PER_TAB);
        if (Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format)
            return default;

        var number = typeface.GlyphOf(character);
        if (number == 0 && Rune.IsWhiteSpace(character))
            number = typeface.GlyphOf(new(' '));
        if (!glyphs.TryGetValue(number, out var glyph))
            glyphs[number] = glyph = Draw(number);
        return glyph;
    }

    public float KerningOf(Rune left, Rune right)
    {
        if (!kernings.TryGetValue((left, right), out var kerning))
            kernings[(left, right)] = kerning = typeface.KerningOf(left, right);
        return kerning;
    }

    public void Dispose() => typeface.Dispose();

    Glyph Draw(int number)
    {
        var blank = new Glyph(typeface.AdvanceOf(number));
        if (typeface.OutlineOf(number) is not [_, ..] outline)
            return blank;

        var field = new DistanceField(outline);
        // A full atlas gives null. The blank is then cached like any glyph: the pen moves on, but
        // nothing shows.
        return atlas.Add(field) is { } texels ? new(blank.Advance, field.Ink, field.Area, texels) : blank;
    }
}
