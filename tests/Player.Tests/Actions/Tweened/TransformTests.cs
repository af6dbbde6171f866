/*
 * Checks actions that move, turn or scale a node, or carry it along paths. Change gives the keys
 * for a one-second Transform action, and the tests add it as "it", open the book, play steps and
 * compare the exits and the node's final place. The toy begins at x = 1, from which the expected
 * positions follow. Actions that work on the same node can affect one another, so several tests
 * let a second action or a tap bounce cut in.
 */
using VavaVerevu.Actions;

namespace VavaVerevu.Tests;

public sealed class TransformTests : MotionPage
{
    /// <summary>
    /// A start during a run is ignored, but after a replaced target or node it is let through. An
    /// offset of 5 played twice gives 1 + 5 + 5 = 11. Loop stopped at 1.55s stays about halfway
    /// between 1 and 5, near 3. Leaving the page forgets the replaced vector, so x is 5 and not 9.
    /// When the rival takes the toy, "it" does not complete and can start again.
    /// </summary>
    [Theory]
    [InlineData("", "it.Start it.On 0.9s | 0.2s", "it.Start | it.Complete", 5)]
    [InlineData("is_offset", "it.Start 1.1s it.Start 1.1s", "it.Start it.Complete it.Start it.Complete", 11)]
    [InlineData("ping_pong", "it.Start 1.1s | 1.1s", "it.Start it.Reverse | it.Complete", 1)]
    [InlineData("loop", "it.Start 1.55s it.Stop 1s", "it.Start it.Repeat it.Stop", 3)]
    [InlineData("loop ping_pong", "it.Start 2.07s", "it.Start it.Reverse it.Repeat", 1)]
    [InlineData("", "it.Time=0 it.Start=7", "it.Start it.Complete", 5)]
    [InlineData(
        "",
        "it.Start it.ReplaceTargetVector=(9,2,0) it.Start 1.1s",
        "it.Start it.Start it.Complete",
        9
    )]
    [InlineData("", "it.Start it.ReplaceObject=@ball it.Start 1.1s", "it.Start it.Start it.Complete", 1)]
    [InlineData(
        "",
        "it.ReplaceTargetVector=(9,2,0) goto:Other goto:Page it.Start 1.1s",
        "it.Start it.Complete",
        5
    )]
    [InlineData("", "it.Start 0.5s rival.Start 1.1s it.Start", "it.Start it.Start", -5)]
    public void A_move_fires_its_exits_in_order(string flags, string steps, string exits, float x)
    {
        It("Transform", Change("position", new(5, 2, 0))).With(Flags(flags)).Targets(ball, toy);
        page.Action("Transform", Change("position", new(-5, 2, 0))).Named("rival").Targets(toy);
        using var app = TestApp.Open(book);

        // The rival's exits are removed because the rows are about "it", while the bars stay in
        // the list and are compared too.
        var fired = app.Play(steps)
            .Split(' ')
            .Where(exit => !exit.StartsWith("rival", StringComparison.Ordinal));

        Assert.Equal(exits, string.Join(' ', fired));
        Assert.Equal(x, app.Node("toy").Position.X, 0.15f);
    }

    [Fact]
    public void A_turn_is_given_in_radians_and_takes_no_short_cut()
    {
        toy.With("rotation", new Vector3(0, 0, 350));
        // The target is in radians and the node's own rotation in degrees: a quarter turn of pi /
        // 2 means 90.
        It("Transform", Change("rotation", new(0, 0, MathF.PI / 2))).Targets(toy);
        using var app = TestApp.Open(book);

        app.Play("it.Start 0.5s");
        // Halfway between 350 and 90 is 220. The short way over 360 would pass through 40 instead.
        Assert.Equal(220, app.Node("toy").localRotation.Z, 5f);
        app.Run(1);
        Assert.Equal(90, app.Node("toy").localRotation.Z, 0.01f);
    }

