namespace VavaVerevu.Components;

/// <summary>When each word of a narration is spoken, from a list of tables with "from" and "to" in seconds.</summary>
sealed class WordTimings(DataList timings)
{
    public const int NONE = -1;

    // An entry that is no table keeps its place, since the words are known by their numbers.
    readonly (float From, float To)[] spans =
    [
        .. timings.Select(entry =>
            entry is DataTable word ? (word.GetFloat("from"), word.GetFloat("to")) : default
        ),
    ];

    /// <summary>The current word for as long as it lasts; otherwise the first that covers the time, or none.</summary>
    public int At(float time, int current)
    {
        if (current != NONE && Covers(current, time))
            return current;

        for (var word = 0; word < spans.Length; word++)
        {
            if (Covers(word, time))
                return word;
        }
        return NONE;
    }

    bool Covers(int word, float time) => spans[word].From <= time && time < spans[word].To;
}
