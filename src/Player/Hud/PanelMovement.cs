namespace VavaVerevu.Misc;

/// <summary>
/// A drawer that a tap opens or closes, or a finger drags along its rail. Its linked panels keep pace with the drag,
/// and open and close with it.
/// </summary>
public sealed class PanelMovement
    : HUDPanel,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IDragHandler,
        IEndDragHandler
{
    const float SLIDE_SECONDS = 0.5f;

    /// <summary>The ends of the rail, as local positions.</summary>
    public Vector3 openPosition,
        closedPosition;

    /// <summary>The nodes whose panels follow this one.</summary>
    public int[]? linkedPanelIds;

    /// <summary>The panel is open or opening.</summary>
    public bool visible;

    /// <summary>From the panel to the point where it was grabbed.</summary>
    Vector3 deltaPosition;
    bool dragged;
    bool dragging;
    bool sliding;
    HUDPanel[]? linkedPanels;

    Vector3 Rail => openPosition - closedPosition;

    bool CanMove => openPosition != closedPosition;

    /// <summary>None until the first of them exists: panels are made one by one, as their nodes are reset.</summary>
    HUDPanel[] LinkedPanels => (linkedPanels ??= ResolveLinks()) ?? [];

    public override void Show() => Slide(open: true);

    public override void Hide() => Slide(open: false);

    public void Toggle() => Slide(!visible);

    public override void SetProgress(float progress)
    {
        visible = progress >= HALF_OPEN;
        if (CanMove)
            Transform.LocalPosition = Maths.Lerp(closedPosition, openPosition, progress);
    }

    public override void ToggleProgress()
    {
        if (CanMove)
            SetProgress(
                Vector3.DistanceSquared(Transform.LocalPosition, closedPosition) / Rail.LengthSquared()
            );
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        dragged = false;
        if (!CanMove)
            return;

        deltaPosition = ToParentSpace(pointer.PressHit.WorldPosition) - Transform.LocalPosition;
        dragging = true;
    }

    public void OnPointerUp(PointerEvent pointer) => dragging = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!dragged)
            Toggle();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging || pointer.PressCamera is null)
            return;

        dragged = true;
        if (pointer.PointOnPlaneOf(Transform) is not { } point)
            return;

        var wanted = ToParentSpace(point) - deltaPosition;
        var progress = Maths.Clamp01(Vector3.Dot(Rail, wanted - closedPosition) / Rail.LengthSquared());
        Tween.Stop(this, TWEEN_TAG);
        Transform.LocalPosition = closedPosition + Rail * progress;
        LeadLinkedPanels(progress);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var position = Transform.LocalPosition;
        if (CanMove)
            Slide(
                Vector3.DistanceSquared(position, openPosition)
                    <= Vector3.DistanceSquared(position, closedPosition)
            );
        dragging = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        dragging = dragged = visible = false;
        Transform.LocalPosition = closedPosition;
        LeadLinkedPanels(0);
    }

    void Slide(bool open)
    {
        // Panels may be linked in a ring.
        if (sliding)
            return;

        sliding = true;
        visible = open;
        if (CanMove)
        {
            Tween.Stop(this, TWEEN_TAG);
            Tween
                .Move(this, SLIDE_SECONDS)
                .To(open ? openPosition : closedPosition)
                .Ease(Tween.EaseType.easeOutQuart)
                .Tags(TWEEN_TAG)
                .Start();
        }

        foreach (var panel in LinkedPanels)
        {
            if (open)
                panel.Show();
            else
                panel.Hide();
        }
        sliding = false;
    }

    void LeadLinkedPanels(float progress)
    {
        foreach (var panel in LinkedPanels)
            panel.SetProgress(progress);
    }

    HUDPanel[]? ResolveLinks() =>
        linkedPanelIds is [var first, ..] && PanelOf(first) is not null
            ? [.. linkedPanelIds.Select(PanelOf).OfType<HUDPanel>().Where(panel => panel != this)]
            : null;

    HUDPanel? PanelOf(int id) => node.project.Find<Node>(id)?.Object.Get<HUDPanel>();

    Vector3 ToParentSpace(Vector3 point) => Transform.Parent!.InverseTransformPoint(point);
}
