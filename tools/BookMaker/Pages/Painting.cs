/*
 * Makes the page where the child picks a colour from a pot and taps the balloon's stripes to paint
 * them. SetOutPots ties each pot to an action that chooses its colour and moves a light behind it.
 * Stripe builds each stripe as a mesh cut to its shape, whose outline comes from Rungs. Build
 * gives each stripe a stroke action; the first stroke ends the hints, and the sequence of all
 * strokes ends in a cheer.
 */
using BookMaker.Building;
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The child paints the mice's balloon.</summary>
sealed class Painting() : Chapter("The balloon", "Бумажный шар")
{
    static readonly Place balloon = new(0, 22, 0.92f);
    static readonly SKColor[] paints = [Red, Gold, Green, Blue, Rose, Orange];

    public override Vector2 Focus => new(0, 0);

    public override void Illustrate(Paper paper)
    {
        Landscapes.HillTop(paper);
        paper.Put(Props.BalloonWithBasket, balloon.X, balloon.Y, balloon.Size);
        paper.Put(Cast.Mouse(Mood.Glad, Rose), -56, -96);
        paper.Put(Cast.Mouse(Mood.Glad, Blue), 56, -96, mirror: true);
    }

    public override Stage Build(Stock stock)
    {
        var stage = stock.FlatPage("Painting", Landscapes.HillTop);
        stage.Play(Music.Journey);
        var (_, reading) = stage.Caption(Script.Balloon, Overhead);

        // ToArray matters here: a lazy query would put new stripes on the stage each time it was
        // read.
        var stripes = Enumerable
            .Range(0, Props.BALLOON_STRIPES)
            .Select(number => Stripe(stage, number))
            .ToArray();
        stage.Put(Figures.Basket, balloon);
        Actor[] friends =
        [
            new(stage, Figures.Pip, new(-104, -100, 0.75f)),
            new(stage, Figures.Mouse, new(-48, -94, 0.9f)),
            new(stage, Figures.OtherMouse, new(48, -94, 0.9f, Mirror: true)),
            new(stage, Figures.Star, new(100, -72, 0.8f)),
        ];

        var strokes = Array.ConvertAll(
            stripes,
            stripe => stage.Action("SetColor").Targets(stripe).AutoStart().Starts(stage.Play(Effect.Pop))
        );
        // The sequence is unordered, so the stripes may be painted in any order, and the cheer
        // waits for the last.
        var painted = stage
            .Action("InteractionSequence", new { unordered = true, sequence_actions = strokes })
            .AutoStart();
        painted.Starts([stage.Cheer(balloon), .. friends.Select(friend => friend.Feel(Mood.Glad, 3))]);

        SetOutPots(stage);
        // One moment stands for the first stroke on whichever stripe, so the hints need not know
        // the stripes.
        var begun = stage.Moment();
        foreach (var stroke in strokes)
            stroke.Starts(begun);
        reading.AutoStart().Starts(stage.Ask(Script.BalloonHint, begun));
        // The hand starts near the first pot and shifts by (146, -14), which ends at (-4, 30), on
        // the balloon.
        stage.ShowHand(new(-150, 44), new(146, -14), begun);
        return stage;
    }

    /// <summary>Three pots on each side, with a light behind the one that is in use.</summary>
    static void SetOutPots(Stage stage)
    {
        // Pots 0 to 2 stand on the left and 3 to 5 on the right, from the top down at 36, -2 and
        // -40. Pot 4 is at (156, -2). A seventh paint would land below pot 5.
        Place PlaceOf(int i) => new(i < 3 ? -156 : 156, 36 - i % 3 * 38, 0.9f);

        var light = stage.Put(Figures.Halo, PlaceOf(0) with { Size = 0.8f });
        foreach (var (i, paint) in paints.Index())
        {
            var pot = stage.Put(
                new($"things/pot-{i}", Artwork.Standing(44, 34), Props.PaintPot(paint)),
                PlaceOf(i)
            );
            // The first paint is chosen from the start, so a tap on a stripe works before a pot is
            // touched. It must be the pot where the light is put above.
            var choose = stage.Action("ChooseColor", new { color = paint.ToData(), autostart = i == 0 });
            var behindPot = PlaceOf(i).Position + Stage.ToWorld(0, 12);
            var moveLight = new { transform_type = "position", target_vector = behindPot };
            choose.Starts(stage.Action("Transform", moveLight).Targets(light));
            stage.Tap(pot, Effect.Knock).On("Start", choose);
        }
    }

    /// <summary>White paper that takes the colour of its mesh. The mesh follows the outline, so taps land truly.</summary>
    static NodeBuilder Stripe(Stage stage, int number)
    {
        var shape = Props.BalloonStripe(number);
        var art = new Artwork(
            $"things/stripe-{number}",
            Artwork.Centered(132, 144),
            paper => paper.Cut(shape, SKColors.White, 0.5f)
        );

        var edge = Rungs(shape);
        // Each point forms a triangle with the next two, so the points become a strip: 6 points
        // give (0, 1, 2), (1, 2, 3), (2, 3, 4) and (3, 4, 5). An empty edge would make the count
        // negative, and Range would throw.
        var triangles = Enumerable.Range(0, edge.Count - 2).SelectMany(i => new[] { i, i + 1, i + 2 });
        // The uv0 values place each point within the artwork's area, from 0 to 1, so the middle of
        // the area is (0.5, 0.5). The picture therefore keeps its size and place on the new mesh.
        var outline = new
        {
            vertices = edge.Select(point => Stage.ToWorld(point.X, point.Y)).ToArray(),
            uv0 = edge.Select(point => (point - art.Area.Min) / art.Area.Size).ToArray(),
            indices = new[] { triangles.ToArray() },
        };
        var mesh = stage.Sprite(art).With(outline);
        // The outline has replaced the sprite's vertices, and uv1 is not replaced with them, so it
        // is taken out.
        mesh.Remove("uv1");
        return stage.Spot($"stripe {number}", balloon).Component("mesh", mesh);
    }

    /// <summary>The left and the right edge of a shape by turns, every two dots from its foot to its head.</summary>
    static List<Vector2> Rungs(SKPath shape)
    {
        List<Vector2> edge = [];
        // Top is the smallest y, which is the foot here. Each band reaches 2 to either side of y,
        // so neighbouring bands overlap, and the widest points in a band set its rung. With half a
        // dot more on each side, the mesh lies just outside the shape. The loop runs past both
        // ends, and bands that miss the shape add nothing.
        for (var y = shape.TightBounds.Top - 2; y <= shape.TightBounds.Bottom + 4; y += 2)
        {
            if (
                shape.Within(Box(-99, y - 2, 99, y + 2)) is
                { IsEmpty: false, TightBounds: { IsEmpty: false } slice }
            )
                edge.AddRange(new(slice.Left - 0.5f, y), new(slice.Right + 0.5f, y));
        }
        return edge;
    }
}
