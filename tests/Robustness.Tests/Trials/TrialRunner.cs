namespace Robustness.Tests;

/// <summary>Runs trials in other processes, so that one that crashes, hangs or overflows its stack can be named.</summary>
static class TrialRunner
{
    /// <summary>Room for a toddler's hour and a trace. That of a stack overflow runs to thousands of lines.</summary>
    const int MAX_LINES = 200;

    static readonly int processes = Math.Clamp(Environment.ProcessorCount, 1, 4);

    /// <summary>The outcomes of the trials numbered from 1 to the count.</summary>
    public static List<Outcome> Run(string kind, int count)
    {
        var shares = Enumerable
            .Range(1, count)
            .GroupBy(number => number % processes)
            .Select(share =>
                Task.Factory.StartNew(() => RunShare(kind, new(share)), TaskCreationOptions.LongRunning)
            )
            .ToList();
        return [.. shares.SelectMany(share => share.Result).OrderBy(outcome => outcome.Number)];
    }

    static List<Outcome> RunShare(string kind, Queue<int> numbers)
    {
        List<Outcome> outcomes = [];
        while (numbers.Count > 0)
        {
            // A process in which a trial has failed is not trusted with the next.
            using var child = new ChildProcess([kind, .. numbers.Select(number => $"{number}")]);
            do outcomes.Add(Follow(child, numbers.Dequeue()));
            while (outcomes[^1].Passed && numbers.Count > 0);
        }
        return outcomes;
    }

    static Outcome Follow(ChildProcess child, int number)
    {
        List<string> said = [];
        while (child.ReadLine() is { } line)
        {
            if (line.StartsWith(Trial.PASSED))
                return new(number, Passed: true, line[Trial.PASSED.Length..]);
            if (line == Trial.FAILED)
                return Failure("It failed.");
            said.Add(line);
        }
        return Failure(child.HasEnded ? "The process died." : "It hangs.");

        Outcome Failure(string how) =>
            new(number, Passed: false, string.Join("\n    ", [how, .. said.Take(MAX_LINES)]));
    }

    public sealed record Outcome(int Number, bool Passed, string Text);
}
