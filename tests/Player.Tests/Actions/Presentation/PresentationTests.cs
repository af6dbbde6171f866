/*
 * Checks actions that change what the reader sees: camera moves, particles, render order and
 * shuffled places. Each test adds its action under the name "it", opens the book and plays steps,
 * then compares the exits with the state of the nodes. A bar in the steps comes back in the exits
 * and parts what fired before it from what fired after.
 */
namespace VavaVerevu.Tests;

public sealed class PresentationTests : MotionPage
{
    static readonly object view = new
    {
        time = 1,
        target_zoom = 2,
        target_vector = new Vector3(3, 4, 5),
        target_rotation = new Vector3(0, 30, 0),
    };

    [Fact]
    public void A_flat_camera_zooms_and_moves_but_keeps_its_depth_and_does_not_turn()
    {
        It("Camera", view).With("object", page.Camera());
        using var app = TestApp.Open(book);

        // The second start begins the second anew: 0.9s after it, 1.4s after the first, nothing is
        // complete, and the further 0.2s brings the exit.
        Assert.Equal("it.Start it.Start | it.Complete", app.Play("it.Start 0.5s it.Start 0.9s | 0.2s"));

        var camera = app.Node("camera");
        Assert.Equal(2, camera.cameraComponent!.Zoom);
        // The target vector asks for a depth of 5, but the flat camera stays at -200, and the 30
        // degree turn is left out as well.
        Assert.Equal(new(3, 4, -200), camera.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, camera.Transform.LocalEulerAngles);
    }

    [Fact]
    public void The_books_camera_follows_a_move_whose_turn_ends_one_step_short()
    {
        var popUpBook = new BookBuilder(new { type = "3d" });
        var garden = popUpBook.BareScene("scene3d", "Garden");
        garden.Action("Camera", garden.Camera(new { projection = "perspective" }), view).Named("it");
        using var app = TestApp.Open(popUpBook);
        app.Run(3);
        var (camera, control) = (app.Node("camera"), app.Player.flipBook!.cameraControl);
        camera.cameraComponent!.renderCamera = null;

        // Two starts in a row must count as one move, or cameraMoving would not get back to zero
        // when the single Complete comes.
        app.Play("it.Start it.Start");
        Assert.Equal(1, control.cameraMoving);
        app.Step(5, secondsEach: 0.1f);
        // The clock reaches 0.5 + 6 * 0.08 = 0.98, and the next step passes 1 and ends the move.
        // The turn keeps the value of 0.98, so the angle is 360 - 29.4 = 330.6 and not 330.
        app.Step(8, secondsEach: 0.08f);

        Assert.Equal("it.Complete", app.TakeExits());
        Assert.Equal(0, control.cameraMoving);
        Assert.Equal(360 - 0.98f * 30, camera.Transform.LocalEulerAngles.Y, 0.01f);
        app.Play("it.Start it.Stop");
        Assert.Equal(0, control.cameraMoving);
    }

    /// <summary>
    /// Neither a paused action nor a paused scene uses up the time: after 2s of scene pause the
    /// full second is still to run. A time of 0 means no end, so the particles go on until Stop and
    /// no Complete fires.
    /// </summary>
    [Theory]
    [InlineData(1, "it.Start 0.9s | 0.2s", "it.Start | it.Complete")]
    [InlineData(1, "it.Start it.Pause 2s", "it.Start")]
    [InlineData(1, "it.Start scene.Pause 2s | scene.Resume 1.1s", "it.Start | it.Complete")]
    [InlineData(0, "it.Start 2s it.Stop", "it.Start it.Stop")]
    public void Particles_play_for_their_time(float time, string steps, string exits)
    {
        It("Particle", new { time, @object = page.Node("sparks").Component("particles") });

        Assert.Equal(exits, book.Play(steps));
    }

    [Fact]
    public void A_mesh_on_a_higher_layer_comes_to_the_front()
    {
        page.Node("cover", 1, 2).Box(Pixels.Green, 9, 9).With("render_order", 1);
        // The value 2.7 is cut to 2, not rounded to 3, and 2 still beats the cover's 1. The node
        // without a mesh comes first to show that it does not keep the toy from being changed.
        It("RenderOrder", new { value = 2.7 }).Targets(page.Node("no mesh"), toy);
        using var app = TestApp.Open(book, new() { Pixels = true });
        Pixels.Equal(Pixels.Green, app.PixelAt("toy"));

        Assert.Equal("it.Start it.Complete", app.Play("it.Start 0.02s"));

        Pixels.Equal(Pixels.Red, app.PixelAt("toy"));
        Assert.Equal(2, app.Node("toy").meshComponent!.renderOrder);
    }

    [Fact]
    public void A_shuffle_deals_whole_places_in_every_order()
    {
        string[] names = ["a", "b", "c"];
        // Node i gets both x = i and scale i, so a place can be recognised later: if a deal moved
        // positions without scales, the two would no longer match.
        It("Shuffle")
            .Targets([.. names.Select((name, i) => page.Node(name, x: i).With("scale", new Vector3(i)))]);
        using var app = TestApp.Open(book);
        var places = Array.ConvertAll(names, name => app.Node(name).Transform);

        HashSet<string> orders = [];
        // Of six equally likely orders, a given one is missed in 60 deals with a chance of
        // (5/6)^60, about one in 56,000.
        for (var deal = 0; deal < 60; deal++)
        {
            Assert.Equal("it.Start it.Complete", app.Play("it.Shuffle"));
            Assert.All(places, place => Assert.Equal(place.LocalPosition.X, place.LocalScale.X));
            orders.Add(string.Concat(places.Select(place => place.LocalPosition.X)));
        }

        Assert.Equal(["012", "021", "102", "120", "201", "210"], orders.Order());
    }
}
