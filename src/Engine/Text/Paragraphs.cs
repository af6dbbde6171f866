using System.Text;

namespace Engine;

/// <summary>A text as glyphs, broken into lines. All lengths are ems, so it serves every font size.</summary>
sealed class Paragraphs
{
    /// <summary>Lets a text fit the very width that it was measured at, whatever the rounding.</summary>
    const float SLACK = 0.001f;

    /// <summary>What stands for one UTF-16 unit of the text. Markup has an empty glyph.</summary>
    /// <param name="Kerning">Moves it toward the letter before, unless it starts a line.</param>
    public readonly record struct Letter(char Character, Glyph Glyph, Color32 Color, float Kerning)
    {
        /// <summary>Where the pen stands for it, from the start of its line.</summary>
        public float X { get; init; }
    }

    /// <param name="Width">Without the spaces at its end.</param>
    public readonly record struct Line(int Start, int End, float Width);

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    readonly ColorMarkup markup = new();
    (Rune Character, Glyph Glyph) previous;
    float lineSpacing;

    public FontFace Face { get; private set; } = null!;
    public ReadOnlySpan<Line> Lines => lines.AsSpan();
    public float LineStep => Face.LineHeight * lineSpacing;
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word had to be cut because it is wider than a line.</summary>
    public bool CutsWords { get; private set; }

    public void Read(string text, in TextSettings settings)
    {
        Face = settings.Font.FaceOf(settings.Style);
        lineSpacing = float.IsFinite(settings.LineSpacing) ? settings.LineSpacing : 1;
        letters.Clear();
        markup.Begin(settings.Color);

        previous = default;
        while (letters.Count < text.Length)
        {
            var start = letters.Count;
            var length = settings.RichText ? markup.Read(text.AsSpan(start)) : 0;
            if (length == 0)
                length = AddLetter(text.AsSpan(start));
            letters.Extend(start + length - letters.Count).Clear();
        }
    }

    public void BreakLines(float maxWidth)
    {
        lines.Clear();
        CutsWords = false;
        var widest = 0f;
        do
        {
            lines.Add(NextLine(lines.Count == 0 ? 0 : lines[^1].End, maxWidth + SLACK));
            widest = MathF.Max(widest, lines[^1].Width);
        } while (lines[^1].End < letters.Count || EndsInBreak(lines[^1]));
        Size = new(widest, HeightOf(lines.Count));
    }

    /// <summary>Drops the lines that end below the height, except the first.</summary>
    public void Truncate(float maxHeight)
    {
        while (lines.Count > 1 && HeightOf(lines.Count) > maxHeight + SLACK)
            lines.RemoveAt(lines.Count - 1);
        Size = Size with { Y = HeightOf(lines.Count) };
    }

    public bool FitsIn(Vector2 area) => Size.X <= area.X + SLACK && Size.Y <= area.Y + SLACK;

    public ReadOnlySpan<Letter> LettersOf(Line line) => letters.AsSpan()[line.Start..line.End];

    public float PenAfter(Line line) => LettersOf(line) is [.., var last] ? last.X + last.Glyph.Advance : 0;

    /// <summary>Where the ink of a line begins and ends.</summary>
    public (float Left, float Right) DrawnEnds(Line line)
    {
        var (left, right) = (0f, 0f);
        foreach (ref readonly var letter in LettersOf(line))
        {
            // Only the bearing of the very first glyph is taken off, so that an indent stays.
            if (letter.X == 0 && letter.Glyph.Advance > 0)
                left = letter.Glyph.Ink.X;
            if (!letter.Glyph.IsBlank)
                right = MathF.Max(right, letter.X + letter.Glyph.Ink.XMax);
        }
        return (left, right);
    }

    /// <summary>The lowest and highest points of all quads, from the top of the first line.</summary>
    public (float Bottom, float Top) DrawnHeights()
    {
        var baseline = -Face.Ascent;
        var (bottom, top) = (baseline, baseline);
        foreach (var line in lines)
        {
            foreach (ref readonly var letter in LettersOf(line))
            {
                bottom = MathF.Min(bottom, baseline + letter.Glyph.Quad.Y);
                top = MathF.Max(top, baseline + letter.Glyph.Quad.YMax);
            }
            baseline -= LineStep;
        }
        return (bottom, top);
    }

    /// <returns>How many units of the text its first character takes.</returns>
    int AddLetter(ReadOnlySpan<char> text)
    {
        Rune.DecodeFromUtf16(text, out var character, out var length);
        var glyph = Face.GlyphOf(character);
        if (glyph.IsAccent)
        {
            letters.Add(new(text[0], glyph.On(previous.Glyph), markup.Color, Kerning: 0));
            return length;
        }

        var kerning = previous.Glyph.Advance > 0 ? Face.KerningOf(previous.Character, character) : 0;
        letters.Add(new(text[0], glyph, markup.Color, kerning));
        previous = (character, glyph);
        return length;
    }

    float HeightOf(int lineCount) => Face.LineHeight + (lineCount - 1) * LineStep;

    bool EndsInBreak(Line line) => line.End > line.Start && letters[line.End - 1].Character == '\n';

    Line NextLine(int start, float maxWidth)
    {
        var (pen, width) = (0f, 0f);
        Line? wholeWords = null;
        for (var i = start; i < letters.Count; i++)
        {
            var x = pen > 0 ? pen + letters[i].Kerning : 0;
            var letter = letters[i] = letters[i] with { X = x };
            if (letter.Character == '\n')
                return new(start, i + 1, width);
            if (letter.Glyph.Advance == 0)
                continue;

            var wordSoFar = width == pen && width > 0;
            pen = x + letter.Glyph.Advance;
            var isSpace = letter.Character is ' ' or '\t';
            if (!isSpace && pen > maxWidth && width > 0)
            {
                CutsWords |= wholeWords is null;
                return wholeWords ?? new(start, i, width);
            }

            if (!isSpace)
                width = pen;
            if (isSpace ? width > 0 : wordSoFar && letter.Character == '-')
                wholeWords = new(start, i + 1, width);
        }
        return new(start, letters.Count, width);
    }
}
