namespace VavaVerevu.Actions;

/// <summary>
/// Makes its nodes answer a tap with a sound, a floating word and a bounce, each if the book asks for it. Every tap
/// fires "Start" and "Complete"; arming fires nothing.
/// </summary>
public sealed partial class TapAction : BaseAction
{
    /// <summary>Marks every bounce, so that a tween of the node's scale can finish it first.</summary>
    public const string BOUNCE_TAG = "tap-bounce";

    static readonly Vector2 defaultScale = new(0.9f, 1.1f);

    readonly PointerListener taps;

    /// <summary>The sound's object and the floating texts that are still alive.</summary>
    readonly List<SceneObject> tempObjects = [];

    bool animate;

    /// <summary>The factors of the node's scale at the height of a bounce.</summary>
    Vector2 scale;

    FloatingText? floatingText;

    public TapAction() => taps = new(PointerEventKind.Click, TapEvent);

    string OwnBounceTag => field ??= $"{BOUNCE_TAG}-{id}";

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        animate = data.Get("animate", false);
        scale = data.Get("scale", defaultScale);
        floatingText = FloatingText.Read(data, scene);
        InitializeSound(data);
    }

    public override void Start()
    {
        StopPlaying();
        taps.Arm(targetNodes);
    }

    /// <summary>Only stops listening: a sound or a text that is under way runs to its end.</summary>
    public override void Stop()
    {
        taps.Disarm();
        InvokeRelations("Stop");
    }

    public override void StopPlaying()
    {
        taps.Disarm();
        (audioSource, audioIsPlaying) = (null, false);
        foreach (var temporary in tempObjects)
        {
            Tween.Stop(temporary);
            temporary.Destroy();
        }
        tempObjects.Clear();
    }

    void TapEvent(PointerEvent pointer)
    {
        if (pointer.PressedNode is { } node)
            Tap(node, pointer.CurrentHit.WorldPosition);
    }

    void Tap(Node node, Vector3 position)
    {
        if (scene.IsPaused || Tween.IsRunning(node, OwnBounceTag))
            return;

        PlaySound();
        if (floatingText is not null)
            tempObjects.Add(floatingText.Show(node, position, onGone: text => tempObjects.Remove(text)));
        if (animate)
            Bounce(node);

        InvokeRelations("Start");
        if (!animate)
            InvokeRelations("Complete");
    }

    void Bounce(Node node)
    {
        Tween.Base? interrupted = null;
        Tween.Iterate(
            node,
            tween =>
            {
                if (tween is Tween.TweenScale)
                    (interrupted = tween).Pause();
            }
        );

        var rest = node.Transform.LocalScale;
        Tween
            .Scale(node, time)
            .To(scale.X * rest.X, scale.Y * rest.Y)
            .PingPong()
            .Tags(BOUNCE_TAG, OwnBounceTag, tweenSceneTag)
            .OnComplete(() => InvokeRelations("Complete"))
            .OnFinal(() =>
            {
                node.Transform.LocalScale = rest;
                interrupted?.Unpause();
            })
            .Start();
    }
}
