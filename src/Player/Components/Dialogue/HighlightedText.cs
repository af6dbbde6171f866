namespace VavaVerevu.Components;

/// <summary>A wrapped text, and where in it each timed phrase of its narration stands.</summary>
sealed class HighlightedText
{
    /// <summary>Each lit form is a copy of the text, so those of a huge one are made only as they are needed.</summary>
    const int MAX_PREPARED_CHARACTERS = 1 << 20;

    readonly string text;
    readonly string colorTag;
    readonly (int Start, int End)[] ranges;
    readonly KaraokeComponent.HighlightType type;
    readonly string[]? prepared;

    public HighlightedText(string text, string[] phrases, Color32 color, KaraokeComponent.HighlightType type)
    {
        (this.text, this.type) = (text, type);
        colorTag = $"<color=#{color.R:x2}{color.G:x2}{color.B:x2}>";
        ranges = new (int, int)[phrases.Length];

        var searched = 0;
        for (var i = 0; i < phrases.Length; i++)
            ranges[i] = Locate(phrases[i], i == 0 ? -1 : ranges[i - 1].End, ref searched);

        if ((long)text.Length * phrases.Length <= MAX_PREPARED_CHARACTERS)
            prepared = [.. Enumerable.Range(0, phrases.Length).Select(MarkUp)];
    }

    /// <summary>The text with the markup that lights a phrase.</summary>
    public string Lit(int phrase) => prepared?[phrase] ?? MarkUp(phrase);

    string MarkUp(int phrase)
    {
        var (start, end) = ranges[phrase];
        if (type == KaraokeComponent.HighlightType.Fill)
            start = 0;
        return $"{text.AsSpan(..start)}{colorTag}{text.AsSpan(start..end)}</color>{text.AsSpan(end..)}";
    }

    /// <summary>Word by word, since the wrapper may have broken the line inside the phrase.</summary>
    /// <param name="searched">The end of the last word found: "a" must not be found inside the "and" before it.</param>
    (int Start, int End) Locate(string phrase, int previousEnd, ref int searched)
    {
        int? start = null;
        var end = searched;
        foreach (var word in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var position = text.IndexOf(word, searched, StringComparison.Ordinal);
            if (position >= 0)
            {
                end = searched = position + word.Length;
            }
            else
            {
                Log.Info($"Not found: '{phrase}' / '{word}'");
                Log.Info(text);

                // It is most likely spelt a little differently, right after the word before it.
                position = Math.Min((start is null ? previousEnd : end) + 1, text.Length);
                end = Math.Min(position + word.Length, text.Length);
            }
            start ??= position;
        }
        return (Math.Min(start ?? end, end), end);
    }
}
