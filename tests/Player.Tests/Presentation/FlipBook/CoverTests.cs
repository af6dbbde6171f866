/*
 * Checks the geometry that Cover computes for its boards, page stacks and turning sheet, without
 * any pointer input. Shape and Turn write the state into Cover's fields and rebuild it, after
 * which the tests read mesh vertices and points. Heights are negative along Z, so a smaller Z lies
 * higher on the book.
 */
using FlipBook;

namespace VavaVerevu.Tests;

public sealed class CoverTests : IDisposable
{
    readonly TestApp app = TestApp.Open(BookOnTable.ThreeSpreads());

    Cover Cover => app.Book.cover;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(7, 1, 0)]
    [InlineData(-7, -1, 8)]
    public void A_closed_board_lies_over_the_other_side_with_its_outside_up(
        float asked,
        int side,
        int outside
    )
    {
        // A request of 7 or -7 must be brought back to 1 or -1 by the rebuild.
        Shape(progress: asked, read: 0.5f);
        var boards = MeshOf("Boards");
        var inside = outside + 16;

        Assert.Equal(side, Cover.progress);
        Assert.All(
            boards.Vertices.Slice(outside + 4, 4).ToArray(),
            point => Assert.Equal(-0.56f, point.Z, 1e-4f)
        );
        Assert.All(
            boards.Vertices.Slice(inside + 4, 4).ToArray(),
            point => Assert.Equal(-0.53f, point.Z, 1e-4f)
        );
        // With the outside at -0.56 and the inside at -0.53, the board is 0.03 thick, and it
        // reaches 3.4 to the side it lies on.
        Assert.Equal(side * 3.4f, side > 0 ? boards.Bounds.Max.X : boards.Bounds.Min.X, 1e-4f);
        Assert.True(boards.Normals[outside + 4].Z < -0.9f);
        Assert.InRange(MeshOf("Pages").Bounds.Min.Z, -0.56f, -0.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    [InlineData(1)]
    public void The_stacks_of_an_open_book_share_its_thickness_and_the_picture_of_its_edges(float read)
    {
        Shape(progress: 0, read);

        Assert.InRange(MeshOf("Boards").Bounds.Size.Z, 0.03f, 0.04f);
        Near.Equal(new(read / 2 - 0.25f, 0, -0.03f), Cover.leftPagePoints[0]);
        // The two stacks always add up to 0.25: at a read of 0.25 the left is 0.0625 thick and the
        // right 0.1875.
        Assert.Equal(-0.03f - read / 4, Cover.leftPagePoints[^1].Z, 0.04f);
        Assert.Equal(-0.03f - (1 - read) / 4, Cover.rightPagePoints[^1].Z, 0.04f);

        var uvs = MeshOf("Pages").Uv0;
        // The picture of the edges is split at 1 - read: at 0.25 one stack takes it from 1 to 0.75
        // and the other from 0 to 0.75.
        Assert.Equal([1, 1 - read, 0, 1 - read], [uvs[0].Y, uvs[44].Y, uvs[88].Y, uvs[132].Y]);
    }

    [Fact]
    public void The_sheet_lifts_from_its_bottom_corner_stays_bound_and_lands_on_the_other_page()
    {
        Turn(Cover.FlipSide.right2left, 0.001f);
        Near.Equal(Cover.rightPagePoints[^1] with { Y = -2.25f }, Cover.SheetPoint(20, 0));
        Assert.Equal(0, Cover.flipPageAngle, 0.01f);

        Turn(Cover.FlipSide.right2left, 0.2f);
        // The bottom corner has risen while a point of the top edge still rests on the page.
        Assert.True(Cover.SheetPoint(20, 0).Z < Cover.rightPagePoints[^1].Z - 0.1f);
        Near.Equal(Cover.rightPagePoints[10] with { Y = 2.25f }, Cover.SheetPoint(10, 20));

        foreach (var progress in new[] { 0.3f, 0.6f, 0.72f, 0.9f })
        {
            Turn(Cover.FlipSide.left2right, progress);
            // Kept before the second turn overwrites it. The mirror holds because a read of 0.5
            // makes both stacks equally thick.
            var mirrored = Cover.flipPageCornerCenter * new Vector3(-1, 1, 1);
            Turn(Cover.FlipSide.right2left, progress);
            Near.Equal(mirrored, Cover.flipPageCornerCenter);
            Near.Equal(Cover.rightPagePoints[0] with { Y = -2.25f }, Cover.SheetPoint(0, 0));
            Assert.Equal(progress > 0.7f, MathF.Abs(Cover.flipPageAngle) < 0.01f);
        }

        Turn(Cover.FlipSide.right2left, 0.9999f);
        Near.Equal(Cover.leftPagePoints[^1], Cover.flipPageCornerCenter, 0.01f);
    }

    void Shape(float progress, float read)
    {
        (Cover.progress, Cover.bookProgress) = (progress, read);
        Cover.Rebuild();
    }

    /// <summary>
    /// The side and progress must be set before Shape, whose rebuild turns them into points.
    /// </summary>
    void Turn(Cover.FlipSide side, float progress)
    {
        (Cover.flipSide, Cover.pagesProgress, Cover.materialsChanged) = (side, progress, true);
        Shape(progress: 0, read: 0.5f);
    }

    Mesh MeshOf(string part) =>
        Cover.Object.GetAllBelow<MeshRenderer>().Single(each => each.Name == part).Mesh!;
}
