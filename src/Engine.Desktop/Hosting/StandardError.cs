/*
 * Writes a log entry's text to the standard error stream, prefixed in lower case if it is a
 * warning or error.
 */
namespace Engine.Desktop;

/// <summary>Where the log goes on a desktop.</summary>
public static class StandardError
{
    public static void Write(LogEntry entry) =>
        Console.Error.WriteLine(
            entry.Level switch
            {
                LogLevel.Warning => $"warning: {entry.Text}",
                LogLevel.Error => $"error: {entry.Text}",
                _ => entry.Text,
            }
        );
}
