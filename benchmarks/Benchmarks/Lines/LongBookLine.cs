namespace Benchmarks;

/// <summary>The time to load a book, from its files to the start of its first page, grows in step with its length.</summary>
sealed class LongBookLine : ILine
{
    public string Name => "long-book";

    public IEnumerable<Finding> Measure()
    {
        using var shelf = new TempFolder();
        LongBook.Make(pages: 200).WriteTo(shelf["long"]);
        LongBook.Make(pages: 20).WriteTo(shelf["short"]);
        var times = Rounds.Compare(
            () => TimeToLoad(shelf["long"]),
            () => TimeToLoad(shelf["short"]),
            warmUp: 5,
            rounds: 15
        );
        yield return Finding.Ratio("loading a 200-page book / a 20-page one", times, atMost: 12);
    }

    /// <summary>Frames follow each other at once and nothing is drawn, since either would cost both books the same.</summary>
    static TimeSpan TimeToLoad(string folder)
    {
        using var app = new TestApp();
        _ = app.Player;
        return Rounds.TimeOnCleanHeap(() =>
        {
            if (app.Load(folder) is { } error)
                throw new InvalidOperationException($"The book did not load: {error}");
        });
    }
}
