/*
 * Follows the relations that lead from one action's exit to another action's in point. Most tests
 * wire their actions to listener, a plain Group, and after the book is open put a Probe in its
 * place, which notes the calls in order. The actions must be wired before TestApp.Open, and the
 * Probe must be in place before the call under test, as it notes nothing that came earlier. Other
 * tests cover malformed records and the rounding of values.
 */
using VavaVerevu.Actions;

namespace VavaVerevu.Tests;

public sealed class RelationTests
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;
    readonly ActionBuilder listener;

    public RelationTests()
    {
        page = book.Page("Page");
        listener = page.Action("Group");
    }

    [Fact]
    public void An_exit_fires_its_relations_in_order_and_depth_first()
    {
        var inner = page.Action("Group").On("Start", listener, "inner");
        // Exit names are matched by case, so "complete" stays silent. The group inner fires its
        // own Start relation before "last" is reached, and an unknown in point is passed over
        // without breaking the row.
        var source = page.Action("Group")
            .On("Complete", listener, "first")
            .On("complete", listener, "other exit")
            .On("Complete", inner, "On")
            .On("Complete", inner, "no such in point")
            .On("Complete", listener, "last");
        using var app = TestApp.Open(book);
        var probe = Probe.Replace(app.Player, listener);
        // The handler writes into the probe's list, so the order of relations and event is checked
        // in one go. The event comes once over both calls.
        app.Action(source).onComplete += id => probe.Calls.Add($"completed {id}");

        app.Action(source).InvokeRelations("Complete", 7);
        app.Action(source).Stop();

        // The value 7 travels along the relations of the exit itself, but inner's Start passes
        // none on, hence "inner" without brackets.
        Assert.Equal(["first(7)", "inner", "last(7)", $"completed {source.Id}"], probe.Calls);
    }

    [Fact]
    public void Hooks_fire_behind_the_fade_and_then_only_groups_start_their_children()
    {
        var next = book.Page("Next");
        next.Action("Group").Action("Group").AutoStart().On("Start", listener, "in a group");
        // This group starts itself too, but its parent is a SceneAction and not a Group, so
        // entering the page must leave it alone.
        next.Action("SceneAction", new { scene = page })
            .Action("Group")
            .AutoStart()
            .On("Start", listener, "elsewhere");
        // The hook sits in the hud and names the scene Next, so it fires on arrival there, ahead
        // of the page's own groups.
        book.Hud().Action("SceneAction", new { scene = next }).AutoStart().On("Start", listener, "hook");
        page.Action("SceneAction").On("Start", listener, "hook of the old page");
        using var app = TestApp.Open(book);
        var probe = Probe.Replace(app.Player, listener);

        app.GoTo("Next");

        Assert.Equal(["hook", "in a group"], probe.Calls);
    }

    /// <summary>
    /// A circle never ends. The open chain of 60 does end, but as each link starts the next twice,
    /// its last link would be started 2^59 times, so it has to be given up too.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(60, false)]
    public void A_chain_without_end_is_abandoned_as_a_whole_and_the_book_plays_on(int length, bool isCircle)
    {
        // Each link starts the next one twice.
        var links = Enumerable
            .Range(0, length)
            .Select(_ => page.Action("Group", new { name = "again" }))
            .ToList();
        // Zip stops at the shorter list, so without a circle the last link has no follower. With a
        // circle of length 1 the link follows itself.
        foreach (var (link, next) in links.Zip([.. links.Skip(1), .. links.Take(isCircle ? 1 : 0)]))
            link.On("Start", next).On("Start", next);
        links[0].On("Start", listener, "after the loop").On("Stop", listener, "later");
        using var app = TestApp.Open(book);
        var probe = Probe.Replace(app.Player, listener);

        app.Action(links[0]).Start();
        app.Action(links[0]).Stop();

        // Giving up drops the rest of the run, so "after the loop" is not called and one log entry
        // names the link. The later Stop still gets through, so the player is not left blocked.
        Assert.Contains("\"again\"", Assert.Single(app.TakeLog()));
        Assert.Equal(["later"], probe.Calls);
    }

    [Fact]
    public void A_long_chain_that_ends_is_followed_to_its_end()
    {
        var first = page.Action("Group").On("Start", listener, "end");
        // The chain is built from its end to its start, each new group starting the one before.
        // With 1501 groups it is long but does not branch, which must not be mistaken for a chain
        // without end.
        for (var i = 0; i < 1500; i++)
            first = page.Action("Group").On("Start", first);
        using var app = TestApp.Open(book);
        var probe = Probe.Replace(app.Player, listener);

        app.Action(first).Start();

        Assert.Equal(["end"], probe.Calls);
    }

    [Fact]
    public void Malformed_records_are_left_out_and_their_scene_is_built()
    {
        var elsewhere = book.Page("Elsewhere").Node("toy");
        page.Action("Note");
        page.Action("group").Action("Group");
        page.Record.ListAt("actions").Add("no record");
        var odd = page.Action(
            "Group",
            new
            {
                autostart = "yes",
                time = 2,
                objects = Data.List(page, "toy", elsewhere, listener, 1.5, elsewhere),
                relations = Data.List(5, new { @out = "Start" }, new { action = page, @out = "Start" }),
            }
        );
        using var app = TestApp.Open(book);
        var action = app.Action(odd);

        action.Start();

        // "Note", the lower-case "group" with its child and the plain string are dropped, while
        // odd stays in spite of its bad fields.
        Assert.Equal([listener.Id, odd.Id], app.Scene("Page").allSceneActions.Select(each => each.id));
        // The toy stands on the other page and is still found, and the same node may be a target
        // twice.
        Assert.Equal([app.Node("toy"), app.Node("toy")], action.targetNodes);
        // An autostart of "yes" is not taken for true, while the valid time next to it is kept.
        Assert.Equal((2, false), (action.time, action.autoStart));
        Assert.StartsWith("Action not found: {", Assert.Single(app.TakeLog()));
    }

    /// <summary>
    /// Halves go to the even side: 2.5 gives 2 and 3.5 gives 4. A number beyond the range of int
    /// stops at its maximum, and a string gives null even if it holds digits.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(1e20, int.MaxValue)]
    [InlineData("3", null)]
    public void A_value_is_rounded_to_the_even_neighbour(object value, int? expected) =>
        Assert.Equal(expected, BaseAction.GetIntValue(value));
}
