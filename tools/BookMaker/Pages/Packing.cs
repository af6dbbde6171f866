/*
 * Makes the page where the star and three apples are dragged into the cart, in any order. Drag
 * gives each thing its own action, and Build joins these into one sequence that ends in a cheer
 * when all four are done. Count listens to the apples alone and shows how many have landed. The
 * order of the load matters, as the star must stay first: her drag is picked out by index 0 and
 * the rest are counted.
 */
using BookMaker.Building;
using static BookMaker.Palette;

namespace BookMaker;

/// <summary>The child loads the cart, and counts the apples.</summary>
sealed class Packing() : Chapter("The red cart", "Тележка")
{
    static readonly Place cartPlace = new(44, -102, 1.1f);

    public override Vector2 Focus => new(50, -60);

    public override void Illustrate(Paper paper)
    {
        Landscapes.Lane(paper);
        // The load is drawn before the cart, so that the cart's side hides its lower part.
        paper.Put(Cast.Star(Mood.Glad), 0, -50, 1.1f);
        paper.Put(Props.Apple, 42, -60);
        paper.Put(Props.Cart, 10, -114, 1.1f);
        paper.Put(Cast.Pip(Mood.Calm), 128, -114);
    }

    public override Stage Build(Stock stock)
    {
        var stage = stock.FlatPage("Packing", Landscapes.Lane);
        stage.Play(Music.Journey);
        var (_, reading) = stage.Caption(Script.Cart, Overhead);

        var apple = new Artwork("things/apple", Artwork.Centered(40, 40), Props.Apple) { Density = 6 };
        // Seats are points on the page, not in the cart, so they have to be shifted by hand if
        // cartPlace changes.
        var star = new Actor(stage, Figures.Star, new(-76, -72), ticklish: false);
        (NodeBuilder Node, Vector2 Seat)[] load =
        [
            (star.Node, new(10, -36)),
            (stage.Put(apple, new(-156, 18, 1.2f)).With("name", "apple 1"), new(50, -46)),
            (stage.Put(apple, new(-116, 30, 1.2f)).With("name", "apple 2"), new(94, -46)),
            (stage.Put(apple, new(-126, -86, 1.2f)).With("name", "apple 3"), new(72, -43)),
        ];
        var cart = stage.Put(Figures.Cart, cartPlace);
        var pip = new Actor(stage, Figures.Pip, new(156, -102, 0.85f, Mirror: true));

        // The drags keep the order of the load, so drags[0] is the star's and drags[1..] are the
        // apples'.
        var drags = Array.ConvertAll(load, thing => Drag(stage, thing.Node, thing.Seat));
        drags[0].Starts(star.Feel(Mood.Glad, 1.5f));
        Count(stage, drags[1..]);

        // Pip cheers the child on as soon as something comes near the cart.
        stage
            .Action("Intersection", cart)
            .Targets([.. load.Select(thing => thing.Node)])
            .AutoStart()
            .On("Enter", pip.Feel(Mood.Glad, 0.8f));

        // The sequence is built from the very drags that Count and the star's mood use, so one
        // landing serves them all.
        var packed = stage
            .Action("InteractionSequence", new { unordered = true, sequence_actions = drags })
            .AutoStart();
        packed.Starts(stage.Cheer(new(44, -20)), pip.Feel(Mood.Glad, 3), star.Feel(Mood.Glad, 3));
        reading.AutoStart().Starts(stage.Ask(Script.CartHint, packed));
        // The second vector is a shift. From the star at (-76, -72) to her seat at (10, -36) it is
        // (86, 36), and the hand shows nearly that way. It goes as soon as she is picked up.
        stage.ShowHand(new(-68, -82), new(90, 36), drags[0], "Start");
        return stage;
    }

    /// <summary>Lets a thing be carried to the cart, where it settles on its seat.</summary>
    static ActionBuilder Drag(Stage stage, NodeBuilder thing, Vector2 seat)
    {
        var landing = new
        {
            target_vector = Stage.ToWorld(seat.X, seat.Y),
            min_distance = 17,
            time = 0.35,
        };
        // The pop belongs to picking up and the chime to the end of the drag. The drag itself is
        // returned, so that callers can hang more on its end.
        var drag = stage.Action("Drag", landing).Targets(thing).AutoStart();
        return drag.On("Start", stage.Play(Effect.Pop)).Starts(stage.Play(Effect.Chime));
    }

    /// <summary>Shows 1, 2, 3 above the cart, whichever apple comes first.</summary>
    static void Count(Stage stage, ActionBuilder[] apples)
    {
        var digits = new
        {
            font = "Nunito",
            font_size = 170,
            size = new Vector2(300, 240),
            text = " ",
            text_align = "Center",
            color = Gold.ToData(),
        };
        var number = stage.Spot("number", new(72, 4)).Component("dynamic_text", digits);

        // The text would outlast a visit.
        stage.Action("SetDynamicText", number, new { text = " " }).AutoStart();
        // All apples push the same sequence, one step for each landing. If apple 3 lands first it
        // shows 1, and apple 1 after it shows 2. There must be as many steps as apples.
        var next = stage.Action("Sequence");
        foreach (var (i, apple) in apples.Index())
        {
            apple.Starts(next);
            next.On("Sequence", stage.Action("SetDynamicText", number, new { text = $"{i + 1}" }));
        }
    }
}
