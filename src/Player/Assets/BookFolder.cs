namespace VavaVerevu;

/// <summary>Where a book's files are: a local folder or a web address, without a closing slash.</summary>
public sealed class BookFolder(string path)
{
    public bool IsLocal { get; } = Address.LocalPath(Address.Of(path)) is not null;

    /// <summary>Names come from the book data, which must not be able to reach any other file.</summary>
    public static bool Holds(string fileName) =>
        fileName is not (['/' or '\\', ..] or [_, ':', ..])
        && !fileName.Contains('\0')
        && !fileName.Split('/', '\\').Contains("..");

    /// <summary>On the web the name is escaped, so that a "#", "?" or "%" in it is only a letter.</summary>
    public string PathOf(string fileName) =>
        $"{path}/{(IsLocal ? fileName : string.Join('/', fileName.Split('/').Select(Uri.EscapeDataString)))}";

    /// <summary>What to give a <see cref="Request"/>.</summary>
    public string AddressOf(string fileName) => Address.Of(PathOf(fileName));
}
