namespace Benchmarks;

/// <summary>The book's own format is read at least twice as fast as JSON of the same content.</summary>
sealed class DecodingLine : ILine
{
    public string Name => "decoding";

    public IEnumerable<Finding> Measure()
    {
        var data = LongBook.Make(pages: 200).Record;
        var (bor, json) = (BOR.Encode(data), JsonTree.Encode(data));
        var times = Rounds.Compare(
            () => Rounds.TimeOnCleanHeap(() => BOR.Decode(bor)),
            () => Rounds.TimeOnCleanHeap(() => JsonTree.Build(json)),
            warmUp: 5,
            rounds: 11
        );
        yield return Finding.Ratio("decoding a 200-page book / System.Text.Json", times, atMost: 0.5);
    }
}
