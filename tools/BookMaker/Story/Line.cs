namespace BookMaker;

/// <summary>A phrase that is read aloud. Its words are what stands between the spaces.</summary>
/// <param name="Key">Names its recordings.</param>
sealed record Line(string Key, string English, string Russian, Speaker Speaker = Speaker.Narrator)
    : Phrase(English, Russian);
