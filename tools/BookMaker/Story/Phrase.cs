namespace BookMaker;

/// <summary>Words in both of the book's languages.</summary>
record Phrase(string English, string Russian)
{
    public string In(Language language) => language == Language.English ? English : Russian;
}
