using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

/// <summary>A cursor over encoded bytes. Whatever would pass their end is an out-of-range error.</summary>
sealed class ByteReader(byte[] data, int start = 0)
{
    int index = start;
    long unclaimed = data.Length;

    public ReadOnlySpan<byte> Rest => data.AsSpan(index);

    public byte Peek() => (uint)index < (uint)data.Length ? data[index] : throw CutShort();

    public byte ReadByte()
    {
        var value = Peek();
        index++;
        return value;
    }

    public ReadOnlySpan<byte> ReadBytes(long count)
    {
        var bytes = data.AsSpan(index, Require(count));
        index += bytes.Length;
        return bytes;
    }

    /// <summary>A value as it lies in memory: little-endian, on every machine that the app runs on.</summary>
    public T Read<T>()
        where T : unmanaged => MemoryMarshal.Read<T>(ReadBytes(Unsafe.SizeOf<T>()));

    public T[] ReadArray<T>(int count)
        where T : unmanaged =>
        MemoryMarshal.Cast<byte, T>(ReadBytes((long)count * Unsafe.SizeOf<T>())).ToArray();

    /// <summary>Of a number wider than eight bytes, the low eight are kept.</summary>
    public long ReadBigEndian(int size)
    {
        var value = 0L;
        foreach (var next in ReadBytes(size))
            value = (value << 8) | next;
        return value;
    }

    /// <summary>Checks that so many bytes are left.</summary>
    public int Require(long count) =>
        (ulong)count <= (ulong)(data.Length - index) ? (int)count : throw CutShort();

    /// <summary>
    /// Checks the item count of a container before room is made for it. Every item starts with a byte of its
    /// own, so the counts of all containers together cannot exceed the length of the data; without that sum,
    /// each of many nested containers could lay claim to the same bytes.
    /// </summary>
    public int Claim(long count, int valuesEach = 1)
    {
        unclaimed -= Require(count * valuesEach);
        return unclaimed >= 0 ? (int)count : throw CutShort();
    }

    static ArgumentOutOfRangeException CutShort() => BadData.OutOfRange("The data ends inside a value.");
}
