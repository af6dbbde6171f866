namespace Engine.UI;

/// <summary>Sizes and places its active children. Offsets run rightward and downward from its top left corner.</summary>
public abstract class LayoutGroup : LayoutBehaviour, ILayoutContent
{
    readonly List<UIRect> children = [];

    public Margins Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 ChildAlignment
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.TopLeft;

    protected internal ReadOnlySpan<UIRect> Children => children.AsSpan();

    LayoutSize ILayoutContent.Measure(int axis)
    {
        RefreshChildren();
        return Measure(axis);
    }

    /// <summary>Notices children that have come, gone or changed places.</summary>
    internal void RefreshChildren()
    {
        var count = 0;
        var changed = false;
        foreach (var child in Transform.Children)
        {
            if (child.Object is not { IsActive: true, Rect: { } rect } || Layout.IsIgnored(rect))
                continue;

            if (count == children.Count || children[count] != rect)
            {
                children.RemoveRange(count, children.Count - count);
                children.Add(rect);
                changed = true;
            }
            count++;
        }

        if (!changed && count == children.Count)
            return;

        children.RemoveRange(count, children.Count - count);
        MarkLayoutDirty();
    }

    /// <inheritdoc cref="ILayoutContent.Measure"/>
    protected abstract LayoutSize Measure(int axis);

    protected internal abstract void Arrange(int axis);

    protected override void OnEnable()
    {
        Layout.Register(this);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Layout.Unregister(this);
        base.OnDisable();
    }

    /// <summary>Where the padding and the alignment put something of this size.</summary>
    protected float StartOffset(int axis, float size)
    {
        var spare = Rect.Size[axis] - Padding.Total[axis] - size;
        return axis == 0
            ? Padding.Left + spare * ChildAlignment.X
            : Padding.Top + spare * (1 - ChildAlignment.Y);
    }

    protected void Place(UIRect child, int axis, float offset, float size)
    {
        child.AnchorMin = child.AnchorMin.WithElement(axis, Anchor.TopLeft[axis]);
        child.AnchorMax = child.AnchorMax.WithElement(axis, Anchor.TopLeft[axis]);
        child.SizeDelta = child.SizeDelta.WithElement(axis, size);
        Move(child, axis, axis == 0 ? offset + size * child.Pivot.X : -offset - size * (1 - child.Pivot.Y));
    }

    /// <summary>Takes a child to its anchored position on one axis.</summary>
    protected virtual void Move(UIRect child, int axis, float position) =>
        child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, position);
}
