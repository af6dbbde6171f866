namespace Engine;

/// <summary>Steps that a behaviour runs over several frames; see <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Behaviour owner;
    readonly IEnumerator<Wait> steps;
    long lastFrame;
    bool stepping;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it waits; its <c>using</c> and <c>finally</c> blocks still run.</summary>
    public void Stop()
    {
        IsRunning = false;
        if (!stepping)
            steps.Dispose();
    }

    internal bool IsDue(bool endOfFrame)
    {
        if (!IsRunning || steps.Current.IsForEndOfFrame != endOfFrame)
            return false;

        var time = World.Current.Time;
        return endOfFrame || (time.frame > lastFrame && !(time.total < steps.Current.DueTime));
    }

    internal void Step()
    {
        lastFrame = Clock.Frame;
        stepping = true;
        var goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }

        stepping = false;
        if (!goesOn || !IsRunning)
            Stop();
    }
}
