/*
 * Makes the page where the star lies under a heap of leaves that the finger wipes away. AddHeap
 * supplies the heap as a mask, and each release of the finger checks how much of it is left. Once
 * little enough remains, the moment found clears the rest, shows the halo and, after a pause,
 * starts the conversation from Conversation.Add.
 */
using BookMaker.Building;
using SkiaSharp;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The child brushes the leaves away, and Pip and the star meet.</summary>
sealed class Leaves() : Chapter("In the leaves", "В листьях")
{
    public override Vector2 Focus => new(0, -60);

    public override void Illustrate(Paper paper)
    {
        Landscapes.Clearing(paper);
        paper.Put(Cast.Star(Mood.Calm), 44, -20, 1.2f, turn: 12);
        // The heap is drawn after the star so that it covers her lower part.
        paper.Put(Nature.LeafHeap, 44, -108);
        paper.Put(Cast.Pip(Mood.Calm), -62, -112, 1.1f);
    }

    public override Stage Build(Stock stock)
    {
        var stage = stock.FlatPage("Leaves", Landscapes.Clearing);
        stage.Play(Music.Lullaby);
        var halo = stage.Put(Figures.Halo, new(52, -44, 1.5f));
        var star = new Actor(stage, Figures.Star, new(52, -50, 1.25f));
        var pip = new Actor(stage, Figures.Pip, new(-112, -100, 1.15f));

        var heap = AddHeap(stage);

        // Judged after each stroke; the last leaves need not be hunted down.
        var stroke = stage.Action("MouseUp").Targets(heap).AutoStart();
        var covered = stage.Action("Condition", heap, new { property = "alpha", float_value = 0.5 });
        // Stopping the stroke keeps a later release from bringing on the meeting a second time.
        var found = stage.Moment().Stops(stroke);
        // With an alpha of 0.6 the check leads nowhere, and the next release checks again. With
        // 0.4 it takes the Less way and starts found.
        stroke.On("Object", covered.On("Less", found));

        // Pressing is watched apart from releasing: it gives the rustle at once, and it ends the
        // hand's hint, which need not wait until the star is found.
        var brushing = stage
            .Action("MouseDown")
            .Targets(heap)
            .AutoStart()
            .On("Object", stage.Play(Effect.Rustle));
        stage.Opening().Starts(stage.Ask(Script.LeavesHint, found));
        // The hand goes with the first touch of the heap, but the spoken hint is tied to found, so
        // it still serves a child who has stopped halfway.
        stage.ShowHand(new(10, -38), new(90, -14), brushing, "Object");

        found
            .Starts(
                stage.Hide(heap),
                stage.Show(halo),
                stage.Sparkle(new(52, -44), count: 30),
                stage.Play(Effect.Twinkle)
            )
            .Then(stage.Wait(1))
            .Then(Conversation.Add(stage, pip, star))
            .Starts(pip.Feel(Mood.Glad, 2), star.Feel(Mood.Glad, 2), stage.Play(Effect.Chime));
        return stage;
    }

    /// <summary>Leaves that come away wherever the finger goes.</summary>
    static NodeBuilder AddHeap(Stage stage)
    {
        // The brush is a white disc of radius 17 with a soft edge, well inside its area of 56, so
        // the blur is not cut off.
        var brush = new Artwork(
            "things/brush",
            Artwork.Centered(56, 56),
            paper => paper.Paint(Circle(0, 0, 17), SKColors.White, blur: 2),
            Medium.Exact
        );
        var mask = new
        {
            normal = stage.Sprite(Figures.LeafHeap, scale: 1.2f),
            active = stage.Sprite(brush),
            brush_size = 10,
        };
        return stage.Spot("leaf-heap", new(52, -92)).Component("mask", mask);
    }
}
