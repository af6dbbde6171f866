using VavaVerevu.Components;

namespace VavaVerevu.Actions;

/// <summary>
/// Plays a node's frame animation, steps it or shows a random frame. Book data counts the frames from 1, and "time"
/// is the seconds of one step.
/// </summary>
public sealed partial class AnimateAction : BaseAction
{
    const float DEFAULT_INTERVAL = 0.1f;

    readonly Tween.TweenValue animationTween = new();

    /// <summary>Known from the first start on.</summary>
    FrameAnimationComponent? animation;

    // What a start changes in these two, to fit them to the strip, stays changed.
    int fromFrame;
    int toFrame;

    /// <summary>Seconds between two cycles of a loop.</summary>
    float interval;
    bool loop;
    bool pingPong;
    bool isRandom;
    bool isSequence;

    bool IsWholeStrip => fromFrame == 1 && toFrame == 1;

    int FrameCount => animation!.TotalFrames;

    int LastFrame => IsWholeStrip ? FrameCount : toFrame;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        fromFrame = Math.Max(data.Get("from", 1), 1);
        toFrame = Math.Max(data.Get("to", 1), 1);
        interval = data.GetFloat("interval", DEFAULT_INTERVAL);
        loop = data.Get("loop", false);
        pingPong = data.Get("pingpong", false);
        isRandom = data.Get("random", false);
        isSequence = data.Get("sequence", false);

        animationTween
            .SetPingPong(pingPong)
            .Tags(TweenTags())
            .OnUpdate(ShowValue)
            .OnComplete(OnCycleEnd)
            .OnStop(SetCompleteFrame);
    }

    public override void InvokeMethod(string inPoint, object? value)
    {
        InvokeMethod(inPoint);
        if (inPoint != "Frame")
            return;

        // This number alone counts from 0.
        StopPlaying();
        if (GetIntValue(value) is { } index)
            animation?.CurrentFrame = index;
    }

    public override void Start()
    {
        StopPlaying();
        base.Start();
        animation = targetNode?.frameAnimationComponent;
        if (animation?.frames is null)
            return;

        fromFrame = Math.Min(fromFrame, FrameCount);
        toFrame = Math.Min(toFrame, FrameCount);
        if (FrameCount > 1 && !isSequence && !isRandom)
        {
            Animate(wait: 0);
            return;
        }

        if (FrameCount > 1 && isSequence)
            NextSequence();
        else if (FrameCount > 1)
            Show(Dice.Range(Math.Min(fromFrame, LastFrame), Math.Max(fromFrame, LastFrame) + 1));
        Complete();
    }

    public override void Stop()
    {
        base.Stop();
        Show(1);
    }

    public override void StopPlaying() => animationTween.Stop();

    public override void ResetAction()
    {
        base.ResetAction();
        reversed = false;
    }

    void Show(int frame) => animation?.CurrentFrame = frame - 1;

    // The value always runs to one above the last frame. So a descending cycle ends two frames early and then
    // jumps to its end, which books count on.
    void Animate(float wait)
    {
        if (loop && wait < DEFAULT_INTERVAL && fromFrame == LastFrame)
            (fromFrame, toFrame) = (1, FrameCount);

        Show(fromFrame);
        animationTween.From(fromFrame).To(LastFrame + 1).Time(time * Math.Abs(LastFrame - fromFrame));
        RestartTween(animationTween, wait);
    }

    void ShowValue(float value)
    {
        var frame = (int)value;
        if (frame != LastFrame + 1)
            Show(frame);
    }

    void OnCycleEnd()
    {
        if (!loop)
        {
            SetCompleteFrame();
            Complete();
            return;
        }

        Show(fromFrame);
        if (time > 0 || interval > 0)
            Animate(interval);
        else
            Log.Error("Invalid timing for animate action");
    }

    void SetCompleteFrame() => Show(pingPong && toFrame > 1 ? fromFrame : toFrame);
}
