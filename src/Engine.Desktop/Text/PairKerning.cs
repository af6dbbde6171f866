using System.Text;
using HarfBuzzSharp;

namespace Engine.Desktop;

/// <summary>Finds the kerning of two characters by having HarfBuzz set them side by side.</summary>
sealed class PairKerning : IDisposable
{
    static readonly Feature[] NO_LIGATURES = [Feature.Parse("-liga")];

    readonly HarfBuzzSharp.Buffer pair = new();
    readonly HarfBuzzSharp.Font font;
    readonly float unitsPerEm;

    public unsafe PairKerning(byte[] file)
    {
        fixed (byte* bytes = file)
        {
            using var blob = new Blob((nint)bytes, file.Length, MemoryMode.Duplicate);
            using var face = new Face(blob, 0);
            font = new(face);
            unitsPerEm = face.UnitsPerEm;
        }
    }

    /// <summary>In ems.</summary>
    public float Between(Rune left, Rune right)
    {
        pair.ClearContents();
        pair.AddUtf32([left.Value, right.Value]);
        pair.GuessSegmentProperties();
        font.Shape(pair, NO_LIGATURES);
        if (pair.Length != 2)
            return 0;

        var plainAdvance = font.GetHorizontalGlyphAdvance(pair.GetGlyphInfoSpan()[0].Codepoint);
        var advance = pair.GetGlyphPositionSpan()[0].XAdvance;
        // Characters that are not shown are set with no advance at all, which is not kerning.
        return advance == 0 ? 0 : (advance - plainAdvance) / unitsPerEm;
    }

    public void Dispose()
    {
        pair.Dispose();
        font.Dispose();
    }
}
