namespace Benchmarks;

/// <summary>
/// The shipped app reaches the screen almost as soon as any window could. Both start as they do every day: with the
/// caches that an earlier start has left.
/// </summary>
sealed class LaunchLine : ILine
{
    public string Name => "launch";

    public IEnumerable<Finding> Measure()
    {
        using var display = new WatchedDisplay();
        using var appHome = new TempFolder();
        using var bareHome = new TempFolder();
        var times = Rounds.Compare(
            () => display.TimeToFirstFrame(Programs.App, appHome),
            () => display.TimeToFirstFrame(Programs.BareWindow, bareHome),
            warmUp: 2,
            rounds: 21
        );
        yield return Finding.Ratio("launch to first frame / a bare window", times, atMost: 1.5);
    }
}
