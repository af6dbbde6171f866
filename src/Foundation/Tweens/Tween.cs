/// <summary>
/// Every timed change is a tween. This class makes them, finds the running ones by target or by tag, and, as the
/// behaviour of the scene object "Tween", advances them once a frame in the order they were started.
/// </summary>
public sealed partial class Tween : Behaviour
{
    const float MAX_REAL_DELTA = 0.1f;

    /// <summary>Keeps its gaps until the frame's walk is over, so that callbacks can search and append safely.</summary>
    static List<Base?> Listed => World.Current.Service<Running>().tweens;

    /// <summary>From 0 to 1 unless told otherwise, linear. Like the other factories it does not start the tween.</summary>
    public static TweenValue Value(float time, float delay = 0) => new TweenValue().Time(time).After(delay);

    public static TweenMove Move(object target, float time, float delay = 0) =>
        new TweenMove { target = target }
            .Time(time)
            .After(delay);

    public static TweenRotate Rotate(object target, float time, float delay = 0) =>
        new TweenRotate { target = target }
            .Time(time)
            .After(delay);

    public static TweenScale Scale(object target, float time, float delay = 0) =>
        new TweenScale { target = target }
            .Time(time)
            .After(delay);

    public static TweenDelay Delay(float time, Action? callback) =>
        new TweenDelay().Time(time).OnComplete(callback);

    protected override void OnUpdate()
    {
        var running = World.Current.Service<Running>();
        for (int i = 0, count = running.tweens.Count; i < count; i++)
        {
            if (running.tweens[i] is not { } tween)
                continue;

            if (tween.stop)
            {
                running.Drop(tween);
                continue;
            }

            try
            {
                tween.Update();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, tween.target);
            }
        }
        running.CloseGaps();
    }

    /// <summary>The listed tweens that have this object as their target or as their transform.</summary>
    static List<Base?> ListedFor(object? subject) => World.Current.Service<Running>().Of(subject);

    static void Enlist(Base tween)
    {
        var running = World.Current.Service<Running>();
        running.driver ??= new SceneObject(nameof(Tween)).Add<Tween>();
        running.Append(tween);
    }

    static Transform? TransformOf(object? target) =>
        target switch
        {
            Transform transform => transform,
            Behaviour behaviour => behaviour.Transform,
            SceneObject sceneObject => sceneObject.Transform,
            UIRect rect => rect.Transform,
            _ => null,
        };
}
