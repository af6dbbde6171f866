/*
 * Checks the points and the length that a curve path reports. The constructor lays out a path of
 * two legs, each 8 long, that meet at a right angle; each test adds its own keys before opening
 * the app and then asks the component for points by distance.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class CurvePathTests
{
    static readonly Vector3 corner = new(8, 0, 0);
    static readonly Vector3 end = new(8, 8, 0);

    readonly BookBuilder book = new();
    readonly NodeBuilder path;

    public CurvePathTests() =>
        path = book.Page("Page")
            .Node("path")
            .Component("curvepath", new { vertexes = Data.List(Vector3.Zero, corner, end) });

    /// <summary>
    /// The node's turn takes (x, y) to (y, -x) and its position is then added, while the scale of 5
    /// is ignored: at 12 the path is at (8, 4), which becomes (4, -8) and then (5, -6). Negative
    /// and NaN distances give the start, and those past 16 the end.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 2)]
    [InlineData(float.NaN, 1, 2)]
    [InlineData(8, 1, -6)]
    [InlineData(12, 5, -6)]
    [InlineData(25, 9, -6)]
    public void A_path_moves_and_turns_with_its_node_and_ignores_repeated_points(
        float distance,
        float x,
        float y
    )
    {
        path.With(
                new
                {
                    position = new Vector3(1, 2, 3),
                    rotation = new Vector3(0, 0, 90),
                    scale = new Vector3(5),
                }
            )
            .Component(
                "curvepath",
                new { vertexes = Data.List(Vector3.Zero, Vector3.Zero, corner, corner, end, end) }
            );
        using var app = TestApp.Open(book);

        Near.Equal(new Vector3(x, y, 3), app.Get<CurvePathComponent>("path").GetPointAt(distance));
    }

    /// <summary>
    /// A smooth of 1 changes nothing, even when closed. At 2 the corner is cut 2 units from its
    /// point: 6 + 2.828 + 6 = 14.828. Closed, the path starts at (2, 0) and returns straight from
    /// (8, 6) to the origin: 4 + 2.828 + 4 + 10 = 20.828. Huge values must still finish.
    /// </summary>
    [Theory]
    [InlineData(1, true, 16, 0, 8)]
    [InlineData(2, false, 14.828f, 0, 8)]
    [InlineData(2, true, 20.828f, 2, 0)]
    [InlineData(int.MaxValue, false, 14.493f, 0, 8)]
    public void Smoothing_cuts_the_corners(int smooth, bool closed, float length, float startX, float endXY)
    {
        path.Component("curvepath", new { smooth, closed });
        using var app = TestApp.Open(book);
        var curve = app.Get<CurvePathComponent>("path");

        Assert.Equal(length, curve.LineLength, 0.01f);
        Near.Equal(new Vector3(startX, 0, 0), curve.GetPointAt(0));
        Near.Equal(new Vector3(endXY, endXY, 0), curve.GetPointAt(curve.LineLength));
    }
}
