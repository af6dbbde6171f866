/*
 * Makes the reading page that leads to the maze, with a snoring badger to touch. The badge is
 * drawn into the picture, and the game is offered at the same place.
 */
namespace BookMaker;

/// <summary>On tiptoe past Badger: a maze.</summary>
sealed class Hedge() : Chapter("On tiptoe", "На цыпочках")
{
    public override Vector2 Focus => new(80, -10);

    public override void Illustrate(Paper paper)
    {
        Landscapes.Hedge(paper);
        paper.Put(Cast.Badger(Mood.Calm), 74, -50, 0.8f, mirror: true);
        Travellers.Draw(paper, -120, -128, 0.66f);
    }

    public override Stage Build(Stock stock)
    {
        // One value serves both the drawing and the offer, so the visible badge and the place to
        // touch cannot drift apart.
        var badge = new Place(58, 84);
        var (stage, reading) = stock.ReadingPage(
            "Hedge",
            Illustrate + Games.Badge(Icons.Maze, badge),
            Script.Hedge
        );
        stage.Play(Music.Journey);
        stage.Touchable("badger", new(74, -12), Effect.Snore);
        stage.Offer(MazeGame.Add(stock), badge, reading);
        return stage;
    }
}
