using System.Buffers.Binary;
using Concentus;
using Concentus.Structs;

namespace Engine.Desktop;

/// <summary>An Ogg Opus file (RFC 7845), kept compressed in memory and decoded packet by packet.</summary>
sealed class OpusStream : IDisposable
{
    const int HEADER_SIZE = 19;
    const int CHANNELS_OFFSET = 9;
    const int PRE_SKIP_OFFSET = 10;
    const int GAIN_OFFSET = 16;

    /// <summary>The header and the tags come before the sound.</summary>
    const int FIRST_SOUND_PACKET = 2;

    /// <summary>120 ms, the longest packet there is.</summary>
    const int MAX_PACKET_FRAMES = 5760;

    /// <summary>Frames that are decoded and dropped before the place sought, for the decoder to settle.</summary>
    const int PRE_ROLL = IOpusStream.RATE / 5;

    readonly OggPackets packets;
    readonly IOpusDecoder decoder;
    readonly int preSkip;

    /// <summary>The frame at which each sound packet starts, and at which the last one ends.</summary>
    readonly List<long> starts = [0];
    readonly float[] decoded;
    Memory<float> unread;
    int nextPacket;
    int samplesToDrop;
    long samplesLeft;

    // The same decoder everywhere, whichever libraries the machine happens to have.
    static OpusStream() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public OpusStream(OggPackets packets)
    {
        this.packets = packets;
        var header = packets.Count > 0 ? packets[0] : [];
        if (header.Length < HEADER_SIZE || !header.StartsWith("OpusHead"u8))
            throw new InvalidDataException("This is no Opus file.");
        Channels = header[CHANNELS_OFFSET];
        if (Channels is not (1 or 2))
            throw new InvalidDataException($"A sound of {Channels} channels cannot be played.");

        preSkip = BinaryPrimitives.ReadUInt16LittleEndian(header[PRE_SKIP_OFFSET..]);
        for (var i = FIRST_SOUND_PACKET; i < packets.Count; i++)
            starts.Add(starts[^1] + FramesIn(packets[i]));
        Frames = (int)Math.Clamp(Math.Min(packets.Granule, starts[^1]) - preSkip, 0, int.MaxValue);

        decoded = new float[MAX_PACKET_FRAMES * Channels];
        decoder = OpusCodecFactory.CreateDecoder(IOpusStream.RATE, Channels);
        decoder.Gain = BinaryPrimitives.ReadInt16LittleEndian(header[GAIN_OFFSET..]);
        Seek(0);
    }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>The header is alone on the first page, behind 28 bytes of framing.</summary>
    public static bool Recognises(ReadOnlySpan<byte> file) =>
        file.Length > 28 && file[28..].StartsWith("OpusHead"u8);

    public void Read(Span<float> buffer)
    {
        while (!buffer.IsEmpty && samplesLeft > 0)
        {
            if (unread.IsEmpty)
                DecodePacket();
            var count = (int)Math.Min(Math.Min(unread.Length, buffer.Length), samplesLeft);
            unread.Span[..count].CopyTo(buffer);
            unread = unread[count..];
            buffer = buffer[count..];
            samplesLeft -= count;
        }
        buffer.Clear();
    }

    public void Seek(int frame)
    {
        frame = Math.Clamp(frame, 0, Frames);
        var target = (long)frame + preSkip;
        var found = starts.BinarySearch(Math.Max(target - PRE_ROLL, 0));
        nextPacket = found >= 0 ? found : ~found - 1;
        samplesToDrop = (int)(target - starts[nextPacket]) * Channels;
        samplesLeft = (long)(Frames - frame) * Channels;
        unread = default;
        decoder.ResetState();
    }

    public void Dispose()
    {
        samplesLeft = 0;
        decoder.Dispose();
    }

    static int FramesIn(ReadOnlySpan<byte> packet) =>
        packet.IsEmpty
            ? 0
            : Math.Clamp(OpusPacketInfo.GetNumSamples(packet, IOpusStream.RATE), 0, MAX_PACKET_FRAMES);

    void DecodePacket()
    {
        var frames = (int)(starts[nextPacket + 1] - starts[nextPacket]);
        var packet = packets[FIRST_SOUND_PACKET + nextPacket++];
        unread = decoded.AsMemory(0, frames * Channels);
        try
        {
            if (frames > 0)
                decoder.Decode(packet, unread.Span, frames);
        }
        catch (Exception error) when (error is OpusException or ArgumentException or IndexOutOfRangeException)
        {
            // A damaged packet becomes a gap of its own length, which keeps the words in time.
            unread.Span.Clear();
            decoder.ResetState();
        }

        var dropped = Math.Min(samplesToDrop, unread.Length);
        samplesToDrop -= dropped;
        unread = unread[dropped..];
    }
}
