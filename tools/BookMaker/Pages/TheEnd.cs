/*
 * Builds the closing page: sky and hills behind a cast of nine actors, with a caption and a spoken
 * line. Build keeps the star apart because the halo and the bobbing hang on its node, then lists
 * it first in the cast. The opening starts the speech and the sparkle, and a loop adds each
 * actor's glad turn to it.
 */
using static BookMaker.Palette;

namespace BookMaker;

/// <summary>Everyone takes a bow.</summary>
sealed class TheEnd() : Chapter("The end", "Конец")
{
    public override Vector2 Focus => new(0, -50);

    public override void Illustrate(Paper paper) => JigsawPictures.Friends(paper);

    public override Stage Build(Stock stock)
    {
        var stage = stock.PopUpPage("End", Scenery.Lawn);
        stage.Play(Music.Lullaby);
        stage.Put(Scenery.Sky, Place.Upright(0, 120));
        stage.Put(Scenery.Hills, Place.Upright(0, 90));

        var star = new Actor(stage, Figures.Star, new(0, 134, 1.1f, Depth: 50));
        stage.Put(Figures.Halo, new(0, 0, Depth: 1), star.Node);
        stage.Bob(star.Node, 6, 1.6f);
        Actor[] cast =
        [
            star,
            new(stage, Figures.Firefly(1), new(-96, 136, 0.8f, Depth: 40)),
            new(stage, Figures.Firefly(2), new(100, 130, 0.8f, Depth: 40)),
            new(stage, Figures.Badger, Place.Upright(-140, 10)),
            new(stage, Figures.Owl, Place.Upright(136, 10)),
            new(stage, Figures.Pip, Place.Upright(0, -50, 1.1f)),
            new(stage, Figures.Frog, Place.Upright(88, -96, 0.9f)),
            new(stage, Figures.Mouse, Place.Upright(-92, -104)),
            new(stage, Figures.OtherMouse, Place.Upright(156, -112, mirror: true)),
        ];

        // The locale is part of the name because the lettering differs by language, so each
        // language gets a picture of its own.
        Artwork Words(Language language) =>
            new(
                $"captions/{Stock.Locale(language)}/end",
                Artwork.Centered(220, 64),
                new Lettering(Title.In(language), size: 44, 210).CutOut(Gold)
            );
        stage.Put("the end", Words, AboveTheScenery with { Y = 240, Size = 1 });

        var opening = stage
            .Opening()
            .Starts(stage.Say(Script.End), stage.Sparkle(new(0, 190, Depth: 40), count: 50));
        // The order of the cast is the order of the bows: each waits 0.25 seconds longer than the
        // one before, from 0 for the star to 2 seconds for the other mouse.
        foreach (var (i, actor) in cast.Index())
            opening.Then(stage.Wait(0.25f * i)).Starts(actor.Feel(Mood.Glad, 1.6f));
        return stage;
    }
}
