using System.Diagnostics;

namespace Benchmarks;

/// <summary>The programs that are built along with the benchmarks, each in the folder that it is run from.</summary>
static class Programs
{
    /// <summary>As <c>./run</c> starts it, brought up to date on first use.</summary>
    public static string App => field ??= PublishApp();

    public static string BareWindow => Built("BareWindow", "BareWindow.dll");

    public static string Reader => Built("Reader", "Reader.dll");

    /// <summary>The app bundle, as it ships.</summary>
    public static string Bundle => Built("App", "content");

    // Every project is built into artifacts/bin/<project>/<configuration>.
    static string Built(string project, string file)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(own.Parent!.Parent!.FullName, project, own.Name, file);
    }

    static string PublishApp()
    {
        var artifacts = Path.GetFullPath("../../..", AppContext.BaseDirectory);
        var project = Path.GetFullPath("../src/App", artifacts);
        using var publishing = Process.Start("dotnet", ["publish", project, "-v", "quiet", "--nologo"]);
        publishing.WaitForExit();
        return publishing.ExitCode == 0
            ? Path.Combine(artifacts, "app", "PictureBook.dll")
            : throw new InvalidOperationException("The app cannot be published.");
    }
}
