/*
 * Checks two kinds of contact: the ball noticing a toy that is dragged across it, and maze hooks
 * that are called directly. For the first, OpenMeeting wires a drag and a watch on the ball,
 * HoldOnTheBall carries the toy there, and TakeOff leads it away and returns the exits gathered
 * since they were last taken. The two helpers therefore have to run in that order, with the finger
 * still down between them.
 */
namespace VavaVerevu.Tests;

public sealed class ContactTests : TouchPage
{
    /// <summary>What the ball tells of a toy that is carried onto it, held there for 0.2 s and taken away.</summary>
    const string MEETING = @"^meet\.Enter( meet\.State){8,10} meet\.Exit$";

    [Fact]
    public void A_toy_carried_across_the_ball_enters_stays_and_leaves()
    {
        using var app = OpenMeeting();
        Assert.Equal("meet.Start meet.Start", app.Play("meet.Start 0.1s"));

        HoldOnTheBall(app);
        Assert.Matches(MEETING, TakeOff(app));

        app.Action("meet").Stop();
        app.Move(app.ScreenPoint(6, 6));
        Assert.Equal("meet.Stop", app.Play("0.1s"));
    }

    [Fact]
    public void A_page_left_in_the_middle_of_a_meeting_is_watched_once_at_the_next_visit()
    {
        using var app = OpenMeeting();
        app.Play("0.1s");
        HoldOnTheBall(app);
        app.GoTo("Other");
        app.Release();

        app.GoTo("Page");
        // Takes away the exits of the new visit's opening, since MEETING is anchored at both ends.
        // A watch left over from the first visit would then show as a second Enter and fail the
        // match.
        app.TakeExits();
        HoldOnTheBall(app);
        Assert.Matches(MEETING, TakeOff(app));
    }

    [Theory]
    [InlineData("MazeOnCollision", "hook.Start hook.In hook.Out hook.Stop")]
    [InlineData("MazeOnSolve", "hook.Start hook.In hook.Stop")]
    public void A_maze_hook_speaks_only_between_its_start_and_its_stop(string type, string exits)
    {
        page.Action(type, toy, new { name = "hook" });
        using var app = TestApp.Open(book);
        var hook = app.Action("hook");

        // Both calls are made in three states: before the start, while started and after the stop.
        // Only the middle round may add In and Out to the exits.
        foreach (var inPoint in new[] { "Out", "Start", "Stop" })
        {
            hook.InvokeMethod(inPoint);
            hook.In();
            hook.Out();
        }

        Assert.Equal(exits, app.TakeExits());
    }

    /// <summary>The toy can be dragged far away, and the ball watches it.</summary>
    TestApp OpenMeeting()
    {
        OnToy("Drag", "", new { target_vector = new Vector3(99) });
        OnToy("Intersection", "meet").With("object", ball);
        return TestApp.Open(book);
    }

    static void HoldOnTheBall(TestApp app)
    {
        app.Press(app.Node("toy"));
        app.Move(app.ScreenPoint(6, 6));
        app.Run(seconds: 0.2f);
    }

    /// <returns>The exits fired since the toy was last taken up.</returns>
    static string TakeOff(TestApp app)
    {
        app.Move(app.ScreenPoint(0, 0));
        return app.Play("0.1s");
    }
}
