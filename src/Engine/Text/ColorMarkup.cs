using System.Globalization;

namespace Engine;

/// <summary>Follows the <c>&lt;color=#rrggbb&gt;</c> tags of a text, which may nest.</summary>
sealed class ColorMarkup
{
    const string OPENING = "<color=#";
    const string CLOSING = "</color>";
    const int DIGITS = 6;

    readonly Stack<Color32> outerColors = [];

    public Color32 Color { get; private set; }

    public void Begin(Color32 color)
    {
        outerColors.Clear();
        Color = color;
    }

    /// <summary>Obeys the tag that the text starts with and gives its length; 0 when there is none.</summary>
    public int Read(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(CLOSING) && outerColors.TryPop(out var outer))
        {
            Color = outer;
            return CLOSING.Length;
        }

        var length = OPENING.Length + DIGITS + 1;
        if (text.Length < length || !text.StartsWith(OPENING) || text[length - 1] != '>')
            return 0;
        if (
            !int.TryParse(
                text.Slice(OPENING.Length, DIGITS),
                NumberStyles.AllowHexSpecifier,
                null,
                out var rgb
            )
        )
            return 0;

        outerColors.Push(Color);
        Color = (Color32)Engine.Color.FromHex(rgb) with { A = Color.A };
        return length;
    }
}
