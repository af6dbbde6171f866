namespace VavaVerevu.Components;

public sealed partial class UITextComponent : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    const float OVERSHOOT_SHOWN = 1 / 3f;
    const float LEAST_PROGRESS_STEP = 0.001f;

    // The thumbs of the two layouts, which set these themselves.
    public ScrollButtonComponent? scrollButton;
    public ScrollButtonComponent? expandedScrollButton;

    readonly ScrollDrag drag;
    readonly ScrollInertia inertia = new();
    readonly List<Vector3> scrolledVertices = [];

    /// <summary>How much taller than its area the text is, in the node's units.</summary>
    float maxValue;

    /// <summary>0 with the first line at the top, 1 with the last at the bottom; beyond these while pulled too far.</summary>
    public float progress { get; private set; }

    bool CanScroll => maxValue != 0;

    /// <param name="force">Also while the panel fades out, and however small the change.</param>
    public void SetProgress(float value, bool force)
    {
        if (!force && !(isActive && MathF.Abs(value - progress) > LEAST_PROGRESS_STEP))
            return;

        progress = value;
        var shown = ScrollInertia.Stretch(value, OVERSHOOT_SHOWN);
        SetScrollPosition(shown * maxValue);
        scrollButton?.SetProgress(shown);
        expandedScrollButton?.SetProgress(shown);
    }

    /// <summary>Lifts the text, but not its background, above where it was laid out.</summary>
    public void SetScrollPosition(float offset)
    {
        scrolledVertices.Assign(initialVertices);
        foreach (ref var vertex in scrolledVertices.AsSpan()[..^TextPanelBackground.VERTEX_COUNT])
            vertex.Y += offset;
        mesh!.Vertices = scrolledVertices.AsSpan();

        textRect = laidOutText is { } letters ? letters with { Y = letters.Y + offset } : Layout.Area;
        UpdateClippingFade();
    }

    /// <summary>Shows the thumbs and their tracks only if there is something to scroll.</summary>
    public void UpdateScrollVisibility()
    {
        scrollButton?.ShowTrack(CanScroll, scrollButton.scrollPanel);
        expandedScrollButton?.ShowTrack(CanScroll, expandedScrollButton.scrollPanel);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!CanScroll || !isActive)
            return;
        drag.Begin(pointer, progress);
        inertia.Grab(progress);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!CanScroll || drag.Travel(pointer) is not { } travel)
            return;

        var (sin, cos) = MathF.SinCos(Angle * Maths.DEG_TO_RAD);
        SetProgress(drag.PressProgress + (travel.Y * cos + travel.X * sin) / maxValue, force: false);
    }

    public void OnEndDrag(PointerEvent pointer) => drag.End();

    void Scroll()
    {
        if (drag.IsScrolling)
            inertia.Follow(progress);
        else
            SetProgress(inertia.Glide(progress), force: false);
    }

    void StopScrolling()
    {
        drag.End();
        inertia.Stop();
    }
}
