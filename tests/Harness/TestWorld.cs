using System.Diagnostics;
using Engine.Desktop;

namespace Harness;

/// <summary>
/// The real engine on a manual clock. An exception that the engine caught and logged fails the test at its end,
/// unless the test has taken it with <see cref="TakeLog"/>.
/// </summary>
public partial class TestWorld : IDisposable
{
    public const float FRAME = 1 / 60f;

    /// <summary>Real time after which a server that should have answered is given up.</summary>
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    readonly List<LogEntry> log = [];
    readonly TempFolder? ownHome;
    readonly ManualCalendar calendar;

    public TestWorld(TestSetup? setup = null)
    {
        setup ??= new();
        var home = setup.Home ?? (ownHome = new());
        calendar = new(setup.Date);
        World = new(
            new()
            {
                Log = log.Add,
                Calendar = calendar,
                Fonts = new SkiaFontReader(),
                Sound = ear,
                Decoders = setup.Decoders,
                Device = Device,
                Random = new(setup.Seed),
                Graphics = setup.Pixels ? AcquireGraphics() : null,
                BundleFolder = setup.Bundle ?? Directory.CreateDirectory(home["bundle"]).FullName,
                DataFolder = Directory.CreateDirectory(home["data"]).FullName,
                CacheFolder = Directory.CreateDirectory(home["cache"]).FullName,
                Version = setup.Version,
            }
        );
        Screen.Resize(setup.Width, setup.Height);
    }

    public World World { get; }

    public TestDevice Device { get; } = new();

    public IReadOnlyList<LogEntry> Logged => log;

    /// <summary>The warnings and errors logged so far.</summary>
    public IEnumerable<string> Complaints =>
        log.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Text);

    /// <summary>The texts logged so far, which are then forgotten.</summary>
    public List<string> TakeLog()
    {
        var texts = log.ConvertAll(entry => entry.Text);
        log.Clear();
        return texts;
    }

    /// <summary>Runs frames. Workers finish between them, so a run is the same on any machine.</summary>
    public void Step(int frames = 1, float secondsEach = FRAME)
    {
        for (var i = 0; i < frames; i++)
        {
            Workers.Computed.Wait();
            AwaitServers();
            calendar.now += TimeSpan.FromSeconds(secondsEach);
            World.Step(secondsEach);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FRAME));

    /// <summary>Runs until the condition holds. Frames spent waiting for a server don't count against the limit.</summary>
    public void RunUntil(Func<bool> condition, float limitSeconds = 30)
    {
        var started = Stopwatch.GetTimestamp();
        for (var spent = 0f; !condition(); Step())
        {
            if (Workers.IsBusy && Stopwatch.GetElapsedTime(started) < patience)
                Thread.Yield();
            else if ((spent += FRAME) > limitSeconds)
                Assert.Fail($"Still waiting after {limitSeconds} s.\n{string.Join('\n', Complaints)}");
        }
    }

    public virtual void Dispose()
    {
        World.Dispose();
        ownHome?.Dispose();
        GC.SuppressFinalize(this);

        if (log.Find(entry => entry.Exception is not null) is { } thrown)
            Assert.Fail(thrown.Text);
    }

    sealed class ManualCalendar(DateTimeOffset start) : TimeProvider
    {
        public DateTimeOffset now = start;

        public override DateTimeOffset GetUtcNow() => now;
    }
}
