using VavaVerevu.Components;

namespace VavaVerevu.Actions;

/// <summary>Sends a band of light across a glow mesh, once or again and again.</summary>
public sealed class GlowAction : BaseAction
{
    const float MIN_POWER = 0.0001f;
    const float MAX_POWER = 1000;

    /// <summary>Without a wait, each cycle of no length would start the next from within itself, for ever.</summary>
    const float UNTIL_NEXT_FRAME = 0.001f;

    readonly Tween.TweenValue cycle = new();

    /// <summary>The wait between two cycles. It counts on while the scene is paused, so it carries no tag.</summary>
    readonly Tween.TweenDelay rest = new();

    // Each runs from its x to its y.
    Vector2 size;
    Vector2 center;
    Vector2 power;
    Vector2 opacity;

    float interval;
    bool loop;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        size = data.Get("size", Vector2.Zero);
        center = data.Get("center", Vector2.Zero);
        power = Vector2.Clamp(data.Get("power", Vector2.Zero), new(MIN_POWER), new(MAX_POWER));
        opacity = data.Get("opacity", new Vector2(0, 1));
        interval = data.GetFloat("interval", 0);
        loop = data.Get("loop", false);

        rest.OnComplete(Play);
        cycle
            .SetPingPong(data.Get("ping_pong", false))
            .Ease(EaseNaming.Read(data))
            .Tags(TweenTags())
            .OnUpdate(Show)
            .OnComplete(OnCycleEnd);
    }

    public override void Start()
    {
        base.Start();
        Play();
    }

    public override void StopPlaying()
    {
        cycle.Stop();
        rest.Stop();
    }

    void Play()
    {
        var isRunning = cycle is { stop: false, paused: false } || !rest.stop;
        if (targetNode?.meshComponent is GlowMeshComponent && !isRunning)
            RestartTween(cycle.Target(targetNode).Time(time));
    }

    void OnCycleEnd()
    {
        if (!loop)
            Complete();
        else if (interval > 0)
            Rest(interval);
        else if (cycle.time == 0)
            Rest(UNTIL_NEXT_FRAME);
        else
            Play();
    }

    void Rest(float seconds) => rest.Time(seconds).Start();

    void Show(float progress)
    {
        foreach (var material in targetNode!.meshComponent!.MaterialsClone ?? [])
        {
            material?.SetFloat(GlowMeshComponent.CENTER, At(center));
            material?.SetFloat(GlowMeshComponent.SIZE, At(size));
            material?.SetFloat(GlowMeshComponent.POWER, At(power));
            material?.SetFloat(GlowMeshComponent.OPACITY, At(opacity));
        }

        float At(Vector2 range) => Maths.Lerp(range.X, range.Y, progress);
    }
}
