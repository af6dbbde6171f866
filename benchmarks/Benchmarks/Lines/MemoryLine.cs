/*
 * Runs the reader program through a long reading and compares the first counts and memory that it
 * reports with the last, then sets its peak against that of a bare window. Begin starts the run on
 * a thread of its own and keeps the task, so Measure waits for a run already under way or starts
 * it itself.
 */
namespace Benchmarks;

/// <summary>
/// A long reading leaves nothing behind, and never needs much more than any window does. Memory is what the system
/// counts as resident, with no collection forced; on software OpenGL it includes every texture.
/// </summary>
sealed class MemoryLine : ILine
{
    const double MAX_GROWTH = 0.1;
    const long MEGABYTE = 1 << 20;
    const long MAX_ABOVE_BARE = 250 * MEGABYTE;

    Task<ReaderRun>? reading;

    public string Name => "memory";

    /// <summary>Starts the reading ahead of <see cref="Measure"/>.</summary>
    public Task<ReaderRun> Begin() =>
        reading ??= Task.Factory.StartNew(
            () =>
            {
                using var display = new VirtualDisplay();
                return new ReaderRun(display, "marathon");
            },
            TaskCreationOptions.LongRunning
        );

    public IEnumerable<Finding> Measure()
    {
        // Blocks until the run ends; if it failed, its exception comes out here wrapped in an
        // AggregateException.
        var run = Begin().Result;
        var after = $"after {run["changes"]:N0} pages, {run["popups"]} popups / one reading";

        // These counts must match exactly, so even one texture fewer at the end does not hold.
        foreach (var kind in (string[])["textures", "meshes", "sounds", "tweens"])
        {
            var (first, last) = (run[$"first-{kind}"], run[$"last-{kind}"]);
            yield return new(
                $"{kind} {after}",
                $"{last}",
                $"{first}",
                $"{last - first:+0;-0;0}",
                "0",
                last == first
            );
        }

        var (before, now) = (run["first-resident"], run["last-resident"]);
        // From 400 MB to 420 MB gives 0.05, which holds. The limit works both ways, so a drop of
        // more than a tenth fails too.
        var growth = (double)now / before - 1;
        yield return new(
            $"resident {after}",
            InMegabytes(now),
            InMegabytes(before),
            $"{growth:+0.0%;-0.0%}",
            $"{MAX_GROWTH:0%}",
            Holds: Math.Abs(growth) <= MAX_GROWTH
        );

        var (peak, bare) = (run["peak"], PeakOfBareWindow());
        yield return new(
            "peak memory above a bare window",
            InMegabytes(peak),
            InMegabytes(bare),
            InMegabytes(peak - bare),
            InMegabytes(MAX_ABOVE_BARE),
            Holds: peak - bare <= MAX_ABOVE_BARE
        );
    }

    static long PeakOfBareWindow()
    {
        using var display = new VirtualDisplay();
        using var bare = new RunningApp(display, program: Programs.BareWindow);
        // The bare window clears its frame to white, so a white corner shows that the frame has
        // arrived before the peak is read.
        bare.WaitToSee(shot => shot[0, 0] == Color32.White);
        return bare.PeakMemory;
    }

    static string InMegabytes(long bytes) => $"{(double)bytes / MEGABYTE:F0} MB";
}
