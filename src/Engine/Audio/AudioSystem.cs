namespace Engine;

/// <summary>Keeps the sources, which belong to the main thread, in step with the voices that the output plays.</summary>
sealed class AudioSystem
{
    readonly HashSet<AudioSource> sources = [];
    readonly ISoundOutput output = World.Current.Platform.Sound;
    bool inBackground;
    bool suspended;

    public AudioSystem() => output.Connect(Mixer);

    public VoiceMixer Mixer { get; } = new();

    public void Add(AudioSource source) => sources.Add(source);

    public void Remove(AudioSource source) => sources.Remove(source);

    /// <summary>Every sound waits while the app is in the background.</summary>
    public void Suspend(bool suspend)
    {
        inBackground = suspend;
        suspended |= suspend;
        Commit();
    }

    /// <summary>Moves every source to the place that is being heard.</summary>
    public void Advance(float seconds)
    {
        // Sources may have been changed between two frames.
        Commit();
        var heard = output.Advance(seconds);
        lock (Mixer.Gate)
        {
            foreach (var source in sources)
                source.Follow(Mixer.FramesMixed - heard);
        }

        // Only now, since the first frame after a pause is as long as the pause was.
        suspended = inBackground;
    }

    /// <summary>Hands all changes to the mixer at once.</summary>
    public void Commit()
    {
        // Outside the lock: the sound card must not wait for a decoder.
        foreach (var source in sources)
            source.Feed();

        lock (Mixer.Gate)
        {
            foreach (var source in sources)
                source.Commit(suspended);
        }
    }
}
