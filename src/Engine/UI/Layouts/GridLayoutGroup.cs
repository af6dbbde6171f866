/*
 * Works out how many columns and rows the children need and places them in cells of CellSize.
 * Measure reports the room for that; Arrange sizes the children in the width pass and places them
 * on both axes in the height pass. Both rest on Capacity, which takes the counts from the
 * constraint or, when flexible, from the group's present size. The height of a flexible grid is
 * therefore right only once its width is settled.
 */
namespace Engine.UI;

/// <summary>Puts its children into cells of one size.</summary>
public class GridLayoutGroup : LayoutGroup
{
    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum Constraint
    {
        /// <summary>As many cells to a line as fit.</summary>
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    /// <summary>Keeps rounding from pushing out a cell that fits exactly.</summary>
    const float TOLERANCE = 0.001f;

    public Corner StartCorner
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The direction that is filled first.</summary>
    public Axis StartAxis
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Vector2 CellSize
    {
        get;
        set => SetLayout(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Constraint ConstraintKind
    {
        get;
        set => SetLayout(ref field, value);
    }

    public int ConstraintCount
    {
        get;
        // At least 1, because LinesOf divides by it.
        set => SetLayout(ref field, Math.Max(value, 1));
    } = 2;

    protected override LayoutSize Measure(int axis)
    {
        if (axis == 0 && ConstraintKind == Constraint.Flexible)
        {
            // The width isn't known yet, so the grid asks for one column at least and a roughly
            // square shape at best: 10 children prefer 4 columns.
            var squareSide = (int)MathF.Ceiling(MathF.Sqrt(Children.Length));
            return new LayoutSize(Span(0, 1), Span(0, squareSide)).Grown(Padding.Total.X);
        }

        var (columns, rows) = Capacity();
        // The rows that fit the present height don't matter here; the children are counted against
        // the columns instead. 7 children in 3 columns need 3 rows.
        if (ConstraintKind == Constraint.Flexible)
            rows = LinesOf(columns);
        var size = Span(axis, axis == 0 ? columns : rows) + Padding.Total[axis];
        return new(size, size);
    }

    protected internal override void Arrange(int axis)
    {
        // The places wait for the second pass, when both sides of the group are known.
        if (axis == 0)
        {
            foreach (var child in Children)
                child.Size = CellSize;
            return;
        }

        var byRows = StartAxis == Axis.Horizontal;
        var capacity = Capacity();
        // Fewer children than a line can hold shorten the line, so that alignment goes by the
        // cells in use. The lower bound of 1 keeps an empty group from dividing by zero.
        var perLine = Math.Clamp(Children.Length, 1, byRows ? capacity.Columns : capacity.Rows);
        var (columns, rows) = byRows ? (perLine, LinesOf(perLine)) : (LinesOf(perLine), perLine);
        var start = new Vector2(StartOffset(0, Span(0, columns)), StartOffset(1, Span(1, rows)));

        for (var i = 0; i < Children.Length; i++)
        {
            var (column, row) = byRows ? (i % perLine, i / perLine) : (i / perLine, i % perLine);
            // Mirrors the index: of 4 columns, 0 becomes 3, so a part-filled last row gathers at
            // the right.
            if (StartCorner is Corner.UpperRight or Corner.LowerRight)
                column = columns - 1 - column;
            if (StartCorner is Corner.LowerLeft or Corner.LowerRight)
                row = rows - 1 - row;

            var offset = start + (CellSize + Spacing) * new Vector2(column, row);
            Place(Children[i], 0, offset.X, CellSize.X);
            Place(Children[i], 1, offset.Y, CellSize.Y);
        }
    }

    (int Columns, int Rows) Capacity() =>
        ConstraintKind switch
        {
            Constraint.FixedColumnCount => (ConstraintCount, LinesOf(ConstraintCount)),
            Constraint.FixedRowCount => (LinesOf(ConstraintCount), ConstraintCount),
            _ => (CellsThatFit(0), CellsThatFit(1)),
        };

    int CellsThatFit(int axis)
    {
        // n cells have only n - 1 gaps, so one spacing is added before dividing. A width of 320
        // with cells of 100 and gaps of 10 gives 330 / 110, or 3 cells, where 320 / 110 would give
        // 2.
        var room = Rect.Size[axis] - Padding.Total[axis] + Spacing[axis] + TOLERANCE;
        return Math.Max((int)(room / (CellSize[axis] + Spacing[axis])), 1);
    }

    /// <summary>
    /// Division rounded up, but never below one line: 6 children at 3 to a line give 2, 7 give 3,
    /// none gives 1.
    /// </summary>
    int LinesOf(int perLine) => Math.Max(Children.Length - 1, 0) / perLine + 1;

    float Span(int axis, int cells) => cells * CellSize[axis] + Math.Max(cells - 1, 0) * Spacing[axis];
}
