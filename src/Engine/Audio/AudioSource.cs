namespace Engine;

/// <summary>
/// Plays a clip. It never starts by itself, and stops when it is disabled or its clip is destroyed.
/// All that a frame changes reaches the sound card together, after the late updates.
/// </summary>
public sealed class AudioSource : Behaviour
{
    const float MAX_PITCH = 16;

    readonly AudioSystem system = World.Current.Service<AudioSystem>();
    bool started;
    bool paused;
    bool atEnd;
    Voice? voice;

    /// <summary>The place in the clip that is being heard, in the clip's frames.</summary>
    double position;

    /// <summary>How much of the voice's way has been added to the position.</summary>
    double followed;

    /// <summary>Another clip stops the source; the same one again leaves it playing.</summary>
    public AudioClip? Clip
    {
        get => field.Exists() ? field : null;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>0…1; 1 by default.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of playing; 1 by default. Sounds don't play backwards.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? MathF.Min(value, MAX_PITCH) : 0;
    } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    public AudioGroup? Group { get; set; }

    /// <summary>False while paused, and once the last sample has been heard.</summary>
    public bool IsPlaying => started && !paused && Clip is not null;

    /// <summary>
    /// Seconds of the clip that have been heard. It stays at the clip's length when that has played out, so
    /// that even a sound shorter than a frame is seen to have run.
    /// </summary>
    public float Time
    {
        get => Clip is { } clip ? (float)(position / clip.Rate) : 0;
        set
        {
            ReleaseVoice();
            atEnd = false;
            position = Clip is { } clip && value > 0 ? Math.Min((double)value * clip.Rate, clip.Frames) : 0;
        }
    }

    /// <summary>Plays from the beginning, or from the <see cref="Time"/> given to a stopped source.</summary>
    public void Play()
    {
        if (started || atEnd)
            Stop();
        started = IsActiveAndEnabled && Clip is { Frames: > 0 };
    }

    public void Stop()
    {
        started = paused = false;
        Time = 0;
    }

    public void Pause() => paused = started;

    public void UnPause() => paused = false;

    protected override void OnEnable() => system.Add(this);

    protected override void OnDisable()
    {
        Stop();
        system.Remove(this);
    }

    /// <summary>Pulls the samples of a streamed clip that will be needed soon.</summary>
    internal void Feed()
    {
        if (started)
            Clip?.Feed?.FillAhead(position, Pitch, Loop);
    }

    /// <summary>Hands the settings to the voice. The caller holds the mixer's lock.</summary>
    internal void Commit(bool suspended)
    {
        if (!started)
            return;
        if (Clip?.Samples is not { } samples)
        {
            Stop();
            return;
        }

        var gain = Mute ? 0 : Volume * (Group?.Gain ?? 1);
        var held = paused || suspended;
        if (voice is null && !held)
            voice = system.Mixer.Add(new Voice(samples, position, gain));
        voice?.Set(gain, Pitch, Loop, held);
    }

    /// <summary>Moves the position to what has been heard. The caller holds the mixer's lock.</summary>
    /// <param name="lag">Frames that are mixed but not yet heard.</param>
    internal void Follow(double lag)
    {
        if (voice is not { IsHeld: false } || Clip is not { } clip)
            return;

        var heard = Math.Max(followed, voice.Travelled - lag * voice.Step);
        position += heard - followed;
        followed = heard;
        if (Loop)
            position %= clip.Frames;
        else if (position >= clip.Frames)
        {
            Stop();
            position = clip.Frames;
            atEnd = true;
        }
    }

    void ReleaseVoice()
    {
        if (voice is not null)
            system.Mixer.Release(voice);
        voice = null;
        followed = 0;
    }
}
