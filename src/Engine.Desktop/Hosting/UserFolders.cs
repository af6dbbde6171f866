using static System.Environment;

namespace Engine.Desktop;

/// <summary>An app's own folders: where the XDG variables say, or else in the system's usual places.</summary>
static class UserFolders
{
    public static string Data(string app) =>
        Create(Path.Combine(Named("XDG_DATA_HOME") ?? Usual(SpecialFolder.LocalApplicationData), app));

    public static string Cache(string app) =>
        Create(Path.Combine(Named("XDG_CACHE_HOME") ?? UsualCache(), app));

    static string UsualCache() =>
        OperatingSystem.IsWindows() ? Path.GetTempPath()
        : OperatingSystem.IsMacOS() ? Path.Combine(Usual(SpecialFolder.UserProfile), "Library", "Caches")
        : Path.Combine(Usual(SpecialFolder.UserProfile), ".cache");

    static string? Named(string variable) =>
        GetEnvironmentVariable(variable) is { } path && Path.IsPathFullyQualified(path) ? path : null;

    static string Usual(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);

    /// <summary>A book can be read without saving anything, so a folder that cannot be made only earns a line.</summary>
    static string Create(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            StandardError.Write(
                new(LogLevel.Warning, $"Nothing can be saved in {path}: {exception.Message}")
            );
        }
        return path;
    }
}
