namespace VavaVerevu.Components;

public sealed partial class UITextComponent
{
    const string FADE_TAG = "fade";

    bool isExpanded;

    /// <summary>Seconds that it takes to fade out and in again.</summary>
    float expandSpeed;

    /// <summary>The collapsed layout is in place, and about to fade in.</summary>
    public event Action? onCollapse;

    /// <summary>The expanded layout is in place, and about to fade in.</summary>
    public event Action? onExpand;

    /// <summary>Either layout has faded in, or was cut short while it did.</summary>
    public event Action? onCompleteAnimation;

    /// <summary>Setting it fades the node out, and only then changes the layout and the value.</summary>
    public bool IsExpanded
    {
        get => isExpanded;
        set
        {
            if (isExpanded == value || !isActive)
                return;

            isActive = false;
            Tween.Stop(this, FADE_TAG);
            Fade(node.Opacity, 0)
                .OnComplete(() => SwitchLayout(value))
                .OnFinal(() => isActive = true)
                .Start(this);
        }
    }

    /// <summary>Whether a node below a panel is shown with its expanded layout, rather than with the collapsed one.</summary>
    internal static bool BelongsToExpanded(BaseBehaviour node) => node.data.Get("ui_text_expanded", false);

    Tween.TweenValue Fade(float from, float to) =>
        Tween.Value(expandSpeed / 2).From(from).To(to).OnUpdate(value => node.Opacity = value).Tags(FADE_TAG);

    void SwitchLayout(bool expand)
    {
        isActive = false;
        isExpanded = expand;
        ShowChildrenOfLayout();
        customFontSize = NO_FONT_SIZE;
        LayOut();
        UpdateClipping();
        (expand ? onExpand : onCollapse)?.Invoke();
        Fade(0, 1).OnFinal(CompleteAnimation).Start(this);
    }

    void CompleteAnimation()
    {
        StopScrolling();
        isActive = true;
        onCompleteAnimation?.Invoke();
    }

    void ShowChildrenOfLayout()
    {
        foreach (var child in node.children.OfType<Node>())
        {
            child.Visible = BelongsToExpanded(child) == isExpanded;
            if (child.Visible)
                child.Opacity = 1;
        }
    }
}
