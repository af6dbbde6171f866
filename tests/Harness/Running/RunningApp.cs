using System.Collections.Concurrent;
using System.Diagnostics;

namespace Harness;

/// <summary>
/// The real program, in a process of its own with folders of its own. Positions are pixels from the bottom left
/// of its window. It runs in real time, so a test waits for what it expects to see.
/// </summary>
public sealed class RunningApp : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    readonly VirtualDisplay? display;
    readonly TempFolder? ownHome;
    readonly ConcurrentQueue<string> log = new();
    readonly Process process;

    /// <param name="display">Null for a machine without one.</param>
    /// <param name="home">Holds the data and cache folders. Hand the same one to two runs to test a restart.</param>
    /// <param name="program">The assembly to run; by default the app that lies beside the tests.</param>
    /// <param name="variables">Set in its environment, to make the machine look like another.</param>
    public RunningApp(
        VirtualDisplay? display,
        string[]? arguments = null,
        TempFolder? home = null,
        string? program = null,
        Dictionary<string, string>? variables = null
    )
    {
        this.display = display;
        Home = home ?? (ownHome = new());
        program ??= Path.Combine(AppContext.BaseDirectory, "PictureBook.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments ?? []])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["XDG_DATA_HOME"] = Home["data"],
                ["XDG_CACHE_HOME"] = Home["cache"],
            },
        };
        foreach (var (name, value) in variables ?? [])
            start.Environment[name] = value;
        Signals.LetChildrenBeInterrupted();
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                log.Enqueue(line.Data);
        };
        process.BeginErrorReadLine();
    }

    public TempFolder Home { get; }

    /// <summary>The lines written to standard error so far.</summary>
    public IReadOnlyCollection<string> Log => log;

    /// <summary>The most bytes that the process has had resident so far.</summary>
    public long PeakMemory
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    VirtualDisplay Display => display ?? throw new InvalidOperationException("This run has no display.");

    string? window;

    /// <summary>
    /// The app's window. The toolkit opens a short-lived one at start-up, which may vanish under a search or
    /// after it; then the search is made again.
    /// </summary>
    string Window
    {
        get
        {
            if (window is null)
                WaitUntil(() =>
                    (
                        window = Display
                            .XdotoolOnWindow("search", "--onlyvisible", "--pid", $"{process.Id}")
                            ?.Split('\n')[^1]
                    )
                        is not (null or "")
                );
            return window!;
        }
    }

    public Screenshot Screenshot() => UseWindow(Display.Capture);

    /// <summary>The first screenshot that passes the test.</summary>
    public Screenshot WaitToSee(Func<Screenshot, bool> test)
    {
        Screenshot? seen = null;
        WaitUntil(() => test(seen = Screenshot()));
        return seen!;
    }

    public void WaitForLog(string text) => WaitUntil(() => log.Any(line => line.Contains(text)));

    public void WaitUntil(Func<bool> condition)
    {
        var started = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (process.WaitForExit(milliseconds: 20) || Stopwatch.GetElapsedTime(started) > patience)
                Assert.Fail(
                    $"The app {(process.HasExited ? "has ended" : "keeps us waiting")}.\n{string.Join('\n', log)}"
                );
        }
    }

    public void Click(Vector2 at) => OnWindow(id => [.. MoveTo(at, id), "click", "1"]);

    /// <summary>
    /// Clicks until the click shows. A page ignores clicks while it is still arriving, however finished it looks,
    /// so a child clicks again: here only while the spot under the pointer looks as it did at the first click, so that
    /// an answer that has begun is never clicked twice.
    /// </summary>
    public Screenshot ClickUntil(Vector2 at, Func<Screenshot, bool> seen)
    {
        var before = Screenshot()[at];
        Click(at);
        return WaitToSee(shot =>
        {
            if (seen(shot))
                return true;
            if (shot[at] == before)
                Click(at);
            return false;
        });
    }

    /// <summary>The button stays down until <see cref="Release"/>.</summary>
    public void Press(Vector2 at) => OnWindow(id => [.. MoveTo(at, id), "mousedown", "1"]);

    public void Move(Vector2 to) => OnWindow(id => MoveTo(to, id));

    public void Release() => Display.Xdotool("mouseup", "1");

    /// <param name="name">As X names it, such as "Escape".</param>
    public void Key(string name) => OnWindow(id => ["windowfocus", "--sync", id, "key", name]);

    public void Resize(int width, int height) => OnWindow(id => ["windowsize", id, $"{width}", $"{height}"]);

    /// <returns>The exit status.</returns>
    public int End(Signal signal = Signal.Terminate)
    {
        process.Send(signal);
        return WaitForExit();
    }

    /// <returns>The exit status. The log is complete by then.</returns>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(patience), $"The app does not end.\n{string.Join('\n', log)}");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        // Whatever it started would hold the log's pipe, which the wait below waits to see closed.
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        ownHome?.Dispose();
    }

    string[] MoveTo(Vector2 point, string id)
    {
        var height = int.Parse(OnWindow(id => ["getwindowgeometry", id]).Split('x')[^1]);
        return ["mousemove", "--window", id, $"{(int)point.X}", $"{height - 1 - (int)point.Y}"];
    }

    /// <summary>Runs xdotool on the window, and returns what it printed.</summary>
    string OnWindow(Func<string, string[]> arguments) =>
        UseWindow(id => Display.XdotoolOnWindow(arguments(id)));

    /// <summary>Does something with the window, and looks for the window again while the one found has gone.</summary>
    /// <param name="use">Null when the window has gone.</param>
    T UseWindow<T>(Func<string, T?> use)
        where T : class
    {
        T? result = null;
        WaitUntil(() =>
        {
            result = use(Window);
            if (result is null)
                window = null;
            return result is not null;
        });
        return result!;
    }
}
