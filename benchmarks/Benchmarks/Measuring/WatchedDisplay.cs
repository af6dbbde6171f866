using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Benchmarks;

/// <summary>
/// An X server that keeps its screen in a file. A program's first frame is seen there from outside, as a user sees it,
/// so the program needs no hook for being measured.
/// </summary>
sealed class WatchedDisplay : IDisposable
{
    /// <summary>A colour that no first frame has.</summary>
    const int UNTOUCHED = 0x00FE01FD;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    readonly TempFolder folder = new();
    readonly MemoryMappedFile file;
    readonly MemoryMappedViewAccessor screen;

    /// <summary>Where the middle of the screen, and so of a new window, lies in the file.</summary>
    readonly long middle;

    public WatchedDisplay()
    {
        var screens = Directory.CreateDirectory(folder["screens"]).FullName;
        Display = new("-nocursor", "-fbdir", screens);
        file = MemoryMappedFile.CreateFromFile(Directory.GetFiles(screens).Single());
        screen = file.CreateViewAccessor();

        var header = new byte[ScreenDump.HEADER_SIZE];
        screen.ReadArray(0, header, 0, header.Length);
        var layout = new ScreenDump(header);
        middle = layout.OffsetOf(layout.Width / 2, layout.Height / 2);
    }

    public VirtualDisplay Display { get; }

    /// <summary>From starting the program's process until it has put a frame on the screen.</summary>
    public TimeSpan TimeToFirstFrame(string program, TempFolder home)
    {
        screen.Write(middle, UNTOUCHED);
        var watch = Stopwatch.StartNew();
        using var running = new RunningApp(Display, home: home, program: program);
        while (screen.ReadInt32(middle) == UNTOUCHED)
        {
            if (watch.Elapsed > patience)
                throw new TimeoutException($"{program} shows nothing.\n{string.Join('\n', running.Log)}");
            Thread.Sleep(1);
        }

        var time = watch.Elapsed;
        running.End();

        // The server answers only after it has painted over the window that is gone.
        Display.Xdotool("getmouselocation");
        return time;
    }

    public void Dispose()
    {
        screen.Dispose();
        file.Dispose();
        Display.Dispose();
        folder.Dispose();
    }
}
