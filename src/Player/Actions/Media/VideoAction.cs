using VavaVerevu.Components;

namespace VavaVerevu.Actions;

/// <summary>Plays its node's video, and completes at the end of it.</summary>
public sealed class VideoAction : BaseAction
{
    VideoComponent? video;

    /// <summary>The end of the video counts. A pause clears it.</summary>
    bool isActive;

    public override void InvokeMethod(string inPoint)
    {
        base.InvokeMethod(inPoint);
        if (inPoint == "Play")
            Start();
        else if (inPoint == "Pause")
            PauseVideo();
    }

    public override void Start()
    {
        if (targetNode?.meshComponent is VideoComponent surface)
        {
            (video, isActive) = (surface, true);
            surface.onComplete = OnVideoEnd;
            surface.Play();
        }
        base.Start();
    }

    public override void StopPlaying()
    {
        video?.Stop();
        (video, isActive) = (null, false);
    }

    void PauseVideo()
    {
        video?.Pause();
        isActive = false;
    }

    void OnVideoEnd()
    {
        if (isActive)
            Complete();
    }
}
