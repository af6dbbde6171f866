namespace Engine;

/// <summary>How grave a <see cref="LogEntry"/> is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
