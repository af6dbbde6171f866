namespace VavaVerevu.Actions;

// A sound that belongs to the scene: it waits while the scene is paused or its tag is off, and ends with the scene.
public sealed partial class AudioAction
{
    /// <summary>Plays the action's own clip, on an object that lasts as long as the playback.</summary>
    AudioSource? audioSource;

    /// <summary>Still set while paused.</summary>
    bool playing;

    bool paused;

    /// <summary>The source has been seen to move. Until then its silence means "not yet" rather than "over".</summary>
    bool hwPlaying;

    AudioSource? Source => targetNode?.audioComponent?.audioSource ?? audioSource;

    public override void StopPlaying()
    {
        if (playing)
            targetNode?.audioComponent?.Stop();
        playing = paused = hwPlaying = false;

        audioSource?.Stop();
        audioSource?.Object.Destroy();
        audioSource = null;
    }

    public override void Pause() => PauseAudio();

    public override void Unpause() => UnpauseAudio();

    public override void Update()
    {
        if (!playing || paused || Source is not { } source)
            return;

        hwPlaying |= source is { IsPlaying: true, Time: not 0 };
        var isAboutToBegin = !hwPlaying && source is { Clip.Length: not 0, Time: 0 };
        if (!source.IsPlaying && !isAboutToBegin)
            Complete();
    }

    void PlayInScene()
    {
        if (targetNode?.audioComponent is { } sound)
            sound.Play(loop, volume);
        else if (audioClip.Exists())
            PlayOwnClip();
        else
            return;

        (playing, paused, hwPlaying) = (true, false, false);
        if (!player.audioManager.Get(tag) || scene.IsPaused)
            PauseAudio();
    }

    void PlayOwnClip()
    {
        audioSource ??= new SceneObject("audio", scene.Transform).Add(
            new AudioSource
            {
                Group = scene.type == Scene.Type.Popup ? player.popupAudioGroup : player.sceneAudioGroup,
            }
        );
        audioSource.Stop();
        (audioSource.Clip, audioSource.Loop, audioSource.Volume) = (audioClip, loop, Loudness);
        audioSource.Play();
    }

    void PauseAudio()
    {
        if (!playing || paused)
            return;

        Source?.Pause();
        paused = true;
    }

    void UnpauseAudio()
    {
        if (!paused || !player.audioManager.Get(tag))
            return;

        Source?.UnPause();
        paused = false;
    }

    void OnTagStateChange(string changed, bool on)
    {
        if (scene.IsPaused || (changed == tag && !on))
            PauseAudio();
        else if (changed == tag)
            UnpauseAudio();
    }
}
