/*
 * Builds what lies over the pages: one scene with the corner buttons, the settings switches and
 * the drawer of pages, and another with the frame and cross of the popups. Add and AddPopupFrame
 * each run once for the book, while AddThumbnail runs for every chapter and supplies the drawer's
 * pictures. Buttons are mostly told apart by their type, and parts that open with a button are its
 * children, placed from its middle.
 */
using BookMaker.Building;
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The buttons that stay in front of the pages, and the frame around the popups.</summary>
static class Hud
{
    // For a 16:9 window; anchored buttons keep their distance from the sides of any other.
    const float CORNER_X = 236;
    const float CORNER_Y = 123;

    static readonly Vector2 thumbnail = new(64, 48);

    public static void Add(Stock stock)
    {
        var stage = new Stage(stock, stock.Book.Hud());
        // Naming the "button" component again adds a key to the one that the button already has.
        NodeBuilder Corner(string name, string type, SKPath icon, SKColor color, Place place) =>
            stage
                .Button(name, type, place, Figures.RoundButton(name, icon, color))
                .Component("button", new { anchored = true });

        Corner("previous", "PREV", Icons.Previous, Orange, new(-CORNER_X, -CORNER_Y, 1.1f));
        Corner("next", "NEXT", Icons.Next, Orange, new(CORNER_X, -CORNER_Y, 1.1f));
        Corner("home", "MAIN_MENU", Icons.Home, Teal, new(-CORNER_X, CORNER_Y, 0.9f));

        // Kept in a variable because the switches and the info button hang below it as its
        // children, 38 apart.
        var settings = Corner("settings", "TOGGLE_PANEL", Icons.More, Teal, new(CORNER_X, CORNER_Y, 0.9f))
            .Component("button", new { fade_type = 1 });
        // The tag serves as the node's name, the picture's name and the setting that the button
        // switches, so renaming it changes all three.
        void Switch(string tag, SKPath icon, float y)
        {
            var on = Figures.RoundButton(tag, icon, Teal);
            var off = Figures.Button($"{tag}-off", Icons.SwitchedOff(icon));
            stage
                .Button(tag, "SETTINGS", new(0, y), on, off, settings)
                .Component("button", new { tags = new[] { tag } });
        }
        Switch("music", Icons.Music, -38);
        Switch("narration", Icons.Voice, -76);
        var info = stage.Put(Figures.RoundButton("info", Icons.Info, Teal), new(0, -114), settings);
        stage.Tap(info).Starts(stage.Action("PlayerBind", new { bindType = "ShowInfo" }));

        AddPagesDrawer(stage);
    }

    public static void AddPopupFrame(Stock stock)
    {
        // This scene's camera sees the popup's window at nine tenths of its size.
        var (x, y) = (174.6f, 131f);
        var stage = new Stage(stock, stock.Book.Scene("hud_popup", "Frame"));
        stage.Put(new("things/frame", Artwork.Centered(2 * x + 30, 2 * y + 30), DrawFrame));
        var cross = Figures.RoundButton("close", Icons.Close, Red);
        stage.Button("close", "POPUP_CLOSE", new(x + 12, y + 5, 1.1f), cross);

        void DrawFrame(Paper paper)
        {
            // One dot smaller than the window on each side, so that the frame overlaps the popup's
            // edge and no gap shows between them. Taking it out of the outer box leaves a ring to
            // look through.
            var opening = Box(1 - x, 1 - y, x - 1, y - 1, 5);
            paper.Cut(Box(-x - 8, -y - 8, x + 8, y + 8, 12).Minus(opening), Cream, 1.3f);
            paper.Stitch(Box(-x - 3.5f, -y - 3.5f, x + 3.5f, y + 3.5f, 8), Rust.Faint(0.6f), 0.8f);
        }
    }

    /// <summary>Gives a page its picture in the drawer.</summary>
    public static void AddThumbnail(Stage page, Drawing picture)
    {
        // The flag and the picture belong together: the key carries the scene's id, which ties the
        // picture to this page.
        page.Scene.With("has_thumbnail", true);
        var key = $"screen-{page.Scene.Id}";
        page.Stock.Picture(new(key, PageKinds.Spread, picture, Medium.Sheet) { Density = 0.7f });
    }

    /// <summary>A tab at the foot of the window that pulls up a strip of all the pages.</summary>
    static void AddPagesDrawer(Stage stage)
    {
        // Sets how far the tab slides and also the size and place of the shelf and strip, which
        // hang below the tab and rise with it. At 66, the shelf's node lies 12.2 + 33 = 45.2 under
        // the tab's.
        const float HEIGHT = 66;
        Drawing tab = paper =>
        {
            paper.Cut(Box(-22, -20, 22, 9, 9), Cream, 1.2f);
            paper.Put(sign => sign.Paint(Icons.Pages, Teal), 0, 0, 0.75f);
        };
        // The tab is drawn down to -20, but this area ends at -14, so its rounded foot falls
        // outside the picture and the edge below is straight.
        var look = Figures.Button("pages", tab) with { Area = Artwork.Centered(56, 28) };
        // The same look is given for both states, so the tab does not change when the drawer
        // opens.
        var drawer = stage
            .Button("pages", "PANEL", new(0, -136), look, look)
            .Component("button", new { movement = new Vector2(0, HEIGHT * Stage.DOT) });

        var shelf = Meshes.Quad(6 * Land.EDGE * Stage.DOT, (HEIGHT + 6) * Stage.DOT);
        stage
            .Spot("shelf", new(0, -12.2f - HEIGHT / 2), drawer)
            .Component("mesh", shelf, new { color = Cream.ToData() });
        var strip = new
        {
            size = thumbnail * Stage.DOT,
            step = new Vector2(0.7f, 0),
            anchored = true,
        };
        stage.Spot("strip", new(-258, -9 - HEIGHT / 2), drawer).Component("pages_panel", strip);
    }
}
