namespace Engine;

/// <summary>Where a <see cref="Request"/> goes. A file address is a literal path: nothing in it is escaped.</summary>
public static class Address
{
    const string FILE_SCHEME = "file://";

    /// <summary>Makes an absolute path, with or without a drive letter, a file address; leaves all else as it is.</summary>
    public static string Of(string pathOrAddress) =>
        pathOrAddress is ['/', ..] or [_, ':', ..] ? FILE_SCHEME + pathOrAddress : pathOrAddress;

    /// <summary>Null unless it is a file address.</summary>
    public static string? LocalPath(string address) =>
        address.StartsWith(FILE_SCHEME, StringComparison.OrdinalIgnoreCase)
            ? address[FILE_SCHEME.Length..]
            : null;

    internal static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;
}
