/*
 * Makes the page on which the balloon carries the star up, by a swipe or by a touch. Both gestures
 * lead to one moment, liftOff, which starts the flight; the end of the flight then shows a second
 * star at home in the sky and brings on the thanks. Build has to put the figures on the stage
 * first, as the actions refer to them. Illustrate draws the still picture separately, with its own
 * positions.
 */
using static BookMaker.Palette;

namespace BookMaker;

/// <summary>A swipe sends the star home.</summary>
sealed class Goodbye() : Chapter("Up, up!", "Всё выше!")
{
    public override Vector2 Focus => new(30, 10);

    public override void Illustrate(Paper paper)
    {
        Landscapes.HillTop(paper);
        paper.Glow(30, -20, 70, Gold.Faint(0.6f));
        paper.Put(Cast.Star(Mood.Glad), 30, -16, 0.75f);
        paper.Put(Props.BalloonWithBasket, 30, 62, 0.92f);
        paper.Put(Cast.Pip(Mood.Glad), -64, -96, 0.9f);
    }

    public override Stage Build(Stock stock)
    {
        var stage = stock.FlatPage("Goodbye", Landscapes.HillTop);
        stage.Play(Music.Lullaby);
        var (caption, reading) = stage.Caption(Script.Goodbye, Overhead);

        var (ground, sky) = (new Place(30, 22, 0.92f), new Place(84, 250, 0.6f));
        var balloon = stage.Put(new("things/balloon", Artwork.Centered(132, 144), Props.Balloon), ground);
        // The passenger and the basket are children of the balloon, so they move and shrink with
        // it and need no keyframes of their own. The star at home is another actor.
        var passenger = new Actor(stage, Figures.Star, new(0, -85, 0.8f), balloon);
        stage.Put(Figures.Basket, default, balloon);
        var pip = new Actor(stage, Figures.Pip, new(-52, -94, 0.95f));
        var mouse = new Actor(stage, Figures.Mouse, new(-126, -102, 0.9f));
        var otherMouse = new Actor(stage, Figures.OtherMouse, new(104, -98, 0.9f, Mirror: true));

        var home = new Place(70, 78, 0.9f);
        var light = stage.Put(Figures.Halo, home with { Size = 1.6f });
        var star = new Actor(stage, Figures.Star, home);

        // A swipe must be quick. For a slower hand, any touch of the balloon will do.
        var swipe = stage.Action("Swipe").AutoStart();
        var touch = stage.Action("MouseUp").Targets(balloon).AutoStart();
        // Whichever gesture comes first stops both, so the balloon cannot lift off twice. The
        // reading stops too, so it does not run on into the flight.
        var liftOff = stage.Moment().Stops(swipe, touch, reading);
        swipe.On("Up", liftOff);
        touch.On("Object", liftOff, "On");
        reading.AutoStart().Starts(stage.Ask(Script.UpHint, liftOff));
        stage.ShowHand(new(36, -14), new(0, 76), liftOff);

        // The first key repeats the place where the balloon stands; any other value would make it
        // jump at the start. The scale keys must end at the same 4.4 to stay in step.
        var flight = stage.Keyframes(
            balloon,
            "position",
            (0, ground.Position),
            (1.6f, Stage.ToWorld(12, 66)),
            (4.4f, sky.Position)
        );
        liftOff.Starts(
            flight,
            stage.Keyframes(balloon, "scale", (0, ground.Scale), (4.4f, sky.Scale)),
            stage.Hide(caption)
        );
        liftOff.Starts(
            stage.Play(Effect.Rise),
            passenger.Feel(Mood.Glad, 4.4f),
            mouse.Feel(Mood.Glad, 4),
            otherMouse.Feel(Mood.Glad, 4)
        );
        // The star at home appears only when the flight is over, and the thanks follow 0.8 later.
        flight
            .Starts(stage.Show(light, star.Node), stage.Sparkle(home, count: 40), stage.Play(Effect.Twinkle))
            .Then(stage.Wait(0.8f))
            .Starts(stage.Say(Script.Thanks), star.Feel(Mood.Glad, 3), pip.Feel(Mood.Glad, 4));
        return stage;
    }
}
