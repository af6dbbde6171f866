namespace VavaVerevu.Tests;

/// <summary>A page with things to animate, and a second page to leave for. The action under test is "it".</summary>
public abstract class MotionPage
{
    protected readonly BookBuilder book = new();
    protected readonly SceneBuilder page;
    protected readonly NodeBuilder toy;
    protected readonly NodeBuilder ball;

    protected MotionPage()
    {
        page = book.Page("Page");
        toy = page.Node("toy", 1, 2).Box(Pixels.Red, 4, 4);
        ball = page.Node("ball", 8, 8).Box(Pixels.Blue, 4, 4);
        page.Action("PauseScene").Named("scene");
        book.Page("Other");
    }

    /// <summary>Keys that are set apart by blanks, each to be true.</summary>
    protected static DataTable Flags(string keys)
    {
        var table = new DataTable();
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            table[key] = true;
        return table;
    }

    protected ActionBuilder It(string type, object? keys = null) => page.Action(type, keys).Named("it");

    protected NodeBuilder Strip(int frameCount = 5) =>
        page.Node("strip")
            .Component("frame_animation", new { frames = Enumerable.Repeat(Sprite(), frameCount) });

    protected NodeBuilder Lamp() => page.Node("lamp").Component("glow_mesh", Sprite());

    /// <summary>A straight path.</summary>
    protected NodeBuilder Line(Vector2 from, Vector2 to) =>
        page.Node("line")
            .Component("curvepath", new { vertexes = Data.List(new Vector3(from, 0), new Vector3(to, 0)) });

    protected static object Track(string name, params (double Time, object Value)[] keys) =>
        new { name, points = keys.Select(key => new { time = key.Time, value = key.Value }) };

    protected static object Tracks(NodeBuilder node, params object[] properties) =>
        new { @object = node, properties };

    DataTable Sprite() => Meshes.Sprite(book.Picture("green", Pixels.Green), 4, 4);
}
