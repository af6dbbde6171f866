namespace VavaVerevu.Tests;

public sealed class ConditionTests
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;
    readonly NodeBuilder toy;

    public ConditionTests()
    {
        page = book.Page("Page");
        toy = page.Node("toy", 1, 2, 3)
            .With(new { scale = new Vector3(2, 3, 4), rotation = new Vector3(10, 0, -270) });
    }

    [Fact]
    public void A_counter_is_tested_rather_than_the_node()
    {
        var counter = page.Action("Counter");
        var condition = page.Action(
            "Condition",
            toy,
            new
            {
                name = "c",
                counter,
                int_value = 2.9,
                property = "visible",
            }
        );
        counter.On("Complete", condition);
        page.Action("Group").Named("g").On("Start", counter).On("Stop", counter, "Decrement");

        Assert.Equal(
            "Not_Equal Less Equal Not_Equal Greater Equal",
            book.Play("g.On g.On g.On g.Off")
                .Replace("g.Start c.Start ", "")
                .Replace("g.Stop c.Start ", "")
                .Replace("c.", "")
        );
    }

    [Theory]
    [InlineData("position", 1.04f, 2.04f, 99, true)]
    [InlineData("position", 1.06f, 2.06f, -3, false)]
    [InlineData("scale", 2, 3, 99, true)]
    [InlineData("scale", 3, 2, 4, false)]
    [InlineData("rotation", -MathF.PI / 18, 0, MathF.PI / 2, true)]
    [InlineData("rotation", MathF.PI / 18, 0, MathF.PI / 2, false)]
    public void A_vector_is_taken_at_the_start_and_answered_after_the_chain_even_in_a_pause(
        string property,
        float x,
        float y,
        float z,
        bool equal
    )
    {
        page.Action(
            "Condition",
            toy,
            new
            {
                name = "c",
                property,
                radius = 0,
                vector_value = new Vector3(x, y, z),
            }
        );
        using var app = TestApp.Open(book);

        Assert.Equal("c.Start", app.Play("c.Start"));
        app.Node("toy").Transform.LocalPosition = default;
        app.Scene("Page").IsPaused = true;

        Assert.Equal(equal ? "c.Equal" : "c.Not_Equal", app.Play("0.1s"));
    }

    [Fact]
    public void A_test_that_starts_itself_twice_does_not_swamp_the_tweens()
    {
        var poll = page.Action("Condition", toy, new { property = "position", autostart = true });
        poll.On("Not_Equal", poll).On("Not_Equal", poll);
        using var app = TestApp.Start(book);

        app.Step(18);

        Assert.InRange(Tween.GetTweens().Length, 1000, 10_000);
    }

    [Theory]
    [InlineData(-3, "c.Start c.Equal")]
    [InlineData(3, "c.Start c.Not_Equal")]
    public void In_a_3D_scene_the_depth_counts_with_its_sign_turned(float z, string exits)
    {
        page.With("type", "scene3d");
        page.Action(
            "Condition",
            toy,
            new
            {
                name = "c",
                property = "position",
                vector_value = new Vector3(1, 2, z),
            }
        );

        Assert.Equal(exits, book.Play("c.Start 0.1s"));
    }

    [Theory]
    [InlineData("visible", "mesh", "c.Start c.Equal")]
    [InlineData("visible", "none", "c.Start c.Not_Equal")]
    [InlineData("color", "mesh", "c.Start c.Equal")]
    [InlineData("color", "frames", "c.Start c.Not_Equal")]
    [InlineData("color", "none", "c.Start")]
    [InlineData("unheard of", "frames", "c.Start c.Equal")]
    [InlineData("currentFrame", "mesh", "c.Start")]
    [InlineData("alpha", "mask", "c.Start c.Not_Equal c.Greater")]
    [InlineData("alpha", "mesh", "c.Start")]
    public void A_look_is_tested_only_on_a_node_that_has_it(string property, string component, string exits)
    {
        var sprite = Meshes.Sprite(book.Picture("white", Color32.White), 4, 4);
        _ = component switch
        {
            "mesh" => toy.Box(new(200, 10, 20), 4, 4),
            "frames" => toy.Component(
                "frame_animation",
                new { frames = new[] { sprite, sprite }, default_frame = 1 }
            ),
            "mask" => toy.Component("mask", new { normal = sprite, active = sprite }),
            _ => toy,
        };
        page.Action(
                "Condition",
                toy,
                new
                {
                    name = "c",
                    property,
                    int_value = 2,
                    float_value = 0.5,
                }
            )
            .With("color_value", new Color32(200, 10, 20, 0));

        Assert.Equal(exits, book.Play("c.Start"));
    }
}
