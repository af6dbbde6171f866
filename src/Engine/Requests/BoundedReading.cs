namespace Engine;

/// <summary>Reads files from outside, which may be of any size and may lie about it.</summary>
public static class BoundedReading
{
    /// <summary>The most that one file may take in memory: 256 MiB.</summary>
    public const int MAX_BYTES = 256 << 20;

    /// <summary>The whole of a stream that knows its length.</summary>
    public static byte[] ReadAll(this Stream stream) => stream.ReadAll(stream.Length);

    internal static byte[] ReadAll(this Stream stream, long length)
    {
        RefuseIfTooLarge(length);
        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    internal static void RefuseIfTooLarge(long length)
    {
        if (length > MAX_BYTES)
            throw new InvalidDataException($"The file is larger than {MAX_BYTES >> 20} MiB.");
    }
}
