namespace Benchmarks;

/// <summary>The programs that are built along with the benchmarks, each in the folder that it is run from.</summary>
static class Programs
{
    public static string App => Built("App", "PictureBook.dll");

    public static string BareWindow => Built("BareWindow", "BareWindow.dll");

    /// <summary>The app bundle, as it ships.</summary>
    public static string Bundle => Built("App", "content");

    // Every project is built into artifacts/bin/<project>/<configuration>.
    static string Built(string project, string file)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(own.Parent!.Parent!.FullName, project, own.Name, file);
    }
}
