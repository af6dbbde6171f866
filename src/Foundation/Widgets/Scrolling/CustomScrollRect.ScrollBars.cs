/*
 * Ties two optional scroll bars to the view in both directions: dragging a bar sets the content's
 * normalized position, and UpdateScrollBars writes the handle's size and place back. OnEnable
 * subscribes to the bars and OnDisable unsubscribes. OnLateUpdate refreshes them only when
 * position or bounds have changed, then decides whether they show.
 */
using Engine.UI;

namespace CustomUI;

public sealed partial class CustomScrollRect
{
    const float BAR_FADE_IN = 0.05f;
    const float BAR_FADE_OUT = 0.1f;

    /// <summary>Units a second above which the content counts as moving.</summary>
    const float BAR_SPEED = 3;

    /// <summary>Shows the scroll bars only while the content moves.</summary>
    public bool hideScrollBars;

    bool scrollBarsVisible;

    public ScrollBar? horizontalScrollbar
    {
        get;
        set => ReplaceScrollBar(ref field, value);
    }

    public ScrollBar? verticalScrollbar
    {
        get;
        set => ReplaceScrollBar(ref field, value);
    }

    public bool ScrollBarsVisible
    {
        get => scrollBarsVisible;
        set
        {
            if (Change(ref scrollBarsVisible, value))
                FadeScrollBars(value ? 1 : 0, value ? BAR_FADE_IN : BAR_FADE_OUT);
        }
    }

    /// <summary>
    /// Both bars are disconnected while the slot still holds the old one, which would otherwise
    /// stay subscribed. Reconnecting both then leaves the untouched bar with one subscription, not
    /// two.
    /// </summary>
    void ReplaceScrollBar(ref ScrollBar? slot, ScrollBar? bar)
    {
        DisconnectScrollBars();
        slot = bar;
        if (IsActiveAndEnabled)
            ConnectScrollBars();
    }

    void ConnectScrollBars()
    {
        horizontalScrollbar?.Dragged += SetHorizontalNormalizedPosition;
        verticalScrollbar?.Dragged += SetVerticalNormalizedPosition;
        // Sets the field, not the property, so that the handles take their alpha at once even when
        // the flag is unchanged.
        scrollBarsVisible = !hideScrollBars;
        FadeScrollBars(scrollBarsVisible ? 1 : 0, seconds: 0);
    }

    void DisconnectScrollBars()
    {
        horizontalScrollbar?.Dragged -= SetHorizontalNormalizedPosition;
        verticalScrollbar?.Dragged -= SetVerticalNormalizedPosition;
    }

    void FadeScrollBars(float alpha, float seconds)
    {
        horizontalScrollbar?.Handle?.Object.Get<Graphic>()?.CrossFadeAlpha(alpha, seconds);
        verticalScrollbar?.Handle?.Object.Get<Graphic>()?.CrossFadeAlpha(alpha, seconds);
    }

    void ShowScrollBarsWhileMoving()
    {
        if (hideScrollBars && (horizontalScrollbar ?? verticalScrollbar) is not null)
            ScrollBarsVisible =
                (dragging || velocity.Length() > BAR_SPEED) && movementType != MovementType.Clamped;
    }

    void UpdateScrollBars()
    {
        UpdateScrollBar(horizontalScrollbar, axis: 0);
        UpdateScrollBar(verticalScrollbar, axis: 1);
    }

    /// <summary>The handle shrinks while the content is pulled past an edge.</summary>
    void UpdateScrollBar(ScrollBar? bar, int axis)
    {
        if (bar is null)
            return;

        // With a view of 400, content of 1000 and an edge offset of 100, the size is 0.3 instead
        // of 0.4.
        var (inView, whole) = (
            viewBounds.Size[axis] - Math.Abs(EdgeOffset(axis, 0)),
            contentBounds.Size[axis]
        );
        bar.Size = whole > 0 ? inView / whole : 1;
        bar.Value = GetNormalizedPosition(axis);
    }
}