    [Fact]
    public void Growing_during_a_tap_bounce_starts_from_the_scale_at_rest()
    {
        page.Action(
                "TapTween",
                new
                {
                    animate = true,
                    time = 0.3,
                    scale = new Vector2(2),
                }
            )
            .Targets(toy)
            .AutoStart();
        It("Transform", Change("scale", Vector3.One)).With(Flags("is_offset")).Targets(toy);
        using var app = TestApp.Open(book);

        // At 0.15s the bounce has enlarged the toy. The offset of 1 must be added to the resting
        // scale of 1, which gives 2; starting from the enlarged scale would end higher.
        app.Play("click:toy 0.15s it.Start 1.1s");

        Near.Equal(new Vector3(2), app.Node("toy").Transform.LocalScale);
    }

    [Fact]
    public void A_move_that_starts_itself_again_still_ignores_other_starts()
    {
        var move = It("Transform", Change("position", Vector3.One)).Targets(toy);
        // Complete leads straight back to the action's start, so a new run is already under way
        // when the last step asks for another, and no second Start follows the bar.
        move.Then(move);

        Assert.Equal("it.Start it.Complete it.Start |", book.Play("it.Start 1.1s | it.Start"));
    }

    [Fact]
    public void Tweens_that_are_handed_out_fire_nothing_and_outlast_later_runs()
    {
        var move = It("Transform", Change("position", new(4, 0, 0)))
            .With(new { time = 0, is_offset = true })
            .Targets(toy);
        using var app = TestApp.Open(book);

        // The tween is started by hand, outside the action's own start, so no exit stands before
        // the bar.
        var tween = Assert.Single(app.Find<TransformAction>(move).SetupTweens()).Start();
        Assert.Equal("| it.Start it.Complete", app.Play("| it.Start"));
        // The tween keeps its own ends after the action has run by itself: from 1 by an offset of
        // 4, half the way is 1 + 2 = 3.
        tween.SetProgress(0.5f);

        Assert.Equal(3, app.Node("toy").Position.X);
    }

    [Fact]
    public void A_node_is_carried_over_its_paths_in_turn_and_keeps_its_heading_at_the_end()
    {
        // The ball has no path and is passed over. The three lines are 2, 3 and 5.1 long, and the
        // one second is spread over all 10.1 units and not evenly over the lines.
        It("Path", new { time = 1, @object = toy })
            .Targets(
                Line(new(0, 0), new(2, 0)),
                ball,
                Line(new(2, 0), new(2, -3)),
                Line(new(2, -3), new(-3.1f, -3))
            );
        using var app = TestApp.Open(book);
        var traveller = app.Node("toy").Transform;

        Assert.Equal("it.Start", app.Play("it.Start it.Start 0.1s"));
        Near.Equal(Vector3.UnitY, traveller.Right);
        app.Run(0.22f);
        // After about 0.3s some 3 units are covered: the 2 of the first line and 1 down the
        // second.
        Near.Equal(new Vector3(2, -1, 0), traveller.Position, 0.1f);
        Near.Equal(-Vector3.UnitX, traveller.Right);
        Assert.Equal("it.Complete", app.Play("1s"));
        Near.Equal(new Vector3(-3.1f, -3, 0), traveller.Position);
        Near.Equal(-Vector3.UnitY, traveller.Right);
    }

    [Fact]
    public void A_looping_path_turns_and_repeats_and_need_not_turn_its_node()
    {
        It(
                "Path",
                new
                {
                    time = 1,
                    @object = toy,
                    is_local = false,
                }
            )
            .With(Flags("loop ping_pong"))
            .Targets(Line(new(0, 0), new(2, 0)));
        using var app = TestApp.Open(book);

        // The turn comes at 1s and the repeat at 2s. Nothing follows the Stop at 2.5s, so the
        // remaining 2s show that the loop has really ended.
        Assert.Equal("it.Start it.Reverse it.Repeat it.Stop", app.Play("it.Start 2.5s it.Stop 2s"));
        // With is_local false the node moves without taking the path's heading, so its right side
        // still points along x.
        Near.Equal(Vector3.UnitX, app.Node("toy").Transform.Right);
    }

    static object Change(string kind, Vector3 to) =>
        new
        {
            transform_type = kind,
            target_vector = to,
            time = 1,
        };
}
