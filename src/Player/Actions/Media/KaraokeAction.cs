/*
 * Starts the node's voice and completes when the karaoke component reports the end. A pause leaves
 * the inherited playing flag set, which lets Unpause or the tag's handler resume the voice;
 * StopPlaying clears it.
 */
namespace VavaVerevu.Actions;

/// <summary>Plays its node's narration while the words light up. A scene has one such voice at a time.</summary>
public sealed class KaraokeAction : ReadAloudAction
{
    public override void Start()
    {
        // This action is among them, so the loop must run before playing and onComplete are set.
        foreach (var each in scene.GetActionsList<KaraokeAction>())
            each.StopPlaying();

        if (targetNode is { karaokeComponent: { } karaoke, audioComponent: { } voice })
        {
            karaoke.highlightType = highlightType;
            voice.Play(loop: false);
            playing = true;
            karaoke.onComplete = Complete;
            // Paused only after Play, so that there is a voice to resume later.
            if (!player.audioManager.Get(tag) || scene.IsPaused)
                voice.Pause();
        }
        base.Start();
    }

    public override void StopPlaying()
    {
        playing = false;
        if (targetNode is { karaokeComponent: { } karaoke, audioComponent: not null })
            karaoke.onComplete = null;
        Voice?.Stop();
    }

    public override void Pause()
    {
        if (playing)
            Voice?.Pause();
    }

    public override void Unpause()
    {
        if (playing && player.audioManager.Get(tag))
            Voice?.UnPause();
    }
}
