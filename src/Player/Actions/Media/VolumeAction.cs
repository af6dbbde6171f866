/*
 * Each start looks the sound up by its id and tweens its Volume, whose setter passes the steps on
 * to a sound that is playing.
 */
namespace VavaVerevu.Actions;

/// <summary>Takes an <see cref="AudioAction"/> from its present volume to another.</summary>
public sealed class VolumeAction : BaseAction
{
    Tween.Base? tween;
    int soundActionId;
    float volume;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        soundActionId = data.Get("action", -1);
        volume = data.GetFloat("volume", 1);
    }

    public override void Start()
    {
        StopPlaying();
        base.Start();
        if (soundActionId < 0 || project.Find<AudioAction>(soundActionId) is not { } sound)
            return;

        // The starting value is read at this moment: with the sound at 0.5 and a target of 1, the
        // tween covers 0.5 to 1 in the full time.
        tween = Tween
            .Value(time)
            .From(sound.Volume)
            .To(volume)
            .OnUpdate(value => sound.Volume = value)
            .OnComplete(Complete)
            .Target(sound);
        StartTween(tween);
    }

    public override void StopPlaying()
    {
        tween?.Stop();
        tween = null;
    }
}
