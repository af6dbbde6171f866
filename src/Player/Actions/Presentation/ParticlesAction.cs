using VavaVerevu.Components;

namespace VavaVerevu.Actions;

/// <summary>Plays a node's particle effect for a time; with a time of 0 or less, without end.</summary>
public sealed class ParticlesAction : BaseAction
{
    ParticlesComponent? Particles => targetNode?.particlesComponent;

    /// <summary>An effect that starts with the scene can be in full flow when the reader first sees it.</summary>
    public override void Awake()
    {
        base.Awake();
        if (StartsWithScene)
            Particles?.PrewarmIfNeeded();
    }

    public override void InvokeMethod(string inPoint)
    {
        if (inPoint == "Pause")
            StopPlaying();
        else
            base.InvokeMethod(inPoint);
    }

    public override void Start()
    {
        Particles?.Play(time, Complete);
        base.Start();
    }

    public override void StopPlaying() => Particles?.Stop();

    public override void Pause() => Particles?.Pause();

    public override void Unpause() => Particles?.UnPause();
}
