/*
 * Draws the good-night picture and makes a reading page of the same drawing, with music and three
 * spots that answer a touch with a sound.
 */
using static BookMaker.Palette;

namespace BookMaker;

/// <summary>Pip says good night to the stars.</summary>
sealed class Evening() : Chapter("Good night", "Доброй ночи")
{
    public override Vector2 Focus => new(110, 30);

    public override void Illustrate(Paper paper)
    {
        Landscapes.Orchard(paper);
        paper.Glow(44, 104, 60, Gold.Faint(0.6f));
        paper.Put(Cast.Star(Mood.Glad), 44, 104, 0.72f, turn: 10);
        paper.Put(Cast.Pip(Mood.Glad), -72, -134, 0.98f);
    }

    public override Stage Build(Stock stock)
    {
        var (stage, _) = stock.ReadingPage("Evening", Illustrate, Script.Evening);
        stage.Play(Music.Lullaby);
        // The spots lie over figures that are part of the picture, so they have to be moved by
        // hand whenever Illustrate moves one.
        stage.Touchable("star", new(44, 104), Effect.Twinkle);
        stage.Touchable("pip", new(-72, -94), Effect.Boing);
        stage.Touchable("door", new(128, -80), Effect.Knock);
        return stage;
    }
}
