/*
 * InitializeSound registers the clip and listens for tag changes; PlaySound then runs on each tap
 * that is let through, reusing one audio source. While audioIsPlaying is set, pauses and tag
 * changes reach that source through Mute.
 */
namespace VavaVerevu.Actions;

// A pause, or the tag being switched off, only mutes the sound: it plays on unheard.
public sealed partial class TapAction
{
    AudioClip? audioClip;
    AudioSource? audioSource;
    string? audioTag;
    bool audioIsPlaying;

    public override void Pause() => Mute(true);

    public override void Unpause()
    {
        // A sound whose tag is off stays muted after the pause.
        if (player.audioManager.Get(audioTag))
            Mute(false);
    }

    void InitializeSound(DataTable data)
    {
        audioTag = data["tag"] as string;
        if (data["audio"] is DataTable audio)
            player.assetsManager.Register<AudioClip>(scene, audio["key"] as string, clip => audioClip = clip);
        player.audioManager.onChange += OnTagStateChange;
    }

    void PlaySound()
    {
        if (!audioClip.Exists() || !player.audioManager.Get(audioTag))
            return;

        if (audioSource is null)
        {
            audioSource = new SceneObject("audio", scene.Transform).Add<AudioSource>();
            // StopPlaying destroys what is listed here and clears audioSource, so the next tap
            // builds a new one.
            tempObjects.Add(audioSource.Object);
        }

        audioSource.Stop();
        audioSource.Clip = audioClip;
        audioSource.Mute = false;
        audioSource.Volume = player.audioManager.SoundFXVolume;
        audioSource.Play();
        audioIsPlaying = true;

        // Ends the previous tap's countdown. With a 3-second clip tapped again after 2, it would
        // otherwise clear audioIsPlaying 1 second into the replay.
        Tween.Stop(audioSource.Object);
        Tween
            .Delay(audioClip.Length, () => audioIsPlaying = false)
            .RealTime()
            .Tags(tweenSceneTag)
            .Start(audioSource.Object);
    }

    void OnTagStateChange(string tag, bool on)
    {
        if (tag == audioTag)
            Mute(!on);
    }

    void Mute(bool muted)
    {
        if (audioIsPlaying)
            audioSource?.Mute = muted;
    }
}
