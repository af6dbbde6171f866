/*
 * Checks that the brush takes its colour from the pot action set up in the constructor, and that
 * it paints either by a tap, blending over time, or at once through its Color in-point.
 */
namespace VavaVerevu.Tests;

public sealed class ColouringTests : TouchPage
{
    static readonly Color32 paint = new(0, 50, 250, 128);

    public ColouringTests() => page.Action("ChooseColor", new { name = "pot", color = paint });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_blends_the_chosen_colour_in_and_keeps_the_alpha(bool fillAll)
    {
        OnToy("SetColor", "brush", new { fillAll }).Targets(toy, ball);
        using var app = TestApp.Open(book);

        Assert.Equal(
            "brush.Start brush.Start pot.Start pot.Complete | brush.Start brush.Complete",
            app.Play("brush.Start pot.Start | click:toy 0.12s")
        );
        // The blue is still well short of the paint's 250 after 0.12 s, which shows a blend under
        // way; the 0.3 s further down let it finish.
        Assert.InRange(ColorOf(app, "toy").B, 80, 170);

        Assert.Equal("brush.Stop", app.Play("brush.Stop click:ball 0.3s"));
        Assert.Equal(paint with { A = 255 }, ColorOf(app, "toy"));
        Assert.Equal(fillAll ? paint with { A = 255 } : toyColor, ColorOf(app, "ball"));
    }

    [Fact]
    public void Color_paints_everything_at_once_with_the_alpha_and_needs_no_start()
    {
        // The node without a mesh stands in the middle, so the ball is reached only if painting
        // passes over it.
        page.Action("SetColor", new { name = "brush" }).Targets(toy, page.Node("no mesh"), ball);
        using var app = TestApp.Open(book);

        Assert.Equal("pot.Start pot.Complete brush.Complete", app.Play("pot.Start brush.Color=1"));
        Assert.Equal((paint, paint), (ColorOf(app, "toy"), ColorOf(app, "ball")));
    }

    static Color32 ColorOf(TestApp app, string node) => app.Node(node).meshComponent!.MeshColor;
}
