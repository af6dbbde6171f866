namespace Engine.UI;

/// <summary>Says how much room its object asks of a layout group. What is left unset is measured as usual.</summary>
public sealed class LayoutElement : LayoutBehaviour
{
    /// <summary>The parent's layout group leaves the object alone.</summary>
    public bool IgnoreLayout { get; set; }

    public float? MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? MinHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? PreferredWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? FlexibleWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? FlexibleHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    internal LayoutSize Override(LayoutSize measured, int axis)
    {
        var (min, preferred, flexible) =
            axis == 0
                ? (MinWidth, PreferredWidth, FlexibleWidth)
                : (MinHeight, PreferredHeight, FlexibleHeight);
        return new(min ?? measured.Min, preferred ?? measured.Preferred, flexible ?? measured.Flexible);
    }
}
