namespace Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>After the updates of the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsForEndOfFrame = true };

    internal bool IsForEndOfFrame { get; private init; }

    internal double DueTime { get; private init; }

    /// <summary>The first later frame by which this much scaled time has passed.</summary>
    public static Wait Seconds(float seconds) => new() { DueTime = World.Current.Time.total + seconds };

    /// <summary>Steps that look now and then once a frame, and call back the first time the condition holds.</summary>
    public static IEnumerable<Wait> Until(Func<bool> condition, Action? then)
    {
        while (!condition())
            yield return NextFrame;
        then?.Invoke();
    }
}
