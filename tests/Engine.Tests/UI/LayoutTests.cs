/*
 * Checks where row, column and grid layouts place their children, comparing screen rectangles with
 * sums done by hand. Each test builds a small tree under an overlay and steps the world, since the
 * layout is read after a frame; the column test then changes its children and steps again.
 * OnScreen turns a laid-out rect into the rectangle compared, with y growing upwards.
 */
using Engine.UI;
using static Engine.UI.GridLayoutGroup;

namespace Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Padding and spacing take 30 of the room. 110 leaves 80, the two minimums. 160 leaves 130,
    /// and the 50 above the minimums is split evenly, as both want 50 more. 310 leaves 280 against
    /// 180 preferred: the spare 100 goes to the flexible child, or else centres the pair, starting
    /// at 10 + 50 = 60.
    /// </summary>
    [Theory]
    [InlineData(110, 0, 10, 30, 50)]
    [InlineData(160, 0, 10, 55, 75)]
    [InlineData(310, 0, 60, 80, 100)]
    [InlineData(310, 1, 10, 80, 200)]
    public void A_row_gives_minimum_then_preferred_then_flexible_widths(
        float room,
        float flexible,
        float start,
        float first,
        float second
    )
    {
        var row = world
            .Overlay()
            .Child("row")
            .At(Anchor.BottomLeft, new(room, 100))
            .Row(spacing: 10, padding: 10);
        var a = row.Child("a")
            .Add(
                new LayoutElement
                {
                    MinWidth = 30,
                    PreferredWidth = 80,
                    MinHeight = 20,
                }
            );
        var b = row.Child("b")
            .Add(
                new LayoutElement
                {
                    MinWidth = 50,
                    PreferredWidth = 100,
                    FlexibleWidth = flexible,
                    FlexibleHeight = 1,
                }
            );
        world.Step();

        // The row is 80 high inside its padding. The first child keeps its 20 and is centred at 10
        // + 30 = 40; the second is flexible and fills the height.
        Assert.Equal(new Rect(start, 40, first, 20), OnScreen(a.Rect));
        Assert.Equal(new Rect(start + first + 10, 10, second, 80), OnScreen(b.Rect));
    }

    [Fact]
    public void A_fitted_column_follows_its_text_and_its_children()
    {
        var column = world
            .Overlay()
            .Child("column")
            .At(Anchor.Center, new(300))
            .Column(spacing: 10)
            .Fitted(height: true);
        var label = column.Child("row").Row().Child("text").AddLabel("Жили-были", size: 40, Color.White);
        var (first, second) = (
            column.Child("first").Sized(height: 50),
            column.Child("second").Sized(height: 70)
        );
        // Ignored by the layout, so its 999 must not reach the sums below.
        column.Child("shadow").Add(new LayoutElement { IgnoreLayout = true, MinHeight = 999 });
        world.Step();
        var line = label.Rect.Size.Y;
        // 50 + 70 for the two fixed children and 2 × 10 for the gaps make 140.
        Assert.Equal(line + 140, column.Size.Y);

        label.Text = "Жили-были старик со старухой";
        // Index 2 puts it after "second", so it now lies lower on the screen.
        first.Transform.SiblingIndex = 2;
        world.Step();
        Assert.InRange(column.Size.Y - 140, 2 * line - 2, 3 * line);
        Assert.Equal(OnScreen(first).YMax + 10, OnScreen(second).Y);

        second.Object.SetActive(false);
        world.Step();
        // An inactive child loses its gap too: 50 + 10 = 60 remain besides the label.
        Assert.Equal(label.Rect.Size.Y + 60, column.Size.Y);
    }

    /// <summary>
    /// Cells of 100 with gaps of 10 fit three to a line in 320, so under Flexible the fourth opens
    /// the second line. The fixed rows expect two per line, making it the second cell of the second
    /// line. Two rows are 210 high and sit at the top, at y = 110 and 220, hence 220 in the last
    /// case.
    /// </summary>
    [Theory]
    [InlineData(Corner.UpperLeft, Axis.Horizontal, Constraint.Flexible, 0, 110)]
    [InlineData(Corner.UpperRight, Axis.Horizontal, Constraint.Flexible, 220, 110)]
    [InlineData(Corner.UpperLeft, Axis.Vertical, Constraint.Flexible, 110, 220)]
    [InlineData(Corner.LowerLeft, Axis.Horizontal, Constraint.FixedColumnCount, 110, 110)]
    [InlineData(Corner.LowerLeft, Axis.Vertical, Constraint.FixedRowCount, 110, 220)]
    public void A_grid_puts_the_fourth_of_five_in_its_cell(
        Corner corner,
        Axis axis,
        Constraint constraint,
        float x,
        float y
    )
    {
        var grid = world.Overlay().Child("grid").At(Anchor.BottomLeft, new(320));
        grid.Add(
            new GridLayoutGroup
            {
                Spacing = new(10),
                StartCorner = corner,
                StartAxis = axis,
                ConstraintKind = constraint,
            }
        );
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Child("cell")).ToList();
        world.Step();

        Assert.Equal(new Rect(x, y, 100, 100), OnScreen(cells[3]));
    }

    /// <summary>
    /// Joins a position in pixels to a size in local units, which agrees only while the canvas
    /// scale is 1, as in these tests.
    /// </summary>
    static Rect OnScreen(UIRect rect) => new(rect.LocalToScreen(rect.Area.Min), rect.Size);
}
