using NVorbis;

namespace Engine.Desktop;

/// <summary>Decodes a whole sound, knowing its format by its first bytes and not by its name.</summary>
static class SoundDecoder
{
    /// <summary>Samples decoded in one go: whole frames, be they mono or stereo.</summary>
    public const int CHUNK = 8192;

    public static Samples Decode(byte[] file)
    {
        var samples =
            file.AsSpan().StartsWith("RIFF"u8) ? WavDecoder.Decode(file)
            : !file.AsSpan().StartsWith("OggS"u8) ? Mp3Decoder.Decode(file)
            : OpusStream.Recognises(file) ? DecodeOpus(file)
            : DecodeVorbis(file);
        return samples.Frames > 0 ? samples : throw new InvalidDataException("The sound is empty.");
    }

    static Samples DecodeVorbis(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        var samples = new Samples(reader.Channels, reader.SampleRate);
        var buffer = new float[CHUNK];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
            samples.Append(buffer.AsSpan(0, count));
        return samples;
    }

    static Samples DecodeOpus(byte[] file)
    {
        using var stream = new OpusStream(new(file));
        return Samples.Read(stream.Frames, stream.Channels, IOpusStream.RATE, stream.Read);
    }
}
