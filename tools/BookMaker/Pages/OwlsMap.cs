/*
 * Makes the reading page on which Owl can be touched and her map opened as a jigsaw. The badge
 * drawn over the picture and the offer of the game share one place, and the offer also takes the
 * reading.
 */
using BookMaker.Building;

namespace BookMaker;

/// <summary>Owl's map is in pieces: a jigsaw.</summary>
sealed class OwlsMap() : Chapter("Owl's map", "Карта Совы")
{
    public override Vector2 Focus => new(100, 44);

    public override void Illustrate(Paper paper)
    {
        Landscapes.OwlsTree(paper);
        paper.Put(Cast.Owl(Mood.Talking), 102, 6, 1.05f);
        Travellers.Draw(paper, -60, -132, 0.72f);
    }

    public override Stage Build(Stock stock)
    {
        var badge = new Place(84, -70);
        var (stage, reading) = stock.ReadingPage(
            "Owl",
            Illustrate + Games.Badge(Icons.Puzzle, badge),
            Script.Owl
        );
        stage.Scene.With("transition", "fade");
        stage.Play(Music.Journey);
        // This spot lies 38 above the point where Illustrate puts Owl, so the two must move
        // together.
        stage.Touchable("owl", new(102, 44), Effect.Hoot);
        var jigsaw = JigsawGame.Add(stock, "Map", JigsawPictures.Map, Script.MapHint, placeAround: false);
        stage.Offer(jigsaw, badge, reading);
        return stage;
    }
}
