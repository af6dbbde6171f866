namespace VavaVerevu.Tests;

/// <summary>Small books for the tests of loading and navigation.</summary>
static class Books
{
    /// <summary>A yellow menu, then a red, a green and a blue page, under a HUD with a white button for each way.</summary>
    public static BookBuilder Rainbow(object? keys = null)
    {
        var book = new BookBuilder(keys);
        book.Scene("mainmenu", "Menu").Backdrop(Pixels.Yellow).Knob("start", "READ_TO_ME", 0, -8);
        book.Page("Red").Backdrop(Pixels.Red);
        book.Page("Green").Backdrop(Pixels.Green);
        book.Page("Blue").Backdrop(Pixels.Blue);
        book.Hud()
            .Knob("previous", "PREV", -15, -10)
            .Knob("next", "NEXT", 15, -10)
            .Knob("home", "MAIN_MENU", -15, 10)
            .Knob("again", "RESTART_SCENE", 15, 10);
        return book;
    }

    /// <summary>Fills the scene with a picture of one colour, on a node named after the scene.</summary>
    public static SceneBuilder Backdrop(this SceneBuilder scene, Color32 color)
    {
        var picture = scene.Book.Picture($"backdrop-{scene.Id}", color);
        scene.Node($"{scene.Record["name"]} backdrop").Sprite(picture, 100, 100);
        return scene;
    }

    /// <summary>Adds a small white button.</summary>
    public static SceneBuilder Knob(this SceneBuilder scene, string name, string type, float x, float y)
    {
        scene.Node(name, x, y).Button(type, scene.Book.Picture("white", Color32.White), 3, 3);
        return scene;
    }
}
