namespace BookMaker;

enum Language
{
    English,
    Russian,
}

/// <summary>Words in both of the book's languages.</summary>
record Phrase(string English, string Russian)
{
    public string In(Language language) => language == Language.English ? English : Russian;
}

enum Speaker
{
    Narrator,
    Pip,
    Star,
}

/// <summary>A phrase that is read aloud. Its words are what stands between the spaces.</summary>
/// <param name="Key">Names its recordings.</param>
sealed record Line(string Key, string English, string Russian, Speaker Speaker = Speaker.Narrator)
    : Phrase(English, Russian);
