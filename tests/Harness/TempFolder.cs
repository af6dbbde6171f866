namespace Harness;

/// <summary>An empty folder that is deleted, with all that is in it, when the test ends.</summary>
/// <param name="path">The folder of a test in another process, to use in place of a new one.</param>
public sealed class TempFolder(string? path = null) : IDisposable
{
    public string Path { get; } = path ?? Directory.CreateTempSubdirectory("picture-book-").FullName;

    /// <summary>The path of a file or folder inside this one.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
