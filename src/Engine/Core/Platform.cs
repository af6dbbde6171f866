namespace Engine;

/// <summary>All that a <see cref="World"/> takes from outside. The desktop hands in the real things, a test its own.</summary>
public sealed record Platform
{
    public required Action<LogEntry> Log { get; init; }

    /// <summary>The date and the time of day. Frame time is handed to <see cref="World.Step"/>.</summary>
    public required TimeProvider Calendar { get; init; }

    public required Random Random { get; init; }

    public required IDevice Device { get; init; }

    public required IFontReader Fonts { get; init; }

    public required ISoundOutput Sound { get; init; }

    public required IDecoders Decoders { get; init; }

    public InputQueue Input { get; init; } = new();

    /// <summary>The files that ship with the app.</summary>
    public required string BundleFolder { get; init; }

    public required string DataFolder { get; init; }

    public required string CacheFolder { get; init; }

    /// <summary>Without one the world runs all the same, and nothing is drawn.</summary>
    public IGraphicsDevice? Graphics { get; init; }

    /// <summary>The installed app's version name.</summary>
    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);
}
