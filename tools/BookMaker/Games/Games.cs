using BookMaker.Building;
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The games: how a page offers one, and what they have in common.</summary>
static class Games
{
    /// <summary>The window of a popup, in dots.</summary>
    public static readonly Rect Window = Artwork.Centered(400, 300);

    /// <summary>The sign that a game begins here.</summary>
    public static Drawing Badge(SKPath icon, Place place) =>
        paper =>
        {
            paper.Cut(Spikes(place.X, place.Y, 30, 25, 14).Rounded(3), Gold, 1.3f);
            paper.Put(Icons.Button(icon, Red), place.X, place.Y, 1.35f);
        };

    /// <summary>Opens a game when its badge is tapped, and gives the action that completes when the game is won.</summary>
    public static ActionBuilder Offer(this Stage stage, SceneBuilder game, Place badge, ActionBuilder reading)
    {
        var gleam = Gleam(stage, badge);
        var popup = stage.Action("Popup", new { scene = game });
        var tap = stage.Tap(gleam, Effect.Pop, bounce: false).Stops(reading).Starts(popup);
        var fingertip = new Place(badge.X + 12, badge.Y - 20, badge.Size, Depth: badge.Depth - 2);
        stage.ShowHand(fingertip, new(-3, 7), tap);
        return popup;
    }

    /// <summary>A popup that says what to do, and that cheers a winner before it closes.</summary>
    public static Stage Begin(Stock stock, string name, string kind, SKPath icon, Line hint)
    {
        var stage = new Stage(
            stock,
            stock.Book.Popup(name, kind).With("popup-button", stock.Picture(HudButton(name, icon)))
        );
        stage.Opening().Starts(stage.Say(hint), stage.Say(hint, tag: "tips"));

        var won = stage.Action("CustomComplete").AutoStart().Starts(stage.Cheer(new(0, 20)));
        won.Then(stage.Wait(2.6f)).On("Complete", stage.Action("PopupComplete"), "Complete");
        return stage;
    }

    /// <summary>Adds the picture that a game is played on, and gives its key.</summary>
    public static string Board(Stock stock, string name, Drawing picture) =>
        stock.Picture(new($"games/{name.ToLowerInvariant()}", Window, picture, Medium.Sheet));

    /// <summary>A light that sweeps across a badge again and again.</summary>
    static NodeBuilder Gleam(Stage stage, Place badge)
    {
        var disc = new Artwork(
            "things/gleam",
            Artwork.Centered(64, 64),
            paper => paper.Paint(Circle(0, 0, 22), Cream.Faint(0.16f)),
            Medium.Exact
        );
        var gleam = stage.Spot("game", badge).Component("glow_mesh", stage.Sprite(disc));
        var timing = new
        {
            time = 1,
            interval = 1.2,
            loop = true,
        };
        var sweep = new
        {
            size = new Vector2(4),
            center = new Vector2(-0.3f, 1.3f),
            power = Vector2.One,
            opacity = Vector2.One,
        };
        stage.Action("Glow", gleam, timing).With(sweep).AutoStart();
        return gleam;
    }

    /// <summary>Four looks in one picture: plain on the left and pressed on the right, with the won ones below.</summary>
    static Artwork HudButton(string name, SKPath icon) =>
        new(
            $"games/{name.ToLowerInvariant()}-button",
            Artwork.Centered(76, 76),
            paper =>
            {
                foreach (var side in Sides)
                {
                    var size = side < 0 ? 1 : 0.9f;
                    paper.Put(Icons.Button(icon, Red), side * 19, 19, size);
                    paper.Put(Icons.Button(icon, Green), side * 19, -19, size);
                    paper.Cut(Spikes(side * 19 + 10, -9, 7.5f, 3.8f, 5).Rounded(1), Gold, 0.4f);
                }
            }
        );
}
