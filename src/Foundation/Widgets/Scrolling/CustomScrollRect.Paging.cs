namespace CustomUI;

public sealed partial class CustomScrollRect
{
    /// <summary>A child nearer than this is not worth a tweened scroll.</summary>
    const float MIN_PAGE_DISTANCE = 128;

    const float PAGE_TIME = 1;

    /// <summary>Content less than this beyond an edge is left where it is.</summary>
    const float EDGE_TOLERANCE = 1;

    /// <summary>Snaps horizontally, so that a child of the content comes to the view's origin.</summary>
    public bool centerOnChild;

    /// <summary>Gives the index of the child being centred, in every frame in which there is one.</summary>
    public event Action<int>? onCenterOnChild;

    /// <summary>As <see cref="onCenterOnChild"/>, with the child's rectangle.</summary>
    public event Action<UIRect>? onCenterOnChildTransform;

    /// <summary>The content's children while paging is on, else none.</summary>
    ReadOnlySpan<Transform> Pages =>
        centerOnChild && horizontal && content is not null ? content.Transform.Children : [];

    /// <summary>Does nothing, and does not call back, when there is no page to go to or it is too near.</summary>
    public void ScrollNext(Action? onEnd = null) => TurnPage(step: 1, onEnd);

    /// <inheritdoc cref="ScrollNext"/>
    public void ScrollPrevious(Action? onEnd = null) => TurnPage(step: -1, onEnd);

    /// <returns>False, with no call back, when the child is too near.</returns>
    public bool ScrollTo(UIRect child, float time, Action? onEnd = null)
    {
        EnsureLayout();
        UpdateBounds();
        var move = RestingOffset() with { X = DistanceTo(child.Transform) };
        if (Math.Abs(move.X) <= MIN_PAGE_DISTANCE)
            return false;

        var target = GetAnchoredPosition() + move;
        ScrollTo(target.X, target.Y, time, onEnd);
        return true;
    }

    /// <summary>Jumps to a page.</summary>
    /// <returns>False when there is no such page, or it is too near.</returns>
    public bool ScrollTo(int index) =>
        index >= 0 && index < Pages.Length && ScrollTo(Pages[index].Object.AddRect(), time: 0);

    void TurnPage(int step, Action? onEnd)
    {
        UpdateBounds();
        if (NearestPage(except: step > 0 ? Pages.Length - 1 : 0) is { } nearest)
            ScrollTo(Pages[nearest + step].Object.AddRect(), PAGE_TIME, onEnd);
    }

    /// <summary>The move to where the content wants to rest. Reports the page that it would centre.</summary>
    Vector2 CalculateChildOffset()
    {
        var offset = RestingOffset();
        if (NearestPage() is not { } index)
            return offset;

        var page = Pages[index];
        offset.X = DistanceTo(page);
        onCenterOnChild?.Invoke(index);
        onCenterOnChildTransform?.Invoke(page.Object.AddRect());
        return offset;
    }

    Vector2 RestingOffset()
    {
        var offset = CalculateOffset(Vector2.Zero);
        return new(
            Math.Abs(offset.X) < EDGE_TOLERANCE ? 0 : offset.X,
            Math.Abs(offset.Y) < EDGE_TOLERANCE ? 0 : offset.Y
        );
    }

    /// <summary>Moving content considers only the pages that it moves towards, so it never snaps back against a flick.</summary>
    int? NearestPage(int except = -1)
    {
        int? nearest = null;
        var least = float.PositiveInfinity;
        for (var i = 0; i < Pages.Length; i++)
        {
            var distance = DistanceTo(Pages[i]);
            var isAhead = velocity.X == 0 || (Math.Abs(velocity.X) > MIN_SPEED && velocity.X * distance > 0);
            if (i != except && Pages[i].Object.IsActive && isAhead && Math.Abs(distance) < least)
                (nearest, least) = (i, Math.Abs(distance));
        }
        return nearest;
    }

    float DistanceTo(Transform page) => -page.LocalPosition.X - contentBounds.Min.X;
}
