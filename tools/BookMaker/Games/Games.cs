using BookMaker.Building;
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The games: how a page offers one, and what they have in common.</summary>
static partial class Games
{
    /// <summary>The window of a popup, in dots.</summary>
    static readonly Rect window = Artwork.Centred(400, 300);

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
        var art = new Artwork(
            "things/gleam",
            Artwork.Centred(64, 64),
            paper => paper.Paint(Circle(0, 0, 22), Cream.Faint(0.16f)),
            Medium.Exact
        );
        var gleam = stage.Spot("game", badge).Component("glow_mesh", stage.Sprite(art));
        var sweep = new
        {
            size = new Vector2(4),
            center = new Vector2(-0.3f, 1.3f),
            power = Vector2.One,
            opacity = Vector2.One,
        };
        stage
            .Scene.Action(
                "Glow",
                gleam,
                new
                {
                    time = 1,
                    interval = 1.2,
                    loop = true,
                }
            )
            .With(sweep)
            .AutoStart();

        var popup = stage.Scene.Action("Popup", new { scene = game });
        var tap = stage.Tap(gleam, Effect.Pop, bounce: false).Stops(reading).Starts(popup);
        stage.Point(
            badge with
            {
                X = badge.X + 12,
                Y = badge.Y - 20,
                Depth = badge.Depth - 2,
            },
            new(-3, 7),
            tap
        );
        return popup;
    }

    public static SceneBuilder Jigsaw(Stock stock, string name, Drawing picture, Line hint, bool placeAround)
    {
        var stage = Begin(stock, name, "jigsaw", Icons.Puzzle, hint);

        // Pieces around the board need a wider view. The scale lengthens the camera's slide to keep step with the frame.
        var zoom = placeAround ? 1.2f : 1;
        stage.Scene.Camera(new { zoom }).With("scale", new Vector3(1, zoom, 1));
        stage.Put(
            new(
                "games/mat",
                window,
                paper => paper.Wash(150, -150, Peach.Lighter(0.5f), Peach),
                Medium.Sheet
            ),
            new(0, 0, zoom)
        );

        var (columns, rows) = placeAround ? (4, 3) : (3, 2);
        return stage
            .Scene.With(Jigsaws.Cut(stock.Book, name.ToLowerInvariant(), columns, rows))
            .With(
                new
                {
                    image = Board(stock, name, picture),
                    place_around = placeAround,
                    background_opacity = 0.3,
                    pick_audio = stock.Sound(Effect.Pop),
                    match_audio = stock.Sound(Effect.Chime),
                    rotation_audio = stock.Sound(Effect.Knock),
                }
            );
    }

    public static SceneBuilder Pairs(Stock stock)
    {
        string Card(string name, SKColor colour, Drawing face) =>
            stock.Picture(
                new(
                    $"games/card-{name}",
                    Artwork.Centred(84, 84),
                    paper =>
                    {
                        paper.Cut(Box(-39, -38, 39, 40, 9), Cream);
                        paper.Paint(Box(-36, -35, 36, 37, 7), colour);
                        face(paper);
                    }
                )
            );

        var cards = Enumerable
            .Range(0, Cast.FireflyColours.Length)
            .Select(kind => new
            {
                image = Card($"{kind}", Night, paper => paper.Put(Cast.Firefly(kind), 0, -1, 1.3f)),
            });
        Drawing back = paper =>
        {
            paper.Stitch(Box(-31, -30, 31, 32, 5), Cream.Faint(0.7f));
            paper.Put(Nature.Fern(Lime), -2, -26, 0.95f, turn: -6);
        };

        return Begin(stock, "Fireflies", "match_game", Icons.Cards, Script.PairsHint)
            .Scene.With(
                new
                {
                    image = Board(stock, "Fireflies", Places.DarkWood),
                    card_backside = Card("back", Teal, back),
                    cards,
                    columns = 4,
                    rows = 3,
                    rotation_audio = stock.Sound(Effect.Pop),
                    match_audio = stock.Sound(Effect.Chime),
                }
            );
    }

    /// <summary>A popup that says what to do, and that cheers a winner before it closes.</summary>
    static Stage Begin(Stock stock, string name, string kind, SKPath icon, Line hint)
    {
        var stage = new Stage(
            stock,
            stock.Book.Popup(name, kind).With("popup-button", stock.Picture(HudButton(name, icon)))
        );
        stage.Opening().Starts(stage.Say(hint), stage.Say(hint, tag: "tips"));

        var won = stage.Scene.Action("CustomComplete").AutoStart().Starts(stage.Cheer(new(0, 20)));
        won.Then(stage.Wait(2.6f)).On("Complete", stage.Scene.Action("PopupComplete"), "Complete");
        return stage;
    }

    static string Board(Stock stock, string name, Drawing picture) =>
        stock.Picture(new($"games/{name.ToLowerInvariant()}", window, picture, Medium.Sheet));

    /// <summary>Four looks in one picture: plain on the left and pressed on the right, with the won ones below.</summary>
    static Artwork HudButton(string name, SKPath icon) =>
        new(
            $"games/{name.ToLowerInvariant()}-button",
            Artwork.Centred(76, 76),
            paper =>
            {
                foreach (var side in Cast.Sides)
                {
                    var size = side < 0 ? 1 : 0.9f;
                    paper.Put(Icons.Button(icon, Red), side * 19, 19, size);
                    paper.Put(Icons.Button(icon, Green), side * 19, -19, size);
                    paper.Cut(Spikes(side * 19 + 10, -9, 7.5f, 3.8f, 5).Rounded(1), Gold, 0.4f);
                }
            }
        );
}
