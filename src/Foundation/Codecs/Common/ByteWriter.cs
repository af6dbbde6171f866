using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

/// <summary>The growing output of an encoder.</summary>
sealed class ByteWriter(int capacity)
{
    readonly ArrayBufferWriter<byte> buffer = new(capacity);

    public int Length => buffer.WrittenCount;

    /// <summary>Writes the low eight bits.</summary>
    public void WriteByte(int value) => Write((byte)value);

    /// <summary>A value as it lies in memory: little-endian, on every machine that the app runs on.</summary>
    public void Write<T>(T value)
        where T : unmanaged => WriteArray<T>([value]);

    /// <summary>A code byte and its payload.</summary>
    public void Write<T>(int code, T value)
        where T : unmanaged
    {
        WriteByte(code);
        Write(value);
    }

    public void WriteArray<T>(ReadOnlySpan<T> values)
        where T : unmanaged => buffer.Write(MemoryMarshal.AsBytes(values));

    public void WriteBigEndian(long value, int size)
    {
        for (var shift = 8 * (size - 1); shift >= 0; shift -= 8)
            Write((byte)(value >> shift));
    }

    /// <summary>A code byte and its payload.</summary>
    public void WriteBigEndian(int code, long value, int size)
    {
        WriteByte(code);
        WriteBigEndian(value, size);
    }

    public void WriteText(string text, Encoding encoding) => encoding.GetBytes(text, buffer);

    public byte[] ToArray() => buffer.WrittenSpan.ToArray();
}
