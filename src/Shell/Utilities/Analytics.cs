namespace VudaZiduz;

/// <summary>Events and errors go to the <see cref="Logger"/>, and nowhere else.</summary>
public static class Analytics
{
    /// <summary>Whether the build wants an analytics service; there is none to switch on.</summary>
    public static bool reportEnabled
    {
        get => Current.report;
        set => Current.report = value;
    }

    public static bool logEnabled
    {
        get => Current.log;
        set => Current.log = value;
    }

    static Switches Current => World.Current.Service<Switches>();

    public static void ReportEvent(string message)
    {
        if (logEnabled)
            Logger.Log(message);
    }

    public static void ReportEvent(string message, DataTable parameters) =>
        ReportEvent(message + JSON.JsonEncode(parameters));

    public static void ReportEvent(string message, string key, string value) =>
        ReportEvent(message, new DataTable { [key] = value });

    /// <summary>A book's event. Only its name is written.</summary>
    public static void ReportEvent(string message, Dictionary<string, DataValue?> parameters) =>
        ReportEvent(message);

    public static void ReportError(string error, string? stackTrace)
    {
        if (logEnabled)
            Logger.LogError(error, stackTrace);
    }

    public static Dictionary<string, DataValue?> HashtableToDictionary(DataTable table) =>
        table.ToDictionary(entry => $"{entry.Key}", entry => entry.Value);

    sealed class Switches
    {
        public bool report;
        public bool log = true;
    }
}
