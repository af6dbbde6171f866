namespace Engine.UI;

/// <summary>
/// Lines its children up. Each gets its minimum size, then as much of its preferred size as there is room for,
/// then its flexible share of the rest.
/// </summary>
/// <param name="lineAxis">0 for a row, 1 for a column.</param>
public abstract class LineLayoutGroup(int lineAxis) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Every child counts as flexible in width.</summary>
    public bool ChildForceExpandWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Every child counts as flexible in height.</summary>
    public bool ChildForceExpandHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected override LayoutSize Measure(int axis)
    {
        LayoutSize total = default;
        foreach (var child in Children)
            total =
                axis == lineAxis ? total + SizeOf(child, axis) : LayoutSize.Max(total, SizeOf(child, axis));

        var gaps = axis == lineAxis ? Math.Max(Children.Length - 1, 0) : 0;
        return total.Grown(Padding.Total[axis] + gaps * Spacing);
    }

    protected internal override void Arrange(int axis)
    {
        if (axis == lineAxis)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    void ArrangeAlong(int axis)
    {
        var (room, total) = (Rect.Size[axis], Measure(axis));
        var spare = Math.Max(room - total.Preferred, 0);
        var sharePerWeight = total.Flexible > 0 ? spare / total.Flexible : 0;
        var comfort = Maths.InverseLerp(total.Min, total.Preferred, room);

        var used = total.Flexible > 0 ? room : room - spare;
        var offset = StartOffset(axis, used - Padding.Total[axis]);
        foreach (var child in Children)
        {
            var wish = SizeOf(child, axis);
            var size = Maths.Lerp(wish.Min, wish.Preferred, comfort) + wish.Flexible * sharePerWeight;
            Place(child, axis, offset, size);
            offset += size + Spacing;
        }
    }

    void ArrangeAcross(int axis)
    {
        var room = Rect.Size[axis];
        foreach (var child in Children)
        {
            var wish = SizeOf(child, axis);
            var size = Maths.Clamp(
                room - Padding.Total[axis],
                wish.Min,
                wish.Flexible > 0 ? room : wish.Preferred
            );
            Place(child, axis, StartOffset(axis, size), size);
        }
    }

    LayoutSize SizeOf(UIRect child, int axis)
    {
        var size = Layout.Measure(child, axis);
        var expands = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        return expands ? size with { Flexible = Math.Max(size.Flexible, 1) } : size;
    }
}
