namespace Engine.UI;

/// <summary>A value in a range, shown by a fill and a handle. Without a handle it is a progress bar.</summary>
public class Slider : TrackControl
{
    /// <summary>Reaches from the start of its parent's rectangle as far as the value.</summary>
    public UIRect? Fill { get; init; }

    public float MinValue { get; init; }

    public float MaxValue { get; init; } = 1;

    public float Value
    {
        get => Maths.Clamp(field, MinValue, MaxValue);
        set
        {
            var before = Value;
            field = float.IsNaN(value) ? MinValue : value;
            if (Value != before)
                ShowValue();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private protected override void OnHandleMoved(float fraction) =>
        Value = Maths.Lerp(MinValue, MaxValue, fraction);

    void ShowValue()
    {
        var fraction = Maths.InverseLerp(MinValue, MaxValue, Value);
        PlaceHandle(fraction);
        Fill?.AnchorMax = Fill.AnchorMax.WithElement(Axis, fraction);
    }
}
