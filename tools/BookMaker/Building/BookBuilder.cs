namespace BookMaker.Building;

/// <summary>A book in the making: its project data and the files beside it.</summary>
/// <example><code>
/// var book = new BookBuilder();
/// var page = book.Page("Meadow");
/// var ball = page.Node("ball", x: 3).Sprite(book.Picture("red", new Color32(255, 0, 0)), 4, 4);
/// page.Action("TapTween", ball).AutoStart().Then(page.Action("ChangeScene"));
/// book.WriteTo(folder);
/// </code></example>
public sealed partial class BookBuilder
{
    const int CONVERTER_VERSION = 6;

    int lastId;

    /// <param name="keys">Top-level keys, such as <c>new { type = "3d" }</c>.</param>
    public BookBuilder(object? keys = null) =>
        Record = new DataTable
        {
            ["id"] = NextId(),
            ["name"] = "Book",
            ["uuid"] = "book",
            ["type"] = "2d",
            ["converter_version"] = CONVERTER_VERSION,
            ["scenes"] = new DataList(),
            ["files"] = new DataList(),
        }.With(keys);

    /// <summary>The project data as it will be written.</summary>
    public DataTable Record { get; }

    /// <summary>Adds a scene of any type, without a camera.</summary>
    public SceneBuilder BareScene(string type, string name, object? keys = null) =>
        new SceneBuilder(this, Record.ListAt("scenes"), name).With("type", type).With(keys);

    /// <summary>Adds a scene of any type ("mainmenu", "read_page", "hud_popup"…) with its camera.</summary>
    public SceneBuilder Scene(string type, string name, object? keys = null)
    {
        var scene = BareScene(type, name, keys);
        scene.Camera();
        return scene;
    }

    /// <summary>Adds a flat page.</summary>
    public SceneBuilder Page(string name, object? keys = null) => Scene("scene2d", name, keys);

    /// <summary>Adds the scene that stays in front of every page.</summary>
    public SceneBuilder Hud() => Scene("hud", "HUD");

    /// <param name="kind">"custom", or the game: "jigsaw", "pipe", "match_game" or "maze".</param>
    public SceneBuilder Popup(string name, string kind = "custom", object? keys = null) =>
        Scene("popup", name, keys).With("popup", kind);

    internal int NextId() => ++lastId;
}
