namespace VavaVerevu.Tests;

public sealed class AnchoringTests
{
    [Theory]
    [InlineData("landscape", 1024, 768, 10, 5, 3.5, 5)]
    [InlineData("landscape", 1024, 768, -10, 5, -3.5, 5)]
    [InlineData("landscape", 1024, 768, 0, 5, 0, 5)]
    [InlineData("landscape", 1280, 720, 10, 5, 10, 5)]
    [InlineData("landscape", 800, 900, 23, 5, 10, 5)]
    [InlineData("portrait", 1280, 720, 10, 5, -1.375, 16.375)]
    [InlineData("portrait", 1024, 768, 0, -5, 0, -9.875)]
    public void An_anchored_button_keeps_its_distance_from_the_edges(
        string orientation,
        int width,
        int height,
        float x,
        float y,
        float placedX,
        float placedY
    )
    {
        var book = new BookBuilder();
        book.Page("page").Camera(new { orientation });
        book.Hud().Node("button", x, y).Button("EXIT", "none", 2, 2, new { anchored = true });

        using var app = TestApp.Open(book, new() { Width = width, Height = height });

        Near.Equal(new(placedX, placedY), app.Node("button").Position);
    }

    [Theory]
    [InlineData("landscape", 800, 600, "left", 1, 6.5, 0)]
    [InlineData("landscape", 800, 400, "right", 1, 3.25, 0)]
    [InlineData("landscape", 800, 400, "top", 1, 0, 0)]
    [InlineData("landscape", 800, 600, "left", 0, 0, 0)]
    [InlineData("portrait", 800, 400, "top", 2, 0, 6.5)]
    [InlineData("portrait", 800, 400, "bottom", 1, 0, -3.25)]
    public void An_anchor_moves_its_node_toward_its_side(
        string orientation,
        int width,
        int height,
        string side,
        float zoom,
        float x,
        float y
    )
    {
        var book = new BookBuilder();
        var page = book.Page("page");
        page.Camera(new { orientation });
        page.Node("node", 1, 1).Component("anchor", new { side, zoom });

        using var app = TestApp.Open(book, new() { Width = width, Height = height });

        Near.Equal(new(1 + x, 1 + y), app.Node("node").Position);
    }

    [Fact]
    public void Anchored_things_follow_the_window_and_an_open_drawer_stays_open()
    {
        var book = new BookBuilder();
        book.Page("page").Node("node", x: -20).Component("anchor", new { side = "left", zoom = 1 });
        book.Hud()
            .Node("drawer", x: 20)
            .Button("PANEL", "none", 4, 4, new { anchored = true, movement = new Vector2(0, 5) });
        using var app = TestApp.Open(book);
        app.Click("drawer");
        app.Run(1);

        Screen.Resize(1280, 720);
        app.Step();

        Near.Equal(new(-20, 0), app.Node("node").Position);
        Near.Equal(new(20, 5), app.Node("drawer").Position);
    }
}
