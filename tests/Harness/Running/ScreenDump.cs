using System.Buffers.Binary;

namespace Harness;

/// <summary>The layout of an X window dump: a row of big-endian numbers, a colour table, and rows of BGRx, top down.</summary>
/// <param name="header">At least the first <see cref="HEADER_SIZE"/> bytes of the dump.</param>
public sealed class ScreenDump(byte[] header)
{
    public const int HEADER_SIZE = 100;

    const int COLOR_ENTRY_SIZE = 12;
    const int PIXEL_SIZE = 4;

    public int Width => Field(4);

    public int Height => Field(5);

    int FirstRow => Field(0) + Field(19) * COLOR_ENTRY_SIZE;

    int Stride => Field(12);

    /// <summary>Where a pixel's blue lies, (0, 0) being the bottom left.</summary>
    public int OffsetOf(int x, int y) => FirstRow + (Height - 1 - y) * Stride + x * PIXEL_SIZE;

    int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * sizeof(int)));
}
