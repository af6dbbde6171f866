using System.Runtime.InteropServices;

namespace Benchmarks;

/// <summary>The time that the calling thread spends computing, without its waits for others or for a free core.</summary>
static class ProcessorClock
{
    const int THIS_THREAD = 3;

    public static TimeSpan Time(Action work)
    {
        var started = Now();
        work();
        return Now() - started;
    }

    static TimeSpan Now() =>
        ReadClock(THIS_THREAD, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds)
                + new TimeSpan(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : throw new PlatformNotSupportedException("This system has no processor clock for a thread.");

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out Reading time);

    readonly record struct Reading(long Seconds, long Nanoseconds);
}
