namespace Benchmarks;

/// <summary>What the reader program has found on one visit to the bundled book, in a real window.</summary>
sealed class ReaderRun
{
    readonly Dictionary<string, long> figures = [];

    public ReaderRun(VirtualDisplay display, string visit, Dictionary<string, string>? variables = null)
    {
        using var reader = new RunningApp(
            display,
            [Programs.Bundle, visit],
            program: Programs.Reader,
            variables: variables
        );

        // It may take as long as it likes, provided that it keeps reporting.
        for (var lines = 0; !reader.Log.Contains("done"); lines = reader.Log.Count)
            reader.WaitUntil(() => reader.Log.Count > lines || reader.Log.Contains("done"));
        if (reader.WaitForExit() != 0 || reader.Log.Any(line => line.Contains("Exception")))
            throw new InvalidOperationException(string.Join('\n', reader.Log));

        foreach (var line in reader.Log)
        {
            if (line.Split(' ') is ["figure", var name, var number])
                figures[name] = long.Parse(number);
        }
    }

    public long this[string name] => figures[name];
}
