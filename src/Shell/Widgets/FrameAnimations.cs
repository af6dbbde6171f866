namespace VudaZiduz;

/// <summary>Plays a <see cref="FrameAnimation"/> for as long as its object is active.</summary>
public sealed partial class FrameAnimations : Behaviour
{
    public required FrameAnimation anim;

    /// <summary>Seconds.</summary>
    public float startDelay;

    /// <summary>Starts whenever the object becomes active. The very first frame starts it regardless.</summary>
    public bool playOnStart = true;

    public void Start() => anim.Start();

    public void Stop() => anim.Stop();

    protected override void OnEnable()
    {
        if (!playOnStart)
            return;

        if (startDelay > 0)
            Tween.Delay(startDelay, Start).Start(this);
        else
            Start();
    }

    protected override void OnStart() => Start();

    protected override void OnDisable()
    {
        Tween.Stop(this);
        Stop();
    }
}
