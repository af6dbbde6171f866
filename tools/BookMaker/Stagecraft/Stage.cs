using BookMaker.Building;

namespace BookMaker;

/// <summary>A scene being set. Places and sizes are dots, as in the drawings; depth is into a pop-up page.</summary>
sealed partial class Stage(Stock stock, SceneBuilder scene)
{
    /// <summary>World units to a dot.</summary>
    public const float DOT = 0.1f;

    public Stock Stock => stock;

    public SceneBuilder Scene => scene;

    /// <summary>What new nodes go into unless they are given a parent.</summary>
    public ObjectBuilder Floor { get; init; } = scene;

    /// <summary>From dots to world units.</summary>
    public static Vector3 ToWorld(float x, float y, float depth = 0) => new Vector3(x, y, depth) * DOT;

    /// <summary>A node with nothing on it yet.</summary>
    public NodeBuilder Spot(string name, Place place, ObjectBuilder? parent = null) =>
        (parent ?? Floor).Node(name).With(new { position = place.Position, scale = place.Scale });

    /// <summary>Shows a picture, on a node named after it.</summary>
    public NodeBuilder Put(Artwork art, Place place = default, ObjectBuilder? parent = null) =>
        Spot(Path.GetFileName(art.Key), place, parent).Component("mesh", Sprite(art));

    /// <summary>Shows a picture that has words in it.</summary>
    public NodeBuilder Put(string name, Func<Language, Artwork> art, Place place) =>
        Spot(name, place).Component("mesh", Stock.Localized(language => Sprite(art(language))));

    public NodeBuilder Button(
        string name,
        string type,
        Place place,
        Artwork look,
        Artwork? activeLook = null,
        ObjectBuilder? parent = null
    ) =>
        Spot(name, place, parent)
            .Component(
                "button",
                new
                {
                    ui_type = type,
                    normal = Sprite(look),
                    active = Sprite(activeLook ?? look, scale: activeLook is null ? 0.9f : 1),
                }
            );

    public NodeBuilder TapZone(string name, Place place, float width, float height) =>
        Spot(name, place).Component("tapzone", Meshes.Quad(width * DOT, height * DOT));

    /// <summary>Fills any window: beyond each side of the picture lies its mirror image.</summary>
    public void Backdrop(string name, Drawing drawing)
    {
        var art = new Artwork(
            $"places/{name}",
            Artwork.Centered(2 * Land.EDGE, 2 * Land.TOP),
            drawing,
            Medium.Sheet
        );

        // Half a pixel short of the edges, where the opposite edge would bleed in.
        var inset = 0.5f / (art.Area.Width * art.Density);
        foreach (var side in new[] { -1, 0, 1 })
        {
            Spot(name, new(side * 2 * Land.EDGE, 0, Mirror: side != 0))
                .Component("mesh", Sprite(art, region: new(inset, 0, 1 - 2 * inset, 1)));
        }
    }

    /// <summary>The mesh description of a picture at its own size.</summary>
    public DataTable Sprite(Artwork art, Artwork? wordMap = null, Rect? region = null, float scale = 1) =>
        Meshes.Sprite(
            stock.Picture(art),
            art.Area.Width * DOT * scale,
            art.Area.Height * DOT * scale,
            art.Area.Center * DOT * scale,
            region,
            wordMap is null ? null : stock.Picture(wordMap)
        );
}
