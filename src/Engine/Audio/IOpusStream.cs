namespace Engine;

/// <summary>An open Opus file, decoded as it is read. Disposing closes it.</summary>
public interface IOpusStream : IDisposable
{
    /// <summary>Frames per second, whatever rate the sound was recorded at.</summary>
    const int RATE = 48_000;

    int Channels { get; }

    /// <summary>The length in samples per channel.</summary>
    int Frames { get; }

    /// <summary>Fills the buffer with the next interleaved samples, and with silence past the end.</summary>
    void Read(Span<float> buffer);

    /// <summary>Moves the next read to a frame.</summary>
    void Seek(int frame);

    /// <summary>Says that the sound will be read while it plays, so that a worker may get its samples ready.</summary>
    void Prepare();
}
