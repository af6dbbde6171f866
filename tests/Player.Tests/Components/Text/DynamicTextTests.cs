/*
 * Checks where a dynamic text is placed and how it wraps, by reading the text mesh that the player
 * makes below the component's node. Each test builds its signs on the page "Sign" through one
 * helper, so they share font, size and box, and then opens the book. Changes made while the app
 * runs go through the node's component and are read back from the mesh.
 */
namespace VavaVerevu.Tests;

public sealed class DynamicTextTests
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;

    public DynamicTextTests() => page = book.Page("Sign");

    /// <summary>
    /// The two numbers are the text's left and right ends as fractions of its own width, so the
    /// test needs no font measurements. The lower-case "center" gives the same result as "Left":
    /// the names are matched by case.
    /// </summary>
    [Theory]
    [InlineData("Left", 0, 1)]
    [InlineData("Center", -0.5f, 0.5f)]
    [InlineData("Right", -1, 0)]
    [InlineData("center", 0, 1)]
    public void The_text_hangs_from_the_middle_of_the_top_edge_by_its_alignment(
        string align,
        float left,
        float right
    )
    {
        Sign(page, "sign").Component("dynamic_text", new { text_align = align });
        using var app = TestApp.Open(book);

        var bounds = TextOf(app, "sign").Bounds;

        Near.Equal(new Vector2(left, right) * bounds.Size.X, new(bounds.Min.X, bounds.Max.X));
        Assert.Equal(2, bounds.Max.Y, 0.001f);
    }

    [Fact]
    public void A_new_text_wraps_alike_at_any_scale_and_outlasts_a_restart()
    {
        Sign(page, "plain");
        // The parent's scale of 2 enlarges the text and its box together, so the line breaks must
        // come out the same as for the plain sign.
        Sign(page.Node("holder").With("scale", new Vector3(2)), "doubled");
        using var app = TestApp.Open(book);

        foreach (var name in new[] { "plain", "doubled" })
            app.Node(name).dynamicTextComponent!.SetText("111 222 333 444 555");
        // The restart comes after the new texts are set, so the meshes would show "Hello" again if
        // the restart went back to the book's data.
        app.Player.RestartScene();
        app.Settle();

        Assert.Equal("111 222\n333 444\n555 ", TextOf(app, "plain").Text);
        Assert.Equal(TextOf(app, "plain").Text, TextOf(app, "doubled").Text);
    }

    static NodeBuilder Sign(ObjectBuilder parent, string name) =>
        parent
            .Node(name)
            .Component(
                "dynamic_text",
                new
                {
                    text = "Hello",
                    font = "Nunito",
                    font_size = 100,
                    size = new Vector2(500, 200),
                }
            );

    static TextMesh TextOf(TestApp app, string name) => app.Node(name).Object.GetBelow<TextMesh>()!;
}
