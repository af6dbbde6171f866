namespace Engine;

/// <summary>A sound, mono or stereo, that any number of <see cref="AudioSource"/>s can play.</summary>
public sealed class AudioClip : Asset
{
    public AudioClip(Samples samples)
    {
        Samples = samples;
        Frames = samples.Frames;
        Channels = samples.Channels;
        Rate = samples.Rate;
    }

    /// <summary>The length in samples per channel.</summary>
    public int Frames { get; }

    public int Channels { get; }

    /// <summary>Frames per second.</summary>
    public int Rate { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => (float)Frames / Rate;

    public bool IsStreamed => Feed is not null;

    /// <summary>Null once the clip is destroyed.</summary>
    internal Samples? Samples { get; private set; }

    internal SampleFeed? Feed { get; private set; }

    /// <summary>A clip whose samples are pulled through callbacks, always on the main thread.</summary>
    /// <param name="streamed">Pull while the clip plays, a little ahead; otherwise all is pulled here.</param>
    /// <param name="seek">Moves the next read to a frame.</param>
    public static AudioClip Create(
        string name,
        int frames,
        int channels,
        int rate,
        bool streamed,
        SampleReader read,
        Action<int> seek
    )
    {
        if (!streamed)
            return new AudioClip(Samples.Read(frames, channels, rate, read)) { Name = name };

        var samples = new Samples(channels, rate);
        samples.Reserve(frames);
        return new AudioClip(samples) { Name = name, Feed = new SampleFeed(samples, read, seek) };
    }

    protected override void Release()
    {
        Samples = null;
        Feed = null;
    }
}
