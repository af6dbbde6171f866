namespace VavaVerevu.Tests;

/// <summary>Text panels and scroll bars for test books.</summary>
static class Panels
{
    /// <summary>World units in one unit of a panel's data.</summary>
    public const float UNIT = 0.041f;

    public static readonly string LongText = string.Join(
        ' ',
        Enumerable.Repeat("Once upon a time a hen met a whale.", 12)
    );

    /// <summary>Red letters on a blue card, in a box of 500 by 300 named "panel".</summary>
    public static NodeBuilder TextPanel(this SceneBuilder scene, string? content, object? keys = null) =>
        scene
            .Node("panel")
            .Component(
                "ui_text",
                new
                {
                    content,
                    font = "Nunito",
                    font_size = 36,
                    size = new Vector2(500, 300),
                    color = Pixels.Red,
                    background_color = Pixels.Blue,
                    has_background = true,
                    expand_position = new Vector2(-200, -300),
                    expand_size = new Vector2(700, 500),
                },
                keys
            );

    /// <summary>A track 10 high named <paramref name="name"/>, whose thumb is "name thumb".</summary>
    public static NodeBuilder ScrollBar(this NodeBuilder parent, string name, float x)
    {
        var track = parent
            .Node(name, x)
            .Component("scroll", Meshes.Quad(1, 10), new { type = "UIScrollPanel" });
        track.Node($"{name} thumb", y: 5).Box(Pixels.Yellow, 2, 2).Component("scroll_button");
        return track;
    }
}
