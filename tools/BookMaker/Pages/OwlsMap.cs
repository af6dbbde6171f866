using BookMaker.Building;
using static BookMaker.Palette;

namespace BookMaker;

/// <summary>Owl's map is in pieces: a jigsaw.</summary>
sealed class OwlsMap() : Chapter("Owl's map", "Карта Совы")
{
    public override Vector2 Focus => new(100, 44);

    public override void Illustrate(Paper paper)
    {
        Places.OwlsTree(paper);
        paper.Put(Cast.Owl(Mood.Talking), 102, 6, 1.05f);
        Travellers.Draw(paper, -60, -132, 0.72f);
    }

    public override Stage Build(Stock stock)
    {
        var (stage, reading) = stock.ReadingPage(
            "Owl",
            Illustrate + Games.Badge(Icons.Puzzle, new(84, -70)),
            Script.Owl
        );
        stage.Scene.With("transition", "fade");
        stage.Play(Music.Journey);
        stage.Touchable("owl", new(102, 44), Effect.Hoot);
        stage.Offer(
            Games.Jigsaw(stock, "Map", Places.Map, Script.MapHint, placeAround: false),
            new(84, -70),
            reading
        );
        return stage;
    }
}

/// <summary>Pip pulling the cart, with the star and the apples in it.</summary>
static class Travellers
{
    public static void Draw(Paper paper, float x, float y, float scale) =>
        paper.Put(
            company =>
            {
                company.Glow(-18, 58, 64, Gold.Faint(0.6f));
                company.Put(Cast.Star(Mood.Calm), -18, 58, 0.95f);
                company.Put(Props.Apple, 20, 50);
                company.Put(Props.Apple, 41, 49, turn: -15);
                company.Put(Cast.Pip(Mood.Calm), 120, 0, 0.95f);
                company.Put(Props.Cart, 0, 0);
            },
            x,
            y,
            scale
        );
}
