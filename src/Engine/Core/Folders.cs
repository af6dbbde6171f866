namespace Engine;

/// <summary>Where the app's files are. The paths have no separator at the end.</summary>
public static class Folders
{
    /// <summary>What ships with the app; never written.</summary>
    public static string Bundle => World.Current.Platform.BundleFolder;

    /// <summary>What must survive: settings.</summary>
    public static string Data => World.Current.Platform.DataFolder;

    /// <summary>What the system may clear away.</summary>
    public static string Cache => World.Current.Platform.CacheFolder;
}
