/*
 * Makes the last homecoming page: a night picture to read, two figures to touch, and a jigsaw to
 * open from a badge. Build draws the badge over the picture, then offers the jigsaw at the same
 * place and ties the offer to the reading.
 */
using BookMaker.Building;
using static BookMaker.Palette;

namespace BookMaker;

/// <summary>Home again, with a picture of everyone to put together.</summary>
sealed class Home() : Chapter("Home again", "Снова дома")
{
    public override Vector2 Focus => new(80, 80);

    public override void Illustrate(Paper paper)
    {
        Landscapes.OrchardAtNight(paper);
        paper.Glow(62, 106, 100, Gold.Faint(0.85f));
        paper.Put(Cast.Star(Mood.Glad), 62, 106, 0.95f, turn: -8);
        paper.Put(Cast.Pip(Mood.Yawning), 50, -126, 0.92f);
        paper.Put(Props.Cart, -140, -122, 0.55f);
    }

    public override Stage Build(Stock stock)
    {
        var badge = new Place(-52, -92);
        var (stage, reading) = stock.ReadingPage(
            "Home",
            Illustrate + Games.Badge(Icons.Puzzle, badge),
            Script.Home
        );
        stage.Scene.With("transition", "fade");
        stage.Play(Music.Lullaby);
        stage.Touchable("star", new(62, 106), Effect.Twinkle);
        // Pip is drawn from (50, -126), and his touch spot lies 36 higher, over his body. Move
        // both together.
        stage.Touchable("pip", new(50, -90), Effect.Snore);
        var jigsaw = JigsawGame.Add(
            stock,
            "Friends",
            JigsawPictures.Friends,
            Script.PictureHint,
            placeAround: true
        );
        stage.Offer(jigsaw, badge, reading);
        return stage;
    }
}
