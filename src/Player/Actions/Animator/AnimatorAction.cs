namespace VavaVerevu.Actions;

/// <summary>
/// Plays a timeline of keyframes on several nodes, and fires exits of its own naming along the way. One tween is
/// the clock of all tracks. They keep their place when it stops: only a reset, a repeat or a turn rewinds them.
/// </summary>
public sealed partial class AnimatorAction : BaseAction
{
    const float MIN_SPEED = 0.1f;

    readonly Tween.TweenValue tween = new();
    readonly List<AnimationBase> animations = [];

    // The region that is played, in seconds of the timeline.
    float valueA;
    float valueB;

    float speed;
    bool isPlaying;
    bool reverse;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        var length = data.GetFloat("duration", 0);
        speed = float.MaxNumber(data.GetFloat("speed", 1), MIN_SPEED);
        valueA = data.GetFloat("floatValueA", 0);
        valueB = data.GetFloat("floatValueB", 0);
        var withRegions = valueA != 0 || valueB != 0;
        if (!withRegions)
            valueB = length;

        foreach (var entry in Tables(data["data"]))
            AddTracks(entry, length, withRegions);

        var duration = (valueB - valueA) / speed;
        tween
            .Time(duration)
            .To(duration)
            .SetLoop(data.Get("loop", false))
            .SetPingPong(data.Get("pingpong", false))
            .Tags(TweenTags())
            .OnUpdate(Advance)
            .OnRepeat(() => Turn(backward: false, "Repeat"))
            .OnReverse(() => Turn(backward: true, "Reverse"))
            .OnComplete(Complete)
            .OnStop(() => isPlaying = false);
    }

    public override void InvokeMethod(string inPoint)
    {
        if (inPoint == "Reset")
            ResetAnimation(hard: false);
        else
            base.InvokeMethod(inPoint);
    }

    /// <summary>Unlike the other animations, this one also starts while its scene is paused.</summary>
    public override void Start()
    {
        if (isPlaying)
            return;

        base.Start();
        isPlaying = true;
        tween.Unpause();
        if (tween.stop)
            tween.Start();
    }

    public override void StopPlaying()
    {
        isPlaying = false;
        tween.Stop();
    }

    public override void ResetAction()
    {
        base.ResetAction();
        ResetAnimation(hard: true);
    }

    static IEnumerable<DataTable> Tables(DataValue? list) => (list as DataList ?? []).OfType<DataTable>();

    /// <summary>A point that is no table is one at time 0 with nothing more to say.</summary>
    static DataTable[] Points(DataTable track) =>
        [.. (track["points"] as DataList ?? []).Select(point => point as DataTable ?? [])];

    void AddTracks(DataTable entry, float length, bool withRegions)
    {
        var isEventGroup = entry.Get("trigger", false);
        var node = project.Find<Node>(entry.Get("object", 0));
        foreach (var track in Tables(entry["properties"]))
        {
            if (isEventGroup)
                animations.Add(new AnimationEvent(this, track));
            else if (
                node is not null
                && NodeProperties.CreateTrack(track, node, length, withRegions) is { } made
            )
                animations.Add(made);
        }
    }

    void Advance(float seconds)
    {
        if (!isPlaying)
            return;

        // Rounding must not stop the clock a hair short of a keyframe or an event at the very end.
        var currentTime = seconds == tween.end ? valueB : valueA + seconds * speed;
        foreach (var animation in animations)
            animation.Update(currentTime, reverse);
    }

    void Turn(bool backward, string exit)
    {
        ResetState(backward);
        InvokeRelations(exit);
    }

    /// <param name="hard">Leaves the nodes alone, where a soft reset puts them on their first values.</param>
    void ResetAnimation(bool hard)
    {
        StopPlaying();
        ResetState(hard ? null : false);
    }

    void ResetState(bool? backward)
    {
        reverse = backward is true;
        foreach (var animation in animations)
            animation.Reset(backward);
    }
}
