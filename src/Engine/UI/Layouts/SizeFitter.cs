namespace Engine.UI;

/// <summary>Gives its rectangle the size that the label or layout group on it prefers.</summary>
sealed class SizeFitter : LayoutBehaviour
{
    public bool FitWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public bool FitHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    internal void Fit(int axis)
    {
        if (axis == 0 ? FitWidth : FitHeight)
            Rect.SetSize(axis, Layout.Measure(Rect, axis).Preferred);
    }
}
