namespace VavaVerevu.Components;

/// <summary>Plays one sound of the book, and keeps the clock that read-aloud highlighting follows.</summary>
public sealed class AudioComponent : BaseComponent
{
    /// <summary>Seconds by which the source may hold the clock back.</summary>
    const float MAX_LAG = 0.5f;

    public AudioSource audioSource = null!;
    public float volume;
    public float pitch;

    string? audioKey;

    /// <summary>Seconds of the clip that should have played by now.</summary>
    float time;

    /// <summary>The last frame that <see cref="time"/> accounts for.</summary>
    long countedFrame;

    bool appPaused;

    /// <summary>The next frame may be as long as the app was away.</summary>
    bool appResumed;

    /// <summary>Still true while paused.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    float TagVolume => player.audioManager.VolumeByTag(AudioManager.SOUND_FX);

    public override void Initialize(DataTable data)
    {
        volume = data.GetFloat("volume", 1);
        pitch = data.GetFloat("pitch", 1);
        audioKey = data["key"] as string;

        var inPopup = scene.type == Scene.Type.Popup || scene.IsPopupFrame;
        audioSource = Object.Add(
            new AudioSource { Group = inPopup ? player.popupAudioGroup : player.sceneAudioGroup }
        );
        player.assetsManager.Register<AudioClip>(this, player.LocalizedTable(data)["key"] as string, SetClip);
    }

    public override void Reset()
    {
        Stop();
        audioSource.Volume = volume * TagVolume;
        audioSource.Pitch = pitch;
    }

    /// <summary>The key that the data gives outside its entries for languages.</summary>
    public string? GetAudioKey() => audioKey;

    /// <summary>Seconds played. It waits for a source that lags, but not for one that has stalled or looped.</summary>
    public float GetTime() => MathF.Max(MathF.Min(time, audioSource.Time), time - MAX_LAG);

    /// <summary>Plays from the beginning.</summary>
    public void Play(bool loop) => Play(loop, volume);

    /// <inheritdoc cref="Play(bool)"/>
    public void Play(bool loop, float volume)
    {
        Stop();
        audioSource.Loop = loop;
        audioSource.Volume = TagVolume * volume;
        audioSource.Play();
        IsPlaying = true;
        countedFrame = Clock.Frame;
    }

    public void Stop()
    {
        audioSource.Stop();
        time = 0;
        IsPlaying = IsPaused = false;
    }

    public void Pause()
    {
        // The source has played this frame's share already. Left uncounted, every pause would set the clock back.
        if (audioSource.IsPlaying)
            CountFrame();
        audioSource.Pause();
        IsPaused = true;
    }

    public void UnPause()
    {
        if (IsPaused)
            countedFrame = Clock.Frame;
        audioSource.UnPause();
        IsPaused = false;
    }

    protected override void OnUpdate()
    {
        if (IsPlaying && !IsPaused)
        {
            if (audioSource.IsPlaying)
                CountFrame();
            else
                IsPlaying = false;
        }
        appResumed = false;
    }

    protected override void OnPause(bool paused) => (appPaused, appResumed) = (paused, !paused);

    void CountFrame()
    {
        if (countedFrame == Clock.Frame || appPaused)
            return;

        countedFrame = Clock.Frame;
        var played = Clock.UnscaledDeltaTime * audioSource.Pitch;
        time += appResumed ? Maths.Clamp(audioSource.Time - time, 0, played) : played;
    }

    void SetClip(AudioClip? clip)
    {
        if (clip is null)
            Stop();
        audioSource.Clip = clip;
    }
}
