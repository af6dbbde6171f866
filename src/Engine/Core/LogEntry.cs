namespace Engine;

/// <summary>One line of the <see cref="Log"/>.</summary>
/// <param name="Exception">What was thrown, when the entry reports a fault in the code rather than in the data.</param>
public sealed record LogEntry(LogLevel Level, string Text, Exception? Exception = null);
