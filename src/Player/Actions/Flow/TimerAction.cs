/*
 * Either way in, a plain start or "On", first settles the value to carry and then runs the one
 * delay tween, whose end reads that value.
 */
namespace VavaVerevu.Actions;

/// <summary>Waits, and then completes with the value that it was started with, if any.</summary>
public sealed class TimerAction : BaseAction
{
    Tween.Base? tween;
    object? receivedValue;

    public override void InvokeMethod(string inPoint, object? value)
    {
        switch (inPoint)
        {
            case "On":
                receivedValue = value;
                InvokeRelations("Start", value);
                SetupTimer();
                break;
            case "Time":
                // A value that yields no number keeps the old time; a new time counts from the
                // next start.
                time = GetFloatValue(value) ?? time;
                break;
            default:
                InvokeMethod(inPoint);
                break;
        }
    }

    public override void Start()
    {
        // Otherwise the value of an earlier "On" would go out again.
        receivedValue = null;
        base.Start();
        SetupTimer();
    }

    public override void StopPlaying() => tween?.Stop();

    void SetupTimer()
    {
        // The tween is made once and reused, so the current time is set anew at each start.
        tween ??= Tween.Delay(time, OnTimeUp);
        StartTween(tween.Time(time));
    }

    void OnTimeUp()
    {
        if (receivedValue is null)
            Complete();
        else
            InvokeRelations("Complete", receivedValue);
    }
}
