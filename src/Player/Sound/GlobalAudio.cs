namespace VavaVerevu;

/// <summary>The one track that plays on while pages turn. It lives under the project, not under a scene.</summary>
public sealed partial class GlobalAudio : Behaviour
{
    const string OBJECT_NAME = "GlobalAudio";

    public Player player = null!;

    SubAudio? currentAudio;

    /// <summary>The project's global audio, made on first use.</summary>
    public static GlobalAudio Of(Project project)
    {
        foreach (var child in project.Transform.Children)
        {
            if (child.Object.Get<GlobalAudio>() is { } found)
                return found;
        }

        var audio = new SceneObject(OBJECT_NAME, project.Transform).Add(
            new GlobalAudio { player = project.player }
        );
        audio.Initialize();
        return audio;
    }

    public void Initialize() => player.audioManager.onChange += OnTagStateChange;

    /// <summary>Fades over to the sound. When it is playing already, it goes on and keeps its first completion.</summary>
    public SubAudio Play(string key, bool loop, float volume, float pitch, string? tag, Action? onComplete)
    {
        if (currentAudio is { IsPlaying: true } or { IsPreparing: true } && currentAudio.audioKey == key)
            return currentAudio;

        Stop();
        var track = currentAudio = new SceneObject(key, Transform).Add(
            new SubAudio { onComplete = onComplete }
        );
        track.Play(player, key, loop, volume, pitch, tag);
        return track;
    }

    public void Stop()
    {
        currentAudio?.Stop();
        currentAudio = null;
    }

    protected override void OnDestroy() => player.audioManager.onChange -= OnTagStateChange;

    void OnTagStateChange(string tag, bool on)
    {
        if (currentAudio.Exists() && currentAudio.audioTag == tag)
            currentAudio.SetPaused(!on);
    }
}
