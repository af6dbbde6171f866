using System.Text;
using HarfBuzzSharp;

namespace Engine.Desktop;

/// <summary>
/// Finds the kerning of two characters by having HarfBuzz set them side by side. It sets them in one buffer, which
/// only the thread that opened the font may use.
/// </summary>
sealed class PairKerning : IDisposable
{
    static readonly Feature[] NO_LIGATURES = [Feature.Parse("-liga")];

    readonly int owner = Environment.CurrentManagedThreadId;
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
    /// <exception cref="InvalidOperationException">The calling thread did not open the font.</exception>
    public float Between(Rune left, Rune right)
    {
        if (Environment.CurrentManagedThreadId != owner)
            throw new InvalidOperationException("A font is set only by the thread that opened it.");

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
