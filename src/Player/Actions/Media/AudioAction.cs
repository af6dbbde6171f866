namespace VavaVerevu.Actions;

/// <summary>
/// Plays a sound and completes at its end: that of its node if the node has one, and otherwise its own. A global one
/// hands the sound to <see cref="GlobalAudio"/>, where it plays on while pages turn.
/// </summary>
public sealed partial class AudioAction : BaseAction
{
    bool loop;

    /// <summary>Starting it stops the scene's other singletons.</summary>
    bool singleton;

    bool global;
    string? tag;
    string? audioKey;
    AudioClip? audioClip;
    GlobalAudio.SubAudio? globalSubAudio;
    float volume = 1;

    /// <summary>Multiplies the volume of the tag. Only an action whose node has a sound gets it back at a reset.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            if (volume == value)
                return;

            volume = value;
            if (playing)
                Source?.Volume = Loudness;
            if (globalSubAudio is { IsPlaying: true })
                globalSubAudio.Volume = Loudness;
        }
    }

    float Loudness => volume * player.audioManager.VolumeByTag(tag);

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        loop = data.Get("loop", false);
        singleton = data.Get("singleton", false);
        global = data.Get("global", false);
        tag = data["tag"] as string;

        if (data["audio"] is DataTable audio)
        {
            audioKey = player.OverriddenString(audio, "key");
            player.assetsManager.Register<AudioClip>(scene, audioKey, clip => audioClip = clip);
        }
        if (!global)
            player.audioManager.onChange += OnTagStateChange;
    }

    public override void Start()
    {
        if (singleton)
            StopOtherSingletons();

        if (global)
            PlayGlobal();
        else
            PlayInScene();

        base.Start();
        if (!global && !playing)
            Complete();
    }

    /// <summary>Fires "Stop" only if it has cut a sound short, and never for the global track.</summary>
    public override void Stop()
    {
        var wasPlaying = playing;
        if (global)
            GlobalAudio.Of(project).Stop();
        StopPlaying();
        if (wasPlaying)
            InvokeRelations("Stop");
    }

    public override void ResetAction()
    {
        base.ResetAction();
        volume = targetNode?.audioComponent?.volume ?? volume;
    }

    void StopOtherSingletons()
    {
        foreach (var other in scene.GetActionsList<AudioAction>())
        {
            if (other != this && other.singleton)
                other.Stop();
        }
    }

    void PlayGlobal()
    {
        var (key, gain, pitch) = targetNode?.audioComponent is { } sound
            ? (sound.GetAudioKey(), sound.volume, sound.pitch)
            : (audioKey, 1, 1);
        if (!string.IsNullOrEmpty(key))
            globalSubAudio = GlobalAudio.Of(project).Play(key, loop, gain * volume, pitch, tag, Complete);
    }
}
