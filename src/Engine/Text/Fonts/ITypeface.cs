using System.Text;

namespace Engine;

/// <summary>One style of a font. All lengths are ems, with y up from the baseline.</summary>
public interface ITypeface : IDisposable
{
    /// <summary>From the top of a line down to its baseline.</summary>
    float Ascent { get; }

    /// <summary>From one baseline to the next.</summary>
    float LineHeight { get; }

    /// <summary>The number of a character's glyph. Characters that the face lacks share glyph 0.</summary>
    int GlyphOf(Rune character);

    /// <summary>How far the pen moves after the glyph.</summary>
    float AdvanceOf(int glyph);

    /// <summary>What is added to the advance between two neighbours; mostly zero or less.</summary>
    float KerningOf(Rune left, Rune right);

    /// <summary>The glyph's closed contours as straight edges. No two contours overlap.</summary>
    List<(Vector2 From, Vector2 To)> OutlineOf(int glyph);
}
