namespace VavaVerevu.Tests;

public sealed class PressTests : TouchPage
{
    [Fact]
    public void A_press_counts_its_seconds_until_it_is_released_anywhere()
    {
        OnToy("MouseDown", "down");
        OnToy("MouseUp", "up");
        using var app = TestApp.Open(book);

        app.Press(app.Node("toy"));
        Assert.Equal(
            "down.Object=@toy | down.TwoSecond | down.ThreeSecond down.FiveSecond",
            app.Play("1.9s | 0.2s | 3.8s")
        );

        app.Move(app.ScreenPoint(5, 5), frames: 5);
        app.Release();
        Assert.Equal("down.Time=6f up.Object=@toy", app.Play("5s"));
        Assert.Equal("down.Stop up.Stop", app.Play("down.Stop up.Stop click:toy"));
    }

    [Fact]
    public void Three_ancestors_are_reported_and_no_more()
    {
        var leaf = page.Node("d").Node("c").Node("b").Node("a").Node("leaf").Box(toyColor, 2, 2);
        OnToy("MouseDown", "down").Targets(leaf);
        OnToy("MouseUp", "up").Targets(leaf);
        using var app = TestApp.Open(book);

        Assert.Equal(
            "down.Object=@leaf down.Parent1=@a down.Parent2=@b down.Parent3=@c down.Time=0.017f "
                + "up.Object=@leaf up.Parent1=@a up.Parent2=@b up.Parent3=@c",
            app.Play("click:leaf")
        );
    }

    [Fact]
    public void A_pause_holds_the_count_of_an_earlier_press_but_not_that_of_a_later_one()
    {
        OnToy("MouseDown", "down");
        using var app = TestApp.Open(book);

        app.Press(app.Node("toy"));
        app.Scene("Page").IsPaused = true;
        Assert.Equal("down.Object=@toy", app.Play("3s"));
        app.Release();
        app.TakeExits();

        app.Press(app.Node("toy"));
        Assert.Equal(
            "down.Object=@toy down.TwoSecond down.ThreeSecond down.FiveSecond down.SevenSecond down.TenSecond",
            app.Play("11s")
        );
    }

    [Theory]
    [InlineData(-3, 0, "way.Left way.Start")]
    [InlineData(1, 2, "way.Right way.Up way.Start")]
    [InlineData(0, -1, "way.Down way.Start")]
    [InlineData(0, 0, "way.None way.Start")]
    public void The_direction_of_a_node_is_told_from_one_start_to_the_next(float x, float y, string exits)
    {
        page.Action("CheckDirection", toy, new { name = "way" });
        using var app = TestApp.Open(book);
        Assert.Equal("", app.Play("way.Start"));

        app.Node("toy").Transform.Position += new Vector3(x, y, 5);

        Assert.Equal(exits, app.Play("way.Start"));
        Assert.Equal("way.None way.Start way.Stop", app.Play("way.Start way.Stop way.Start"));
    }
}
