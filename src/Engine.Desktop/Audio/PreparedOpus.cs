namespace Engine.Desktop;

/// <summary>
/// An Opus stream that a worker can decode in advance. The decoder makes more than a megabyte of garbage for each
/// second of sound: better all at once while a page loads than in every frame of its narration.
/// </summary>
sealed class PreparedOpus(OggPackets packets) : IOpusStream
{
    /// <summary>Three minutes of mono, or 16 MiB. A longer sound is never held whole.</summary>
    const int MAX_SAMPLES = 8 << 20;

    /// <summary>Serves until the worker is done.</summary>
    readonly OpusStream direct = new(packets);
    NativeBuffer<short>? prepared;
    int position;
    volatile bool disposed;

    public int Channels => direct.Channels;

    public int Frames => direct.Frames;

    public void Prepare()
    {
        if ((long)Frames * Channels <= MAX_SAMPLES)
            Workers.Run(DecodeAll, Adopt);
    }

    public void Read(Span<float> buffer)
    {
        var frames = Math.Min(buffer.Length / Channels, Frames - position);
        if (prepared is null)
            direct.Read(buffer);
        else
        {
            buffer.Clear();
            using var pinned = prepared.Pin();
            Samples.Expand(prepared.GetSpan().Slice(position * Channels, frames * Channels), buffer);
        }
        position += frames;
    }

    public void Seek(int frame)
    {
        position = Math.Clamp(frame, 0, Frames);
        if (prepared is null)
            direct.Seek(frame);
    }

    public void Dispose()
    {
        disposed = true;
        direct.Dispose();
        Adopt(prepared);
    }

    NativeBuffer<short> DecodeAll()
    {
        using var stream = new OpusStream(packets);
        var all = new NativeBuffer<short>(Frames * Channels);
        using var pinned = all.Pin();
        var chunk = new float[SoundDecoder.CHUNK];
        for (var rest = all.GetSpan(); !rest.IsEmpty && !disposed; )
        {
            var part = chunk.AsSpan(0, Math.Min(chunk.Length, rest.Length));
            stream.Read(part);
            Samples.Quantise(part, rest);
            rest = rest[part.Length..];
        }
        return all;
    }

    /// <summary>The page may have been left before the worker was done.</summary>
    void Adopt(NativeBuffer<short>? samples)
    {
        prepared = disposed ? null : samples;
        if (disposed)
            ((IDisposable?)samples)?.Dispose();
    }
}
