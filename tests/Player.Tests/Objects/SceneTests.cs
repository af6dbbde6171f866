/*
 * Checks how a scene copes with data it does not know and with an addon that throws, and what a
 * scene of an augmented book stands on. Each test builds a book, opens it in a TestApp and
 * inspects the scene, the log or a pixel.
 */
namespace VavaVerevu.Tests;

public sealed class SceneTests
{
    [Fact]
    public void What_the_player_does_not_know_is_logged_and_left_out()
    {
        var book = new BookBuilder();
        var page = book.Page("Forest");
        page.Node("tree").Component("hologram", new { size = 1 }).Box(Pixels.Green, 1, 1);
        page.Action("Note");
        page.Action("Teleport").Action("Timer");
        var timer = page.Action("Timer");

        using var app = TestApp.Open(book);

        Assert.Equal("Forest (Scene2D)", app.Scene("Forest").Name);
        Assert.Single(app.Node("tree").components);
        Assert.Equal([app.Action(timer)], app.Scene("Forest").allSceneActions);
        // Exactly two lines are allowed. "Note" is therefore left out silently, and the timer
        // inside "Teleport" disappears with its parent without a line of its own.
        Assert.Collection(
            app.TakeLog(),
            line => Assert.Equal("Unknown component: hologram", line),
            line => Assert.StartsWith("Action not found: {", line)
        );
    }

    [Fact]
    public void A_scene_of_an_augmented_book_stands_on_its_floor_picture_and_not_on_a_flip_book()
    {
        var book = new BookBuilder(new { type = "3d", augmented = true });
        book.BareScene("scene3d", "Meadow", new { floor_image = book.Picture("grass", Pixels.Green) });
        using var app = TestApp.Open(book, new() { Pixels = true });

        // Ten units up and pitched by 90 degrees, the camera looks straight down, so the middle of
        // the screen shows the floor.
        var eye = new SceneObject("ARCamera").Add<Camera>().Transform;
        (eye.Position, eye.EulerAngles) = (new(0, 10, 0), new(90, 0, 0));
        app.Step();

        Assert.Null(app.Player.flipBook);
        Pixels.Equal(Pixels.Green, app.PixelAt(new Vector2(Screen.Width, Screen.Height) / 2));
    }

    [Fact]
    public void A_fault_while_a_scene_is_prepared_is_logged_and_the_switch_goes_on()
    {
        var book = new BookBuilder();
        book.Page("one");
        book.Page("two", new { addons = new[] { "faulty" } });
        using var app = TestApp.Open(book);
        // The page asks for "faulty" and the registered name is "faulty-addon", so the two must
        // change together. Registration has to precede the switch that prepares page two.
        NamedScenes.Register("faulty-addon", root => root.Add<Faulty>());

        app.GoTo("two");

        Assert.Equal("two", app.CurrentScene);
        Assert.Contains("out of order", Assert.Single(app.TakeLog()));
    }

    sealed class Faulty : BaseAddon
    {
        public override void SceneInitialize(Scene scene) =>
            throw new InvalidOperationException("out of order");
    }
}
