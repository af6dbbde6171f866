/*
 * Checks how mesh nodes are ordered, placed, faded, clicked, recoloured and reported when their
 * data is bad. The constructor gives each test a fresh book with one page; the test adds nodes to
 * it first and opens the app afterwards, since the app is built from the finished book. Results
 * are read from rendered pixels where the picture matters, and from node state where it does not.
 */
namespace VavaVerevu.Tests;

public sealed class MeshComponentTests
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;

    public MeshComponentTests() => page = book.Page("Page");

    /// <summary>
    /// Both boxes lie on the same spot, so the pixel there shows which is in front. With equal
    /// layer and depth the later node wins; a smaller z comes nearer, as -1 does against 0; and a
    /// layer outweighs depth, so layer 1 at z 100 still covers layer 0 at z 0. The last case puts
    /// the layer at the top of the int range.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, -1, true)]
    [InlineData(1, 100, true)]
    [InlineData(-1, -100, false)]
    [InlineData(int.MaxValue, 0, true)]
    public void Meshes_are_drawn_by_layer_then_depth_then_tree_order(int layer, float z, bool firstIsInFront)
    {
        page.Node("first", z: z).With("render_order", layer).Box(Pixels.Red, 5, 5);
        page.Node("second").Box(Pixels.Blue, 5, 5);
        using var app = TestApp.Open(book, TestSetup.Small);

        Pixels.Equal(firstIsInFront ? Pixels.Red : Pixels.Blue, app.PixelAt("second"));
    }

    [Fact]
    public void A_quad_lies_around_its_pivot_and_turns_with_its_node()
    {
        // The pivot is 5 units from the middle of a quad 10 long, which is the middle of a short
        // side. A quarter turn about that end leaves the quad 2 wide, from -1 to 1, and 10 high,
        // from 0 to 10.
        page.Node("hand")
            .With("rotation", new Vector3(0, 0, 90))
            .Box(Pixels.Red, 10, 2, new { pivot = new Vector2(5, 0) });
        using var app = TestApp.Open(book, TestSetup.Small);

        var seen = app.Screenshot().BoundsOf(Pixels.Red);

        Near.Equal(app.ScreenPoint(-1, 0), seen.Min, tolerance: 1);
        Near.Equal(app.ScreenPoint(1, 10), seen.Max, tolerance: 1);
    }

    [Fact]
    public void Opacity_and_visibility_combine_over_the_tree()
    {
        var group = page.Node("group").Box(Pixels.Red, 1, 1, new { opacity = 0.5 });
        group.Node("child").Box(Pixels.Red, 1, 1, new { defaultOpacity = 0.5 });
        page.Node("hidden").With("visible", false).Box(Pixels.Red, 1, 1);
        using var app = TestApp.Open(book);
        var (parent, child, hidden) = (app.Node("group"), app.Node("child"), app.Node("hidden"));
        // Opacities multiply down the tree and the alpha is cut, not rounded: 0.5 × 255 = 127.5
        // gives 127, and 0.25 × 255 = 63.75 gives 63. Setting the parent's Opacity below
        // multiplies once more, to 0.25 and 0.125, hence 63 and 31.
        Assert.Equal((127, 63), (Alpha(parent), Alpha(child)));

        parent.Opacity = 0.5f;
        Assert.Equal((63, 31), (Alpha(parent), Alpha(child)));

        parent.Visible = false;
        // Hiding the parent leaves the child's own flag alone; IsShown is what takes the ancestors
        // into account.
        Assert.Equal((false, true), (child.IsShown, child.Visible));

        // A node that its data hides needs more than the flag: it appears once its opacity is
        // raised as well. An opacity of 7 counts as 1, so alpha stops at 255.
        hidden.Visible = true;
        Assert.False(hidden.IsShown);
        hidden.Opacity = 7;
        Assert.Equal((true, 255), (hidden.IsShown, Alpha(hidden)));

        static int Alpha(Node node) => node.meshComponent!.mesh!.Colors[0].A;
    }

    [Fact]
    public void A_mesh_takes_clicks_only_while_it_is_shown_and_someone_listens()
    {
        page.Node("toy").Box(Pixels.Red, 5, 5);
        using var app = TestApp.Open(book);
        var toy = app.Node("toy");
        var clicks = 0;
        Action<PointerEvent> listener = _ => clicks++;

        toy.Visible = false;
        // The same delegate is added twice and both additions count towards the collider, even
        // while the hidden node takes no click.
        toy.meshComponent!.AddEvent(PointerEventKind.Click, listener);
        toy.meshComponent.AddEvent(PointerEventKind.Click, listener);
        app.Click(toy);
        Assert.Equal((0, 2), (clicks, toy.meshComponent.ColliderReferenceCount));

        toy.Visible = true;
        app.Click(toy);
        toy.localRotation = new(0, 180, 0);
        app.Click(toy);
        Assert.Equal(2, clicks);

        // The restart drops listeners added at run time, so the click after it leaves the total as
        // it was.
        app.Player.RestartScene();
        app.Settle();
        app.Click(toy);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_copy_of_a_shared_material_changes_one_node_until_the_reset()
    {
        var white = book.Picture("white", Color32.White);
        page.Node("left", x: -5).Sprite(white, 4, 4);
        page.Node("right", x: 5).Sprite(white, 4, 4);
        using var app = TestApp.Open(book, TestSetup.Small);

        // Both nodes are drawn from the same picture, so colouring a copy must leave the right one
        // white.
        app.Node("left").meshComponent!.MaterialsClone![0]!.Color = Pixels.Green;
        app.Step();
        Assert.Equal((Pixels.Green, Color32.White), (app.PixelAt("left"), app.PixelAt("right")));

        app.Player.RestartScene();
        app.Settle();
        Assert.Equal(Color32.White, app.PixelAt("left"));
    }

    [Fact]
    public void Damaged_nodes_are_reported_and_the_rest_of_the_page_is_drawn()
    {
        var white = book.Picture("white", Color32.White);
        page.Node("good").Box(Pixels.Green, 100, 100);
        page.Node("stranger").Component("hologram");
        page.Node("no shader").Box(Pixels.Red, 5, 5, new { shader = "Chrome" });
        page.Node("bad index").Sprite(white, 5, 5, new { indices = Data.List([new[] { 0, 1, 9 }, "none"]) });
        page.Node("no vertices").Component("mesh", new { materials = Data.List(3) });
        page.Node("dizzy", x: 20).With("rotation", new Vector3(float.NaN)).Box(Pixels.Red, 1, 1);
        page.Record.ListAt("nodes").Add("no node");
        page.Record["components"] = Data.Table(new { mesh = Meshes.Sprite(white, 0, 0) });
        // The app is created before the book is loaded so that the error handler is in place
        // during the load. The NaN rotation is the one fault that reaches this handler; an unknown
        // component and an unknown shader arrive as complaints instead, and Load still returns
        // null.
        using var app = new TestApp(TestSetup.Small);
        var caught = new List<string>();
        app.Host.onCatchError += (place, _) => caught.Add(place);

        Assert.Null(app.Load(book));
        app.Settle();

        Pixels.Equal(Pixels.Green, app.PixelAt("good"));
        Assert.Equal(["Book / Page (Scene2D) / dizzy"], caught);
        Assert.Equal(["Unknown component: hologram", "Shader not found: Chrome"], app.Complaints.Take(2));
    }
}
