namespace VavaVerevu.Tests;

/// <summary>A page with a toy and a ball to lay a finger on, and a second page to leave for.</summary>
public abstract class TouchPage
{
    protected static readonly Vector2 toyHome = new(-8, 0);
    protected static readonly Color32 toyColor = new(200, 100, 0);

    protected readonly BookBuilder book = new();
    protected readonly SceneBuilder page;
    protected readonly NodeBuilder toy;
    protected readonly NodeBuilder ball;

    protected TouchPage()
    {
        page = book.Page("Page");
        toy = page.Node("toy", toyHome.X, toyHome.Y).Box(toyColor, 4, 4);
        ball = page.Node("ball", 8, 8).Box(toyColor, 4, 4);
        book.Page("Other");
    }

    protected static int ColliderUsers(TestApp app, string node = "toy") =>
        app.Node(node).meshComponent!.ColliderReferenceCount;

    /// <summary>An action of the page that has the toy for its "objects" and starts with the page.</summary>
    protected ActionBuilder OnToy(string type, string name, object? keys = null) =>
        page.Action(type, keys).With("name", name).Targets(toy).AutoStart();
}
