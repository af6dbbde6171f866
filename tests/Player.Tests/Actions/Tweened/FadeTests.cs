/*
 * Checks actions that change a node's opacity, visibility or glow over time. The tests add an
 * action named "it", open the book, play steps and compare the exits and the values left on the
 * nodes. Halfway values show that a change is gradual, and a bar in the steps parts earlier exits
 * from later ones. State set during a visit, such as a replaced target, is expected to be gone
 * when the page is entered again.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class FadeTests : MotionPage
{
    /// <summary>
    /// The toggle goes by what is seen: opacity 0.3 counts as hidden and rises to 1, with (0.3 + 1)
    /// / 2 = 0.65 halfway, while 0.8 falls to 0. An invisible node is shown whatever its opacity,
    /// and the unknown way 7 hides.
    /// </summary>
    [Theory]
    [InlineData("hide", true, 1, 1, 0.5f, 0, false)]
    [InlineData("show", false, 1, 1, 0.5f, 1, true)]
    [InlineData("hideAndShow", true, 0.3f, 1, 0.65f, 1, true)]
    [InlineData("hideAndShow", true, 0.8f, 1, 0.4f, 0, false)]
    [InlineData("hideAndShow", false, 1, 1, 0.5f, 1, true)]
    [InlineData("hideAndShow", true, 1, 0, 0, 0, true)]
    [InlineData(7, true, 1, 0, 0, 0, false)]
    public void Nodes_are_hidden_shown_and_toggled(
        object way,
        bool visible,
        float opacity,
        float time,
        float halfway,
        float last,
        bool endsVisible
    )
    {
        toy.With(new { visible }).Component("mesh", new { opacity });
        // The ball is listed twice, and still one Complete is expected for the whole action.
        It("HideShow", new { action_type = way, time }).Targets(toy, ball, ball);
        using var app = TestApp.Open(book);
        var node = app.Node("toy");

        var exits = app.Play("it.Start 0.5s |");
        Assert.Equal(halfway, node.MeshOpacity, 0.03f);
        exits += app.Play("0.6s");

        // The exits of two Play calls are joined without a space, hence "|it.Complete". With no
        // time, Complete already falls before the bar.
        Assert.Equal(time == 0 ? "it.Start it.Complete |" : "it.Start |it.Complete", exits);
        Assert.Equal((last, endsVisible), (node.MeshOpacity, node.Visible));
    }

    /// <summary>
    /// A second start begins the fade anew, so 0.9s after it there is no Complete yet. When "other"
    /// takes the toy away, "it" still completes, and when "it" takes the toy from "other", "other"
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("it.Start 0.5s it.Start 0.9s | 0.2s", "it.Start it.Start | it.Complete")]
    [InlineData("it.Start 0.5s it.Stop 1s", "it.Start it.Stop")]
    [InlineData("it.Start 0.5s other.Start 0.6s | 0.5s", "it.Start other.Start it.Complete |")]
    [InlineData("other.Start 0.5s it.Start 1.1s", "other.Start it.Start it.Complete")]
    [InlineData("it.Time=0 it.Start", "it.Start it.Complete")]
    public void A_fade_that_is_stopped_never_completes_its_action(string steps, string exits)
    {
        It(
                "SetOpacity",
                new
                {
                    time = 1,
                    opacity = 0.5,
                    defaultOpacity = 0.25,
                }
            )
            .Targets(toy, ball);
        page.Action("SetOpacity", new { time = 1 }).Named("other").Targets(toy);
        using var app = TestApp.Open(book);

        Assert.Equal(exits, app.Play(steps));
        // The ball is checked because "other" does not touch it, so its values come from "it"
        // alone. Rows without a Complete leave no final value to check.
        if (exits.Contains("Complete"))
            Assert.Equal((0.5f, 0.25f), (app.Node("ball").Opacity, app.Node("ball").MeshDefaultOpacity));
    }

    [Fact]
    public void What_is_hidden_from_the_start_is_not_seen_while_the_page_comes_in()
    {
        // No action_type is given, and the toy ends up hidden, so hiding is the default.
        It("HideShow").Targets(toy).AutoStart();
        page.Action("Component").Action("HideShow").Targets(ball).AutoStart();
        using var app = TestApp.Open(book);
        // The page has to be left first, so that the two calls below can prepare it again by hand
        // without entering it.
        app.Play("goto:Other");

        app.Scene("Page").PreparePlaying();
        app.Scene("Page").AwakeActions();

        Assert.Equal("", app.TakeExits());
        // The toy's own action has hidden it before the page starts and without firing an exit.
        // The ball's action sits below another action and has not acted yet.
        Assert.Equal((false, true), (app.Node("toy").Visible, app.Node("ball").Visible));
    }

    [Fact]
    public void A_replaced_node_is_forgotten_with_the_visit()
    {
        It("HideShow", new { time = 0.1 }).Targets(toy);
        using var app = TestApp.Open(book);

        app.Play("it.ReplaceObject=@ball it.Start 0.2s");
        Assert.Equal((true, false), (app.Node("toy").Visible, app.Node("ball").Visible));
        // Entering the page again restores both the ball's visibility and the action's first
        // target, so this time the toy is hidden.
        app.Play("goto:Other goto:Page it.Start 0.2s");
        Assert.Equal((false, true), (app.Node("toy").Visible, app.Node("ball").Visible));
    }

    /// <summary>
    /// A glow of 1s rises from 0 to 5, and ping_pong adds a second for the way back. With loop a
    /// cycle is 1s of rise and 2s of rest, so 2.9s is still at rest with 5 and 3.55s is about
    /// halfway up the second rise. A start during a run fires its exit but does not begin the time
    /// anew: 0.5 + 0.6 = 1.1s is enough for Complete.
    /// </summary>
    [Theory]
    [InlineData("", 1, "it.Start 0.5s it.Start 0.6s", "it.Start it.Start it.Complete", 5)]
    [InlineData("ping_pong", 1, "it.Start 1.9s | 0.3s", "it.Start | it.Complete", 0)]
    [InlineData("loop", 1, "it.Start 2s it.Start 0.9s", "it.Start it.Start", 5)]
    [InlineData("loop", 1, "it.Start 3.55s", "it.Start", 2.5f)]
    [InlineData("loop", 1, "it.Start 2s it.Stop 1.5s", "it.Start it.Stop", 5)]
    public void A_glow_runs_its_cycles(string flags, float time, string steps, string exits, float power)
    {
        It(
                "Glow",
                new
                {
                    @object = Lamp(),
                    time,
                    interval = 2,
                    power = new Vector2(0, 5),
                }
            )
            .With(Flags(flags));
        using var app = TestApp.Open(book);

        Assert.Equal(exits, app.Play(steps));
        Assert.Equal(power, PowerOf(app), 0.2f);
    }

    [Fact]
    public void A_glow_rests_on_in_a_paused_scene_and_then_waits_at_its_start()
    {
        It(
            "Glow",
            new
            {
                @object = Lamp(),
                time = 1,
                interval = 1,
                loop = true,
                power = new Vector2(0, 5),
            }
        );
        using var app = TestApp.Open(book);

        // At 1.5s the glow is in its rest, between 1s and 2s. The pause does not hold up the rest,
        // but the next rise does not begin.
        app.Play("it.Start 1.5s scene.Pause 3s");

        // The low end of the power is 0, yet the material holds 0.0001.
        Assert.Equal(0.0001f, PowerOf(app));
    }

    static float PowerOf(TestApp app) =>
        app.Node("lamp").meshComponent!.meshRenderer!.Material!.GetFloat(GlowMeshComponent.POWER);
}
