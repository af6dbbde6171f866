using System.Runtime.InteropServices;
using SkiaSharp;

namespace BookMaker.Building;

/// <summary>The bytes of plain picture and sound files.</summary>
public static class Media
{
    public const int SAMPLE_RATE = 48000;

    /// <summary>The loudness of a <see cref="Tone"/> at its peaks, 1 being full scale.</summary>
    public const float TONE_PEAK = 0.5f;

    /// <summary>A picture painted pixel by pixel, (0, 0) at its bottom left.</summary>
    public static byte[] Picture(
        int width,
        int height,
        Func<int, int, Color32> paint,
        SKEncodedImageFormat format = SKEncodedImageFormat.Png,
        int quality = 100
    )
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = paint(i % width, height - 1 - i / width);

        using var encoded = bitmap.Encode(format, quality);
        return encoded.ToArray();
    }

    /// <summary>A sine wave as a WAV file.</summary>
    public static byte[] Tone(float seconds, float hertz)
    {
        var samples = new float[(int)(seconds * SAMPLE_RATE)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = TONE_PEAK * (float)Math.Sin(Math.Tau * hertz * i / SAMPLE_RATE);
        return Wav(samples);
    }

    /// <summary>Mono samples in −1…1 as a 16-bit WAV file.</summary>
    public static byte[] Wav(ReadOnlySpan<float> samples)
    {
        const int HEADER_AFTER_LENGTH = 36;
        const int FORMAT_LENGTH = 16;
        const short PCM = 1;
        const short CHANNELS = 1;
        const short SAMPLE_BYTES = sizeof(short);

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(HEADER_AFTER_LENGTH + samples.Length * SAMPLE_BYTES);
        writer.Write("WAVEfmt "u8);
        writer.Write(FORMAT_LENGTH);
        writer.Write(PCM);
        writer.Write(CHANNELS);
        writer.Write(SAMPLE_RATE);
        writer.Write(SAMPLE_RATE * SAMPLE_BYTES);
        writer.Write(SAMPLE_BYTES);
        writer.Write((short)(SAMPLE_BYTES * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * SAMPLE_BYTES);
        foreach (var sample in samples)
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return bytes.ToArray();
    }
}
