using BookMaker.Building;
using static BookMaker.Palette;

namespace BookMaker;

/// <summary>The three kinds of page.</summary>
static class PageKinds
{
    /// <summary>Both pages of the open book, in dots.</summary>
    public static readonly Rect Spread = Artwork.Centered(400, 300);

    /// <summary>World units from the table up to the paper of a pop-up page, and to the middle of its depth.</summary>
    static readonly Vector3 popUpFloor = new(0, 1.7f, -2.9f);

    /// <summary>World units from the table to just above the highest that a page ever lies.</summary>
    const float ABOVE_PAGES = 4.4f;

    /// <summary>A picture that fills the window.</summary>
    public static Stage FlatPage(this Stock stock, string name, Drawing backdrop)
    {
        var stage = new Stage(stock, stock.Book.Page(name, new { transition = "fade" }));
        stage.Backdrop(name.ToLowerInvariant(), backdrop);
        return stage;
    }

    /// <summary>A spread whose figures stand up from the paper.</summary>
    public static Stage PopUpPage(this Stock stock, string name, Drawing ground)
    {
        var scene = stock.PrintedScene("scene3d", name, ground);
        return new(stock, scene) { Floor = scene.Node("floor").With("position", popUpFloor) };
    }

    /// <summary>A printed spread, with a line of the story on its left page, and the action that reads it.</summary>
    public static (Stage Stage, ActionBuilder Reading) ReadingPage(
        this Stock stock,
        string name,
        Drawing picture,
        Line line
    )
    {
        var card = new Rect(-184, -42, 168, 150);
        Lettering Set(Language language) => new(line.In(language), size: 12.4f, card.Width - 22);
        Drawing OnCard(Drawing drawing) => paper => paper.Put(drawing, card.Center.X, card.Center.Y);

        var scene = stock.PrintedScene("read_page", name, picture + OnCard(Stage.Card(card.Size)));
        stock.Overprint(scene, "text", language => OnCard(Set(language).Printed(Ink)));
        stock.Overprint(scene, "karaoke", language => OnCard(Set(language).WordMap(region: 1)));

        // The narration is the scene's first child, which makes it region 1.
        var narration = scene.Node("narration");
        var lying = new { position = popUpFloor with { Y = ABOVE_PAGES }, rotation = new Vector3(-90, 0, 0) };
        var stage = new Stage(stock, scene) { Floor = scene.Node("page").With(lying) };
        return (stage, stage.Narrate(narration, line).AutoStart());
    }

    /// <summary>A scene of the three-dimensional book, with a drawing across its two pages.</summary>
    public static SceneBuilder PrintedScene(this Stock stock, string type, string name, Drawing spread)
    {
        // The ground of a pop-up page is seen at a slant, and so at half its size.
        var density = type == "scene3d" ? 2.5f : 4;

        string Half(string side, float left)
        {
            var area = new Rect(left, Spread.Y, Spread.Width / 2, Spread.Height);
            var key = $"pages/{name.ToLowerInvariant()}-{side}";
            return stock.Picture(new(key, area, spread, Medium.Sheet) { Density = density });
        }

        return stock.Book.BareScene(
            type,
            name,
            new
            {
                left_page = Half("left", Spread.X),
                right_page = Half("right", 0),
                color = Night.ToData(),
            }
        );
    }

    /// <summary>Gives a spread its "text", or one of the maps that light it: "karaoke" or "active".</summary>
    public static void Overprint(
        this Stock stock,
        SceneBuilder scene,
        string layer,
        Func<Language, Drawing> drawing
    )
    {
        var name = $"{scene.Record["name"]}-{layer}".ToLowerInvariant();
        Artwork Layer(Language language) =>
            new($"pages/{Stock.Locale(language)}/{name}", Spread, drawing(language), Medium.Exact)
            {
                Density = layer == "text" ? 4 : 2,
            };

        scene.With(layer, Stock.Localized(language => stock.Picture(Layer(language))));
    }
}
