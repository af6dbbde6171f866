/*
 * Checks which node receives a touch and which meshes hear of an overlap. The first test gives
 * nodes on a page, the HUD and a popup a button that opens their own name as a URL, so the list of
 * opened URLs shows who was hit. The second moves one mesh across two others and counts callbacks.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class TouchTests
{
    [Fact]
    public void A_touch_goes_to_what_is_drawn_in_front_and_only_to_a_scene_that_may_take_it()
    {
        var book = new BookBuilder();
        var page = book.Page("page");
        Link(page.Node("far but in front", z: 50).With("render_order", 1));
        Link(page.Node("near", z: -50));
        Link(book.Hud().Node("hud", x: 10));
        Link(book.Popup("popup").Node("popup", x: -10));
        book.Page("other").Node("unseen").Sprite(book.Picture("unseen", Pixels.Red), 1, 1);
        using var app = TestApp.Open(book);
        List<string> touched = [];
        app.Host.onOpenUrl += touched.Add;
        Vector2[] points = [app.ScreenPoint(-10, 0), app.ScreenPoint(0, 0), app.ScreenPoint(10, 0)];

        Array.ForEach(points, app.Click);
        // The left point holds just the closed popup's button and opens nothing. In the middle two
        // buttons overlap, and render_order outweighs z.
        Assert.Equal(["far but in front", "hud"], touched);

        touched.Clear();
        app.Player.assetsManager.Load(["unseen"], onComplete: null);
        app.Click(points[1]);
        Assert.Empty(touched);

        app.GoTo("popup");
        Array.ForEach(points, app.Click);
        // With the popup open, the same three clicks reach neither the page nor the HUD.
        Assert.Equal(["popup"], touched);

        static void Link(NodeBuilder node) =>
            node.Button("URL", "none", 6, 6, new { url = node.Record["name"] });
    }

    [Fact]
    public void A_mesh_hears_of_overlaps_only_with_the_one_it_listens_to()
    {
        var book = new BookBuilder();
        var page = book.Page("page");
        foreach (var (name, x) in new[] { ("toy", 0), ("box", 10), ("rug", -10) })
            page.Node(name, x).Box(Pixels.Red, 4, 4);
        using var app = TestApp.Open(book);
        var (toy, box, rug) = (Mesh("toy"), Mesh("box"), Mesh("rug"));
        var (entered, left, stayed) = (0, 0, 0);
        Action[] listeners = [() => entered++, () => left++, () => stayed++];
        toy.AddTrigger(box, listeners[0], listeners[1], listeners[2]);
        // The same listeners are added twice on purpose: the counts below stay at one, and one
        // removal is enough.
        toy.AddTrigger(box, listeners[0], listeners[1], listeners[2]);
        box.AddTrigger(rug, null, null, null);

        // Meshes are 4 wide, so the box covers 8 to 12. At 7 the toy covers 5 to 9 and overlaps
        // it; at 0 it is clear again. The rug at -10 must not count.
        Visit(-10, 7, 0);
        Assert.Equal((1, 1, true), (entered, left, stayed > 0));

        toy.RemoveTrigger(box, listeners[0], listeners[1], listeners[2]);
        Visit(7, 0);
        Assert.Equal((1, 1), (entered, left));

        MeshComponent Mesh(string name) => app.Get<MeshComponent>(name);

        void Visit(params float[] places)
        {
            foreach (var x in places)
            {
                toy.Transform.Position = new(x, 0, 0);
                app.Run(0.1f);
            }
        }
    }
}
