namespace Engine;

public static partial class Application
{
    public static RuntimePlatform Platform =>
        OperatingSystem.IsAndroid() ? RuntimePlatform.Android
        : OperatingSystem.IsIOS() ? RuntimePlatform.IOS
        : RuntimePlatform.Desktop;

    public static IDevice Device => World.Current.Platform.Device;

    /// <summary>
    /// Opens a web or mail address in the system's browser. Addresses come from books, so anything else,
    /// which could name a file or start a program, is refused with a log line.
    /// </summary>
    public static void OpenUrl(string url)
    {
        if (IsWebOrMail(url))
            Device.OpenInBrowser(url);
        else
            Log.Warning($"Only http, https and mailto addresses are opened, not \"{url}\"");
    }

    static bool IsWebOrMail(string url) =>
        !url.Any(char.IsControl)
        && (Starts(url, "http://") || Starts(url, "https://") || Starts(url, "mailto:"));

    static bool Starts(string url, string prefix) =>
        url.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
}
