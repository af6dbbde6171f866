using System.Runtime;

namespace Engine.Desktop;

/// <summary>Runs a world in a window until the app quits, the window is closed or a signal asks it to end.</summary>
/// <param name="folderName">The name of the app's folder among the user's data, and among the caches.</param>
public sealed class DesktopApp(string title, string folderName) : IDisposable
{
    /// <summary>Milliseconds between two looks for a signal while the window is minimised.</summary>
    const int PAUSE_POLL = 100;

    readonly QuitSignals signals = new();
    readonly Housekeeper housekeeper = new();
    readonly string cacheFolder = UserFolders.Cache(folderName);

    /// <summary>For running faster than life: every frame counts this many seconds, and none is waited for.</summary>
    public float? SecondsPerFrame { get; init; }

    /// <summary>
    /// Loading the graphics driver takes most of a start, and only one core. Meanwhile others do the given work,
    /// and compile the code that the last start needed.
    /// </summary>
    public T WarmUpDuring<T>(Func<T> work)
    {
        // Even starting the profile and the thread pool takes long enough to be done on the side.
        Task<T>? working = null;
        var starter = new Thread(() =>
        {
            ProfileOptimization.SetProfileRoot(cacheFolder);
            ProfileOptimization.StartProfile("startup.profile");
            working = Task.Run(work);
        });
        starter.Start();
        Window.LoadDriver(title);
        starter.Join();
        return working!.GetAwaiter().GetResult();
    }

    /// <exception cref="DesktopException">The window could not be opened.</exception>
    public void Run(WindowSettings settings, string bundleFolder, Action buildFirstScene)
    {
        using var window = new Window(title, settings);
        using var sound = new SdlSoundOutput();
        using var world = new World(
            new()
            {
                Log = StandardError.Write,
                Calendar = TimeProvider.System,
                Random = new(),
                Device = new DesktopDevice(window),
                Graphics = window.Graphics,
                Sound = sound,
                Decoders = new DesktopDecoders(),
                Fonts = new SkiaFontReader(),
                BundleFolder = bundleFolder,
                DataFolder = UserFolders.Data(folderName),
                CacheFolder = cacheFolder,
            }
        );
        window.ReportSize();
        buildFirstScene();
        Loop(world, window);
    }

    public void Dispose() => signals.Dispose();

    void Loop(World world, Window window)
    {
        var events = new WindowEvents(window, world.Platform.Input);
        var pacer = new FramePacer();
        while (IsWanted())
        {
            var seconds = SecondsPerFrame ?? pacer.AwaitFrame(Application.TargetFrameRate);
            events.Pump();
            world.Step(seconds);
            window.ShowFrame();
            housekeeper.AfterFrame();
            if (!events.IsMinimised)
                continue;

            world.SetPaused(true);
            while (events.IsMinimised && IsWanted())
                events.Pump(PAUSE_POLL);
            if (IsWanted())
                world.SetPaused(false);

            // The time away does not count.
            pacer = new();
        }

        bool IsWanted() => !Application.IsQuitting && !signals.Received;
    }
}
