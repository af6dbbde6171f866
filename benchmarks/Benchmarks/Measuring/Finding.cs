namespace Benchmarks;

/// <summary>One row of the table: what was measured, what it was held against, and how the two compare.</summary>
sealed record Finding(string Subject, string Ours, string Baseline, string Figure, string Limit, bool Holds)
{
    /// <summary>Our time may be at most <paramref name="atMost"/> times the baseline's.</summary>
    public static Finding Ratio(string subject, (TimeSpan Ours, TimeSpan Baseline) times, double atMost)
    {
        var ratio = times.Ours / times.Baseline;
        return new(
            subject,
            $"{times.Ours.TotalMilliseconds:F2} ms",
            $"{times.Baseline.TotalMilliseconds:F2} ms",
            $"{ratio:F2}x",
            $"{atMost}x",
            Holds: ratio <= atMost
        );
    }
}
