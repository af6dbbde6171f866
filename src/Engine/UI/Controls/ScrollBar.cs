namespace Engine.UI;

/// <summary>Shows how much of something is in view and where, and lets the pointer move it.</summary>
public sealed class ScrollBar : TrackControl
{
    /// <summary>Raised only by the pointer, so that a scroll view can show its position without hearing it back.</summary>
    public event Action<float>? Dragged;

    /// <summary>From 0 at the left or the bottom to 1.</summary>
    public float Value
    {
        get;
        set => PlaceHandle(field = Maths.Clamp01(value));
    }

    /// <summary>The handle's share of the track.</summary>
    public float Size
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            PlaceHandle(Value);
        }
    } = 0.2f;

    private protected override float HandleSpan => Size;

    protected override void OnEnable()
    {
        base.OnEnable();
        PlaceHandle(Value);
    }

    private protected override void OnHandleMoved(float fraction)
    {
        Value = fraction;
        Dragged?.Invoke(Value);
    }
}
