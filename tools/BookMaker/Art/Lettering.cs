using System.Text.RegularExpressions;
using SkiaSharp;

namespace BookMaker;

/// <summary>A text set in centred lines around the origin, as the outlines of its words.</summary>
sealed class Lettering
{
    const float LINE_SPACING = 1.36f;

    /// <summary>Outlines are taken from a large font and scaled down, clear of all rounding to pixels.</summary>
    const float MASTER_SIZE = 256;

    static readonly SKTypeface typeface = SKTypeface.FromData(
        SKData.CreateCopy(EmbeddedFiles.Of(typeof(Font)).ReadBytes("Fonts/Nunito-Bold.ttf"))
    );

    /// <param name="size">The height of an em, in dots.</param>
    /// <param name="width">The longest a line may be.</param>
    public Lettering(string text, float size, float width)
    {
        using var font = new SKFont(typeface, MASTER_SIZE);
        float Width(string words) => font.MeasureText(words) * size / MASTER_SIZE;

        var lines = Wrap(text, line => Width(line) <= width);
        var scale = size / MASTER_SIZE;
        var step = size * LINE_SPACING;
        Size = new(lines.Max(Width), lines.Count * step);
        foreach (var (number, line) in lines.Index())
        {
            var at = new Vector2(-Width(line) / 2, Size.Y / 2 - (number + 1) * step);
            foreach (var word in line.Split(' '))
            {
                var outline = font.GetTextPath(word);
                outline.Transform(SKMatrix.CreateScaleTranslation(scale, -scale, at.X, at.Y + 0.35f * size));
                Words.Add((outline, new(at.X - Width(" ") / 2, at.Y, Width(word + " "), step)));
                at.X += Width(word + " ");
            }
        }
    }

    public Vector2 Size { get; }

    /// <summary>The cells touch, so that together they cover every letter.</summary>
    public List<(SKPath Outline, Rect Cell)> Words { get; } = [];

    public Drawing Printed(SKColor color) => paper => Words.ForEach(word => paper.Paint(word.Outline, color));

    public Drawing CutOut(SKColor color) =>
        paper =>
            Words.ForEach(word => paper.Cut(word.Outline.Wide(Size.Y / 70).Plus(word.Outline), color, 0.8f));

    /// <summary>What the highlighting reads: a word's cell has the region's number as red and its own as green.</summary>
    public Drawing WordMap(int region) =>
        paper =>
        {
            foreach (var (index, word) in Words.Index())
                paper.Mark(word.Cell, new((byte)region, (byte)index, 0));
        };

    static List<string> Wrap(string text, Func<string, bool> fits)
    {
        List<string> lines = [];

        // A word of one letter goes with the next, and never ends a line.
        var words = Regex.Split(text, @"(?<!\b\w) ");
        var greedy = Fill(words, fits);

        // The same number of lines, as even as they will go: no word is left alone on the last.
        for (var longest = greedy.Max(line => line.Length); ; longest--)
        {
            var tighter = Fill(words, line => fits(line) && line.Length <= longest);
            if (tighter.Count > greedy.Count || longest == 0)
                return lines;
            lines = tighter;
        }
    }

    static List<string> Fill(string[] words, Func<string, bool> fits)
    {
        List<string> lines = [words[0]];
        foreach (var word in words[1..])
        {
            if (fits($"{lines[^1]} {word}"))
                lines[^1] += $" {word}";
            else
                lines.Add(word);
        }
        return lines;
    }
}
