/// <summary>How the codecs refuse data that is cut short, corrupt or built to exhaust them.</summary>
public static class BadData
{
    /// <summary>How many containers may lie inside one another.</summary>
    public const int MAX_DEPTH = 512;

    /// <summary>Whether this is one of the errors with which the binary decoders reject their input.</summary>
    public static bool Caused(Exception error) => error is ArgumentException or InvalidCastException;

    internal static ArgumentOutOfRangeException OutOfRange(string reason) => new(paramName: null, reason);

    /// <summary>The depth of the items of a container that lies at the given depth.</summary>
    internal static int Deeper(int depth) =>
        depth < MAX_DEPTH ? depth + 1 : throw OutOfRange("The data is nested too deeply.");
}
