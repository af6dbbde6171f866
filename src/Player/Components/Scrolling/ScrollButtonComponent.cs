namespace VavaVerevu.Components;

/// <summary>The thumb of a scroll bar. It finds its track, and what it scrolls, among its node's ancestors.</summary>
public sealed class ScrollButtonComponent : BaseComponent, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The track.</summary>
    public ScrollComponent? scrollPanel;

    /// <summary>What it scrolls, unless that is a text panel.</summary>
    public ScrollComponent? parentScroll;

    readonly ScrollDrag drag;
    UITextComponent? textComponent;

    public ScrollButtonComponent() => drag = new(this);

    public override void Reset()
    {
        Bind();
        textComponent?.UpdateScrollVisibility();
        node?.meshComponent?.ColliderReferenceCount = 1;
    }

    /// <summary>Places the thumb: 0 is the top of its track, 1 the bottom.</summary>
    public void SetProgress(float value)
    {
        if (scrollPanel is { height: var height })
            Transform.LocalPosition = new(0, height / 2 - height * Maths.Clamp01(value), 0);
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        drag.Begin(pointer, parentScroll?.progress ?? textComponent?.progress ?? 0);

    public void OnDrag(PointerEvent pointer)
    {
        if (scrollPanel is null || drag.Travel(pointer) is not { } travel)
            return;

        var progress = Maths.Clamp01(drag.PressProgress - travel.Y / scrollPanel.height);
        if (parentScroll is not null)
            parentScroll.SetProgress(progress);
        else
            textComponent?.SetProgress(progress, force: false);
    }

    public void OnEndDrag(PointerEvent pointer) => drag.End();

    /// <summary>Switches the node that carries the thumb on or off.</summary>
    /// <param name="revealed">Its node is made visible and opaque either way.</param>
    internal void ShowTrack(bool shown, ScrollComponent? revealed)
    {
        node.parent!.Object.SetActive(shown);
        revealed?.node.Visible = true;
        revealed?.node.Opacity = 1;
    }

    void Bind()
    {
        var expanded = false;
        for (var above = node?.parent as Node; above is not null; above = above.parent as Node)
        {
            expanded |= UITextComponent.BelongsToExpanded(above);
            switch (above.Object.Get<ScrollComponent>())
            {
                case { type: ScrollComponent.Type.ScrollPanel } track:
                    scrollPanel = track;
                    break;
                case { type: ScrollComponent.Type.Scroll } scroll:
                    scroll.scrollButton = this;
                    scroll.UpdateScrollVisibility();
                    parentScroll = scroll;
                    return;
            }

            if (above.Object.Get<UITextComponent>() is not { } panel)
                continue;

            textComponent = panel;
            if (expanded)
                panel.expandedScrollButton = this;
            else
                panel.scrollButton = this;
        }
    }
}
