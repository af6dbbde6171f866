namespace VavaVerevu.Tests;

public sealed class ContactTests : TouchPage
{
    [Fact]
    public void A_toy_carried_across_the_ball_enters_stays_and_leaves()
    {
        OnToy("Drag", "", new { target_vector = new Vector3(99) });
        OnToy("Intersection", "meet").With("object", ball);
        using var app = TestApp.Open(book);
        Assert.Equal("meet.Start meet.Start", app.Play("meet.Start 0.1s"));

        app.Press(app.Node("toy"));
        app.Move(app.ScreenPoint(6, 6));
        app.Run(seconds: 0.2f);
        app.Move(app.ScreenPoint(0, 0));
        Assert.Matches(@"^meet\.Enter( meet\.State){8,10} meet\.Exit$", app.Play("0.1s"));

        app.Action("meet").Stop();
        app.Move(app.ScreenPoint(6, 6));
        Assert.Equal("meet.Stop", app.Play("0.1s"));
    }

    [Fact]
    public void A_page_left_in_the_middle_of_a_meeting_is_watched_once_at_the_next_visit()
    {
        OnToy("Drag", "", new { target_vector = new Vector3(99) });
        OnToy("Intersection", "meet").With("object", ball);
        using var app = TestApp.Open(book);
        app.Play("0.1s");
        app.Press(app.Node("toy"));
        app.Move(app.ScreenPoint(6, 6));
        app.Run(seconds: 0.2f);
        app.GoTo("Other");
        app.Release();

        app.GoTo("Page");
        app.TakeExits();
        Assert.Matches(@"^meet\.Enter( meet\.State){8,10} meet\.Exit$", Carry(app));
    }

    [Theory]
    [InlineData("MazeOnCollision", "hook.Start hook.In hook.Out hook.Stop")]
    [InlineData("MazeOnSolve", "hook.Start hook.In hook.Stop")]
    public void A_maze_hook_speaks_only_between_its_start_and_its_stop(string type, string exits)
    {
        page.Action(type, toy, new { name = "hook" });
        using var app = TestApp.Open(book);
        var hook = app.Action("hook");

        foreach (var inPoint in new[] { "Out", "Start", "Stop" })
        {
            hook.InvokeMethod(inPoint);
            hook.In();
            hook.Out();
        }

        Assert.Equal(exits, app.TakeExits());
    }

    /// <summary>Carries the toy over the ball and away, and gives the exits fired meanwhile.</summary>
    static string Carry(TestApp app)
    {
        app.Press(app.Node("toy"));
        app.Move(app.ScreenPoint(6, 6));
        app.Run(seconds: 0.2f);
        app.Move(app.ScreenPoint(0, 0));
        var exits = app.Play("0.1s");
        app.Release();
        app.Run(seconds: 1);
        return exits;
    }
}
