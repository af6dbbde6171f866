/*
 * Makes the mill page, which runs in two stages. Finishing the pipe game starts flood, which shows
 * the water and lets the wheel be spun; the first spin starts sail, which sends the boat across.
 * The boat, its hull and the passengers are nested nodes, so that rocking and sailing can go on
 * together. Illustrate draws the scene as it looks with the water in.
 */
namespace BookMaker;

/// <summary>The pipes fill the pond, and the mill wheel sends the boat across.</summary>
sealed class Mill() : Chapter("At the mill", "У мельницы")
{
    static readonly Place wheelPlace = new(-66, -52, 0.95f);

    public override Vector2 Focus => new(-76, -30);

    public override void Illustrate(Paper paper)
    {
        Landscapes.MillSide(paper);
        Landscapes.Water(paper);
        paper.Put(Props.MillWheel, wheelPlace.X, wheelPlace.Y, wheelPlace.Size);
        paper.Put(Cast.Frog(Mood.Glad), 70, -96);
        paper.Put(Props.Boat, 70, -114, 1.1f);
    }

    public override Stage Build(Stock stock)
    {
        var stage = stock.FlatPage("Mill", Landscapes.MillSide);
        stage.Play(Music.Journey);
        var pond = new Artwork("places/water", new(-120, -Land.TOP, 120 + Land.EDGE, 100), Landscapes.Water);
        var water = stage.Put(pond);
        // The mirrored copy carries the water on past the edge. It takes x = EDGE to EDGE - 1, so
        // the two overlap by one and show no gap. As a child of the first copy, it appears along
        // with it.
        stage.Put(pond, new(2 * Land.EDGE - 1, 0, Mirror: true), water);
        var wheel = stage.Put(
            new("things/mill-wheel", Artwork.Centered(112, 112), Props.MillWheel),
            wheelPlace
        );

        var boat = stage.Spot("boat", new(66, -104));
        // The hull rocks inside the boat while the boat sails. If one node did both, the two moves
        // would work on the same position.
        var hull = stage.Spot("hull", default, boat);
        var pip = new Actor(stage, Figures.Pip, new(-38, 12, 0.72f), hull);
        var star = new Actor(stage, Figures.Star, new(8, 40, 0.68f), hull);
        var frog = new Actor(stage, Figures.Frog, new(48, 16, 0.8f), hull);
        stage.Put(new("things/boat", Artwork.Standing(152, 36), Props.Boat), new(0, 0, 1.15f), hull);

        var (_, reading) = stage.Caption(Script.Mill, Overhead);
        var badgePlace = new Place(62, 22);
        // This page has no picture with the badge drawn in, so the badge is an artwork of its own,
        // drawn about its middle and then put in place.
        stage.Put(
            new("things/pipes-badge", Artwork.Centered(72, 72), Games.Badge(Icons.Drop, default)),
            badgePlace
        );
        var mended = stage.Offer(PipesGame.Add(stock), badgePlace, reading.AutoStart());

        var spin = stage.Action(
            "Influence",
            wheel,
            new
            {
                influence_type = "spin",
                friction = 0.985,
                max_velocity = 0.25,
                min_for_stop = 0.004,
            }
        );

        // A sequence of one step happens once, however often the game is played or the wheel is spun.
        var flood = stage.Moment();
        var sail = stage.Moment();
        // Each Sequence below is a new one with a single step. The splash hangs on the spin
        // itself, so unlike sail it sounds at each start.
        mended.Starts(stage.Action("Sequence").On("Sequence", flood));
        spin.On("Start", stage.Action("Sequence").On("Sequence", sail))
            .On("Start", stage.Play(Effect.Splash));

        // The spin has no AutoStart, so the wheel does not answer until the water is there.
        flood.Starts(
            spin,
            stage.Show(water),
            stage.Play(Effect.Splash),
            frog.Feel(Mood.Glad, 2),
            stage.Move(0, 5, 1.4f, hull).ToAndFro()
        );
        flood.Starts(stage.Say(Script.WheelHint), stage.Banner(Script.WheelHint));
        stage.ShowHand(new(-44, -22), new(14, -44), sail, after: flood);
        // The move is a shift: from (66, -104) the boat ends at (118, -96), and the cheer goes off
        // just above that spot.
        sail.Then(stage.Move(52, 8, 3.5f, boat))
            .Starts(stage.Cheer(new(118, -50)), pip.Feel(Mood.Glad, 3), star.Feel(Mood.Glad, 3));
        return stage;
    }
}
