using NLayer;

namespace Engine.Desktop;

/// <summary>MP3, without the silence that coding adds at both ends: it would delay words and break loops.</summary>
static class Mp3Decoder
{
    /// <summary>Frames by which every decoder lags.</summary>
    const int DECODER_DELAY = 529;

    /// <summary>Frames by which the usual encoders lag; assumed for a file that doesn't tell.</summary>
    const int USUAL_ENCODER_DELAY = 576;

    const int ID3_HEADER = 10;

    /// <summary>The tag's name lies within so many bytes of the frame's start.</summary>
    const int LATEST_TAG_END = 42;

    /// <summary>The tag's name and its flags.</summary>
    const int TAG_HEADER = 8;
    const int LONGEST_TAG = 144;

    /// <summary>From the encoder's name to the delay and the padding, which have twelve bits each.</summary>
    const int DELAY_OFFSET = 21;

    /// <summary>Bytes of the frame count, byte count, seek table and quality; each is there if its flag is set.</summary>
    static readonly int[] optionalFieldSizes = [4, 4, 100, 4];

    public static Samples Decode(byte[] file)
    {
        var start = Math.Min(Id3Size(file), file.Length);
        var (delay, padding) = TakeGaplessInfo(file.AsSpan(start));
        using var reader = new MpegFile(new MemoryStream(file, start, file.Length - start));
        var samples = new Samples(reader.Channels, reader.SampleRate);
        var buffer = new float[SoundDecoder.CHUNK];
        var toSkip = (delay + DECODER_DELAY) * reader.Channels;
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
        {
            var skipped = Math.Min(toSkip, count);
            toSkip -= skipped;
            samples.Append(buffer.AsSpan(skipped..count));
        }
        samples.DropFromEnd(padding - DECODER_DELAY);
        return samples;
    }

    /// <summary>
    /// The encoder's delay and padding in frames, from the info tag in the first MPEG frame. They are wiped
    /// there, since the library would cut them off without allowing for its own delay.
    /// </summary>
    static (int Delay, int Padding) TakeGaplessInfo(Span<byte> frame)
    {
        var head = frame[..Math.Min(frame.Length, LATEST_TAG_END)];
        var start = Math.Max(head.IndexOf("Xing"u8), head.IndexOf("Info"u8));
        if (start < 0 || frame.Length < start + LONGEST_TAG)
            return (USUAL_ENCODER_DELAY, 0);

        var flags = frame[start + TAG_HEADER - 1];
        var encoder =
            start + TAG_HEADER + optionalFieldSizes.Where((_, bit) => (flags >> bit & 1) == 1).Sum();
        var field = frame.Slice(encoder + DELAY_OFFSET, 3);
        var info = (field[0] << 4 | field[1] >> 4, (field[1] & 0xF) << 8 | field[2]);
        field.Clear();
        return frame[encoder] == 0 ? (USUAL_ENCODER_DELAY, 0) : info;
    }

    /// <summary>The bytes taken by the titles in front of the sound; their size is stored seven bits to a byte.</summary>
    static int Id3Size(ReadOnlySpan<byte> file) =>
        file is [(byte)'I', (byte)'D', (byte)'3', _, _, _, < 0x80 and var a, var b, var c, var d, ..]
            ? ID3_HEADER + (a << 21 | b << 14 | c << 7 | d)
            : 0;
}
