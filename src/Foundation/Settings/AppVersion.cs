namespace VudaZiduz;

/// <summary>The app's version, in the forms that the shell shows and stores.</summary>
public static class AppVersion
{
    /// <summary>The version name of the installed app.</summary>
    public static string Version => Application.Version;

    public static int BuildNumber => 108;

    /// <summary>For example "2.3.1 (108)".</summary>
    public static string VersionString => $"{Version} ({BuildNumber})";
}
