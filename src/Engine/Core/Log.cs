namespace Engine;

/// <summary>Diagnostics. Without a running world nobody listens, and a line that keeps coming is left out.</summary>
public static class Log
{
    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    /// <param name="source">Whose code threw; its text leads the entry.</param>
    public static void Exception(Exception exception, object? source = null) =>
        Write(new(LogLevel.Error, source is null ? $"{exception}" : $"{source}: {exception}", exception));

    static void Write(LogEntry entry)
    {
        if (World.IsRunning && World.Current.Service<LogRepeats>().Admits(entry.Text))
            World.Current.Platform.Log(entry);
    }
}
