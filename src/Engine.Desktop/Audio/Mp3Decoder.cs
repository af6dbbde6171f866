using System.Buffers.Binary;
using NLayer;

namespace Engine.Desktop;

/// <summary>MP3, without the silence that coding adds at both ends: it would delay words and break loops.</summary>
static class Mp3Decoder
{
    /// <summary>Frames by which every decoder lags.</summary>
    const int DECODER_DELAY = 529;

    /// <summary>Frames by which the usual encoders lag; assumed for a file that doesn't tell.</summary>
    const int USUAL_ENCODER_DELAY = 576;

    public static Samples Decode(byte[] file)
    {
        using var reader = new MpegFile(new MemoryStream(file));
        var samples = new Samples(reader.Channels, reader.SampleRate);
        var buffer = new float[SoundDecoder.CHUNK];
        var toSkip = 0;
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
        {
            var skipped = Math.Min(toSkip, count);
            toSkip -= skipped;
            samples.Append(buffer.AsSpan(skipped..count));
        }
        return samples;
    }
}
