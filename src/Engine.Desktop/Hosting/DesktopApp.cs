namespace Engine.Desktop;

/// <summary>Runs a world in a window until the app quits, the window is closed or a signal asks it to end.</summary>
public sealed class DesktopApp
{
    /// <summary>Milliseconds between two looks for a signal while the window is minimised.</summary>
    const int PAUSE_POLL = 100;

    public required string Title { get; init; }

    /// <summary>The name of the app's folder among the user's data, and among the caches.</summary>
    public required string FolderName { get; init; }

    public required string BundleFolder { get; init; }

    public required WindowSettings Window { get; init; }

    /// <exception cref="DesktopException">The window could not be opened.</exception>
    public void Run(Action buildFirstScene)
    {
        using var signals = new QuitSignals();
        using var window = new Window(Title, Window);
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
                BundleFolder = BundleFolder,
                DataFolder = UserFolders.Data(FolderName),
                CacheFolder = UserFolders.Cache(FolderName),
            }
        );
        window.ReportSize();
        buildFirstScene();
        Loop(world, window, signals);
    }

    static void Loop(World world, Window window, QuitSignals signals)
    {
        var events = new WindowEvents(window, world.Platform.Input);
        var pacer = new FramePacer();
        while (IsWanted())
        {
            var seconds = pacer.AwaitFrame(Application.TargetFrameRate);
            events.Pump();
            world.Step(seconds);
            window.ShowFrame();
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
