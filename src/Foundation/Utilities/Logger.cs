using EngineLog = Engine.Log;

/// <summary>Diagnostics that stay silent unless <see cref="DebugMode"/> is on.</summary>
public static class Logger
{
    public static bool DebugMode
    {
        get => World.IsRunning && World.Current.Service<Switch>().isOn;
        set => World.Current.Service<Switch>().isOn = value;
    }

    public static void Log(params ReadOnlySpan<object?> values) => Write(EngineLog.Info, values);

    public static void LogWarning(params ReadOnlySpan<object?> values) => Write(EngineLog.Warning, values);

    public static void LogError(params ReadOnlySpan<object?> values) => Write(EngineLog.Error, values);

    public static void LogException(Exception error)
    {
        if (DebugMode)
            EngineLog.Exception(error);
    }

    /// <summary>Assertions are never written, even in debug mode.</summary>
    public static void LogAssertion(params ReadOnlySpan<object?> values) { }

    /// <inheritdoc cref="LogAssertion(ReadOnlySpan{object})"/>
    public static void LogAssertion(string format, params ReadOnlySpan<object?> values) { }

    /// <summary>A line for each value that is not null.</summary>
    public static string ConvertToString(params ReadOnlySpan<object?> values) =>
        string.Concat(values.ToArray().OfType<object>().Select(value => $"{value}\n"));

    static void Write(Action<string> log, ReadOnlySpan<object?> values)
    {
        if (DebugMode)
            log(ConvertToString(values));
    }

    sealed class Switch
    {
        public bool isOn;
    }
}
