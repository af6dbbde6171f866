namespace CustomUI;

public sealed partial class CustomScrollRect
{
    /// <summary>A new normalized position that moves the content less than this is ignored.</summary>
    const float MIN_MOVE = 0.01f;

    Bounds viewBounds;
    Bounds contentBounds;
    bool horizontalEnabled = true;
    bool verticalEnabled = true;

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set => (horizontalNormalizedPosition, verticalNormalizedPosition) = (value.X, value.Y);
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalizedPosition(axis: 0);
        set => SetHorizontalNormalizedPosition(value);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalizedPosition(axis: 1);
        set => SetVerticalNormalizedPosition(value);
    }

    public void SetHorizontalNormalizedPosition(float value) => SetNormalizedPosition(axis: 0, value);

    public void SetVerticalNormalizedPosition(float value) => SetNormalizedPosition(axis: 1, value);

    /// <summary>The box around the content, in the view's space.</summary>
    public Bounds GetBounds()
    {
        if (content is null)
            return default;

        Span<Vector3> corners = stackalloc Vector3[4];
        content.GetWorldCorners(corners);
        var worldToView = Transform.WorldToLocal;
        foreach (ref var corner in corners)
            corner = Vector3.Transform(corner, worldToView);
        return Bounds.Around(corners);
    }

    bool Scrolls(int axis) => axis == 0 ? horizontal && horizontalEnabled : vertical && verticalEnabled;

    void UpdateBounds()
    {
        viewBounds = Bounds.FromMinMax(new(Rect.Area.Min, 0), new(Rect.Area.Max, 0));
        if (content is null)
            return;

        // Content smaller than the view counts as filling it, and lies in it where its pivot says.
        var box = GetBounds();
        var shortfall = Vector3.Max(viewBounds.Size - box.Size, Vector3.Zero);
        var shift = shortfall * new Vector3(content.Pivot - new Vector2(0.5f), 0);
        contentBounds = new(box.Center - shift, Vector3.Max(box.Extents, viewBounds.Extents));
        if (!disableIfFits)
            return;

        horizontalEnabled = horizontal && Overhang(0) > MIN_MOVE;
        verticalEnabled = vertical && Overhang(1) > MIN_MOVE;
        if (!hideScrollBars)
            ScrollBarsVisible = horizontalEnabled || verticalEnabled;
    }

    /// <summary>How much larger the content is than the view.</summary>
    float Overhang(int axis) => contentBounds.Size[axis] - viewBounds.Size[axis];

    /// <summary>The move that would bring the content back to its edges after it had moved by <paramref name="delta"/>.</summary>
    Vector2 CalculateOffset(Vector2 delta) => new(EdgeOffset(0, delta.X), EdgeOffset(1, delta.Y));

    float EdgeOffset(int axis, float delta)
    {
        if (movementType == MovementType.Unrestricted || !Scrolls(axis))
            return 0;

        var toLowEdge = viewBounds.Min[axis] - contentBounds.Min[axis] - delta;
        var toHighEdge = viewBounds.Max[axis] - contentBounds.Max[axis] - delta;
        return toLowEdge < 0 ? toLowEdge : Math.Max(toHighEdge, 0);
    }

    float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var hidden = viewBounds.Min[axis] - contentBounds.Min[axis];
        if (Overhang(axis) > MIN_MOVE)
            return hidden / Overhang(axis);
        return hidden > MIN_MOVE ? 1 : 0;
    }

    void SetNormalizedPosition(int axis, float value)
    {
        if (content is null)
            return;

        EnsureLayout();
        UpdateBounds();
        var move = viewBounds.Min[axis] - value * Overhang(axis) - contentBounds.Min[axis];
        if (Math.Abs(move) <= MIN_MOVE)
            return;

        content.Transform.LocalPosition += Vector3.Zero.WithElement(axis, move);
        UpdateBounds();
    }
}
