using System.Buffers.Binary;

namespace Engine.Desktop;

/// <summary>The packets of the first stream in an Ogg file. A file that breaks off gives those before the break.</summary>
sealed class OggPackets
{
    const int GRANULE_OFFSET = 6;
    const int SERIAL_OFFSET = 14;

    /// <summary>The header's last byte counts the segments; a byte for the size of each follows.</summary>
    const int HEADER_SIZE = 27;

    /// <summary>A segment of this size is continued by the next one.</summary>
    const int FULL_SEGMENT = 255;

    /// <summary>Eleven hours of packets of the usual 20 ms.</summary>
    const int MAX_PACKETS = 2_000_000;

    readonly byte[] data;
    readonly List<int> bounds = [0];
    int size;

    public OggPackets(ReadOnlySpan<byte> file)
    {
        data = new byte[file.Length];
        var rest = file;
        while (rest.Length >= HEADER_SIZE && rest.StartsWith("OggS"u8))
        {
            var bodyStart = HEADER_SIZE + rest[HEADER_SIZE - 1];
            if (bodyStart > rest.Length)
                break;
            var segments = rest[HEADER_SIZE..bodyStart];
            var end = bodyStart;
            foreach (var segment in segments)
                end += segment;
            if (end > rest.Length)
                break;

            if (rest.Slice(SERIAL_OFFSET, 4).SequenceEqual(file.Slice(SERIAL_OFFSET, 4)))
            {
                AddPage(segments, rest[bodyStart..end]);
                Granule = Math.Max(Granule, BinaryPrimitives.ReadInt64LittleEndian(rest[GRANULE_OFFSET..]));
            }
            rest = rest[end..];
        }
    }

    public int Count => bounds.Count - 1;

    /// <summary>The position at which the stream says it ends; for sound, in frames.</summary>
    public long Granule { get; }

    public ReadOnlySpan<byte> this[int index] => data.AsSpan(bounds[index]..bounds[index + 1]);

    void AddPage(ReadOnlySpan<byte> segments, ReadOnlySpan<byte> body)
    {
        if (Count > MAX_PACKETS)
            throw new InvalidDataException("The sound is too long.");
        body.CopyTo(data.AsSpan(size));
        foreach (var segment in segments)
        {
            size += segment;
            if (segment < FULL_SEGMENT)
                bounds.Add(size);
        }
    }
}
