using System.Diagnostics;

namespace Benchmarks;

/// <summary>Times two things by turns, so that whatever else the machine is doing weighs on both alike.</summary>
static class Rounds
{
    /// <summary>The median of each, over <paramref name="rounds"/> that follow the uncounted <paramref name="warmUp"/>.</summary>
    public static (TimeSpan Ours, TimeSpan Baseline) Compare(
        Func<TimeSpan> ours,
        Func<TimeSpan> baseline,
        int warmUp,
        int rounds
    )
    {
        var times = Enumerable.Range(0, warmUp + rounds).Select(Round).ToList()[warmUp..];
        return (Median(times.Select(round => round.Ours)), Median(times.Select(round => round.Baseline)));

        // Each goes first every other time.
        (TimeSpan Ours, TimeSpan Baseline) Round(int number)
        {
            if (number % 2 == 0)
                return (ours(), baseline());

            var first = baseline();
            return (ours(), first);
        }
    }

    public static TimeSpan Median(IEnumerable<TimeSpan> times)
    {
        var sorted = times.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    public static TimeSpan Time(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started);
    }

    /// <summary>For work that allocates: it pays for its own garbage, and for nobody else's.</summary>
    public static TimeSpan TimeOnCleanHeap(Action work)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Time(work);
    }
}
