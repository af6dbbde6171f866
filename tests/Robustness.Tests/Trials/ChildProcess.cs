using System.Collections.Concurrent;
using System.Diagnostics;

namespace Robustness.Tests;

/// <summary>This assembly run as a program, with a bounded heap and a temporary folder that goes with it.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>A child that says nothing for this long hangs.</summary>
    static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    readonly TempFolder scratch = new();
    readonly BlockingCollection<string> lines = [];
    readonly Process process;
    int openStreams = 2;

    public ChildProcess(params IEnumerable<string> arguments)
    {
        process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["TMPDIR"] = scratch.Path,
                    ["DOTNET_GCHeapHardLimit"] = $"{1 << 30:x}",
                    // The children fill the cores between them, so software drawing gains nothing by threads.
                    ["LP_NUM_THREADS"] = "0",
                },
            }
        )!;
        process.OutputDataReceived += Receive;
        process.ErrorDataReceived += Receive;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasEnded => lines.IsCompleted;

    /// <summary>The next line of either stream; null when the child has ended or hangs.</summary>
    public string? ReadLine() => lines.TryTake(out var line, patience) ? line : null;

    /// <summary>Ends the child at once. What it has said can still be read.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        lines.Dispose();
        scratch.Dispose();
    }

    void Receive(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            lines.Add(line.Data);
        else if (Interlocked.Decrement(ref openStreams) == 0)
            lines.CompleteAdding();
    }
}
