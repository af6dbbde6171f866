namespace Engine;

/// <summary>
/// A rectangle held by anchors in its parent's rectangle. It sets the x and y of its object's local position,
/// which is where its pivot lies. Anchors and pivot are fractions from the bottom left corner.
/// </summary>
public sealed class UIRect
{
    static readonly Vector2 middle = new(0.5f);

    Vector2 anchoredPosition;

    internal UIRect(Transform transform)
    {
        Transform = transform;
        FollowTransform();
        Arrange();
    }

    /// <summary>Raised when <see cref="Area"/> has changed.</summary>
    public event Action? Resized;

    public Transform Transform { get; }

    public SceneObject Object => Transform.Object;

    public UIRect? Parent => Transform.Parent?.Object.Rect;

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area { get; private set; }

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = middle;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = middle;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>The pivot's distance from the like point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The real size; setting it leaves the anchors as they are.</summary>
    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - Anchors.Size;
    }

    /// <summary>The bottom left corner's distance from its anchor. Setting it leaves the other corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from its anchor. Setting it leaves the other corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    Rect Anchors =>
        Parent?.Area is { } outer
            ? new(outer.Min + outer.Size * AnchorMin, outer.Size * (AnchorMax - AnchorMin))
            : default;

    Vector2 AnchorPoint => Anchors.Min + Anchors.Size * Pivot;

    /// <param name="axis">0 for the width, 1 for the height.</param>
    public void SetSize(int axis, float size) =>
        SizeDelta = SizeDelta.WithElement(axis, size - Anchors.Size[axis]);

    /// <summary>Fills four corners, clockwise from the bottom left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = Transform.TransformPoint(new(Area.X, Area.Y, 0));
        corners[1] = Transform.TransformPoint(new(Area.X, Area.YMax, 0));
        corners[2] = Transform.TransformPoint(new(Area.XMax, Area.YMax, 0));
        corners[3] = Transform.TransformPoint(new(Area.XMax, Area.Y, 0));
    }

    internal void FollowTransform() => anchoredPosition = Transform.LocalPosition.XY() - AnchorPoint;

    internal void FollowParent(bool keepPosition)
    {
        if (keepPosition)
            FollowTransform();
        Arrange();
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Arrange();
    }

    void Arrange()
    {
        Transform.Place(new(AnchorPoint + anchoredPosition, Transform.LocalPosition.Z));

        var size = Anchors.Size + SizeDelta;
        var area = new Rect(-size * Pivot, size);
        if (area == Area)
            return;

        Area = area;
        foreach (var child in Transform.Children)
            child.Object.Rect?.Arrange();
        Resized?.Invoke();
    }
}
