namespace Engine;

/// <summary>Where a <see cref="Request"/> goes. A file address is a literal path: nothing in it is escaped.</summary>
public static class Address
{
    const string FILE_SCHEME = "file://";

    /// <summary>Makes an absolute path, also on a drive or a share, a file address; leaves all else as it is.</summary>
    public static string Of(string pathOrAddress) =>
        pathOrAddress is ['/', ..] or [_, ':', ..] or ['\\', '\\', ..]
            ? FILE_SCHEME + pathOrAddress
            : pathOrAddress;

    /// <summary>Null unless it is a file address.</summary>
    public static string? LocalPath(string address)
    {
        if (!address.StartsWith(FILE_SCHEME, StringComparison.OrdinalIgnoreCase))
            return null;

        // People, and browsers, write a third slash before a drive letter.
        var path = address[FILE_SCHEME.Length..];
        return path is ['/', _, ':', '/' or '\\', ..] ? path[1..] : path;
    }

    internal static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;
}
