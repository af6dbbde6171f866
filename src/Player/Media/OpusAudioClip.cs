/// <summary>An open Opus file as a clip. A short sound is decoded at once, a long one while it plays.</summary>
public sealed class OpusAudioClip
{
    const float LONGEST_UNSTREAMED_SECONDS = 5;

    IOpusStream? opus;

    public OpusAudioClip(string path)
    {
        if (!Decoding.TryOpenOpus(path, out opus, out var error))
            Log.Warning($"Cannot decode {path}: {error}");
        else if (opus.Frames > 0)
        {
            var streamed = opus.Frames > LONGEST_UNSTREAMED_SECONDS * IOpusStream.RATE;
            if (streamed)
                opus.Prepare();
            audioClip = AudioClip.Create(
                path,
                opus.Frames,
                opus.Channels,
                IOpusStream.RATE,
                streamed,
                Read,
                Seek
            );
        }
    }

    /// <summary>Null when the file could not be opened or is empty.</summary>
    public AudioClip? audioClip { get; private set; }

    public void Unload()
    {
        audioClip?.Destroy();
        opus?.Dispose();
        (audioClip, opus) = (null, null);
    }

    // The clip outlives the decoder until the end of the frame, and may ask once more.
    void Read(Span<float> buffer)
    {
        if (opus is null)
            buffer.Clear();
        else
            opus.Read(buffer);
    }

    void Seek(int frame) => opus?.Seek(frame);
}
