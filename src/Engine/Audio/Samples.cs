namespace Engine;

/// <summary>
/// A sound as 16-bit samples. They lie in small blocks, so that a sound of unknown length grows without
/// being copied and a streamed one holds only the blocks that are about to be played.
/// </summary>
public sealed class Samples
{
    internal const int BLOCK_FRAMES = 4096;

    /// <summary>256 MiB, or 23 minutes of stereo at 48 kHz.</summary>
    const int MAX_SAMPLES = 128 << 20;
    const int MAX_RATE = 768_000;
    const float FULL_SCALE = 32768;

    /// <exception cref="InvalidDataException">No sound has such a format.</exception>
    public Samples(int channels, int rate)
    {
        if (channels is not (1 or 2) || rate is <= 0 or > MAX_RATE)
            throw new InvalidDataException($"A sound of {channels} channels at {rate} Hz cannot be played.");
        Channels = channels;
        Rate = rate;
    }

    public int Channels { get; }

    /// <summary>Frames per second. A frame is one sample of each channel.</summary>
    public int Rate { get; }

    public int Frames { get; private set; }

    /// <summary>A block that is missing is silent.</summary>
    internal List<short[]?> Blocks { get; } = [];

    /// <summary>Left and right, −1…1; silence outside the sound.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            if ((uint)frame >= Frames || Blocks[frame / BLOCK_FRAMES] is not { } block)
                return Vector2.Zero;
            var left = frame % BLOCK_FRAMES * Channels;
            return new Vector2(block[left], block[left + Channels - 1]) / FULL_SCALE;
        }
    }

    /// <summary>Pulls a sound of known length out of a reader.</summary>
    public static Samples Read(int frames, int channels, int rate, SampleReader read)
    {
        var samples = new Samples(channels, rate);
        RefuseIfTooLong((long)frames * channels);
        var buffer = new float[BLOCK_FRAMES * channels];
        while (samples.Frames < frames)
        {
            var part = buffer.AsSpan(0, Math.Min(frames - samples.Frames, BLOCK_FRAMES) * channels);
            part.Clear();
            read(part);
            samples.Append(part);
        }
        return samples;
    }

    /// <summary>Adds whole frames to the end.</summary>
    /// <exception cref="InvalidDataException">The sound has become too long to keep in memory.</exception>
    public void Append(ReadOnlySpan<float> interleaved)
    {
        RefuseIfTooLong((long)Frames * Channels + interleaved.Length);
        while (interleaved.Length >= Channels)
        {
            if (Frames == Blocks.Count * BLOCK_FRAMES)
                Blocks.Add(NewBlock());
            var room = Blocks[^1].AsSpan(Frames % BLOCK_FRAMES * Channels);
            var count = Math.Min(room.Length, interleaved.Length);
            Quantise(interleaved[..count], room);
            interleaved = interleaved[count..];
            Frames += count / Channels;
        }
    }

    /// <summary>Shortens a finished sound.</summary>
    public void DropFromEnd(int frames) => Frames -= Math.Clamp(frames, 0, Frames);

    /// <summary>Gives an empty sound its length, with every block still missing.</summary>
    internal void Reserve(int frames)
    {
        Frames = frames;
        Blocks.AddRange(new short[]?[frames / BLOCK_FRAMES + 1]);
    }

    internal short[] NewBlock() => new short[BLOCK_FRAMES * Channels];

    /// <summary>From 16 bits to −1…1.</summary>
    public static void Expand(ReadOnlySpan<short> from, Span<float> to)
    {
        for (var i = 0; i < from.Length; i++)
            to[i] = from[i] / FULL_SCALE;
    }

    /// <summary>From −1…1 to 16 bits.</summary>
    public static void Quantise(ReadOnlySpan<float> from, Span<short> to)
    {
        for (var i = 0; i < from.Length; i++)
            to[i] = (short)Math.Clamp(from[i] * FULL_SCALE, short.MinValue, short.MaxValue);
    }

    static void RefuseIfTooLong(long samples)
    {
        if (samples > MAX_SAMPLES)
            throw new InvalidDataException("The sound is too long.");
    }
}
