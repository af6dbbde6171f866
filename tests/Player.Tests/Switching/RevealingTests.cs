/*
 * Plays a small scene in a test app and checks which objects still stand at chosen moments while
 * SceneSwitch conceals and then reveals them. The reveal starts from the folded state that the
 * concealing leaves, so the two halves depend on their order.
 */
namespace VavaVerevu.Tests;

public sealed class RevealingTests
{
    static readonly string[] backToFront = ["hill", "tree", "fence"];

    [Fact]
    public void Objects_fold_from_the_front_and_pop_up_from_the_back()
    {
        var book = new BookBuilder();
        var page = book.Scene("scene3d", "Garden");
        page.Node("fence", z: -5).Box(Pixels.Red, 1, 1);
        page.Node("hill", z: 5).With("rotation", new Vector3(10, 0, 0)).Box(Pixels.Red, 1, 1);
        page.Node("group").Node("tree").Box(Pixels.Red, 1, 1).Node("apple").Box(Pixels.Red, 1, 1);
        page.Node("secret").With("visible", false).Box(Pixels.Red, 1, 1);
        using var app = TestApp.Open(book);
        var (scene, done) = (app.Scene("Garden"), 0);

        SceneSwitch.ConcealObjects(scene, () => done++);
        app.Run(0.27f);
        Assert.Equal(["hill", "tree"], Standing());
        app.Run(0.68f);
        // At 0.95 seconds the nested apple is hidden too, but the callback has yet to come.
        Assert.Equal((0, false), (done, app.Node("apple").IsShown));
        Assert.Equal(-90, app.Node("hill").localRotation.X, 0.01f);
        app.Run(0.1f);
        Assert.Equal(1, done);

        SceneSwitch.RevealObjects(scene, () => done++);
        app.Run(0.5f);
        Assert.Equal(["hill", "tree"], Standing());
        app.Run(0.6f);
        // One counter serves both callbacks, so 2 means one call each. The secret was invisible
        // beforehand and must stay so.
        Assert.Equal((2, true, false), (done, app.Node("apple").IsShown, app.Node("secret").IsShown));
        // Back to the angle the hill was given, not to zero.
        Assert.Equal(10, app.Node("hill").localRotation.X, 0.01f);
        Near.Equal(Vector3.One, app.Node("fence").Transform.LocalScale);

        IEnumerable<string> Standing() => backToFront.Where(name => app.Node(name).IsShown);
    }
}
