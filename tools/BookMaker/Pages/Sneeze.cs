/*
 * Makes the pop-up page where a tap on the star makes her sneeze and fall into a heap of leaves.
 * The tap starts a chain: the sneeze and a pause, then the fall with its trail and second caption,
 * then the burst of leaves when the fall ends. Fall supplies the flight along a curve, and Build
 * hangs the rest on its end. Depth orders the scene, with smaller values nearer, and the path
 * relies on this.
 */
using BookMaker.Building;
using static BookMaker.Palette;

namespace BookMaker;

/// <summary>A touch makes the star sneeze herself out of the sky.</summary>
sealed class Sneeze() : Chapter("Achoo!", "Апчхи!")
{
    public override Vector2 Focus => new(20, 20);

    public override void Illustrate(Paper paper)
    {
        Landscapes.OrchardAtNight(paper);
        paper.Glow(0, 30, 100, Gold.Faint(0.6f));
        paper.Put(Cast.Star(Mood.Yawning), 0, 30, 1.7f, turn: -24);
    }

    public override Stage Build(Stock stock)
    {
        var stage = stock.PopUpPage("Sneeze", Scenery.Lawn);
        stage.Play(Music.Lullaby);
        stage.Put(Scenery.Sky, Place.Upright(0, 120));
        stage.Put(Scenery.Hills, Place.Upright(0, 90));
        stage.Put(Figures.AppleTree, Place.Upright(-122, 40, 0.8f));
        stage.Put(Figures.Bush, Place.Upright(164, 20));

        // This place is used three times: for the star, for the hand that points at her and for
        // the start of her fall.
        var sky = new Place(66, 140, 0.95f, Depth: 30);
        var star = new Actor(stage, Figures.Star, sky, ticklish: false);
        stage.Put(Figures.Halo, new(0, 0, Depth: 1), star.Node);
        var heap = stage.Put(Figures.LeafHeap, new(104, 8, 0.7f, Depth: -60));
        var pip = new Actor(stage, Figures.Pip, Place.Upright(-40, -70));
        stage.Put(Figures.Bush, Place.Upright(-160, -110, 0.9f));
        stage.Put(Figures.Mushroom, Place.Upright(176, -120, 1.3f));

        // Both captions hang in the same place, so the first has to be hidden before the second is
        // shown.
        var (before, reading) = stage.Caption(Script.Sneeze, AboveTheScenery);
        var (after, readingOn) = stage.Caption(Script.Tumble, AboveTheScenery);

        var touch = stage.Tap(star.Node);
        // The tap stops its own action, so a second touch cannot start another fall. It also cuts
        // the reading short, which leaves the sneeze to be heard.
        touch.On("Start", reading, "Stop").Stops(touch);
        reading.AutoStart().Starts(stage.Ask(Script.SneezeHint, touch, "Start"));
        stage.ShowHand(sky with { X = 82, Y = 116, Depth = 20 }, new(-5, 7), touch, "Start");

        var fall = Fall(stage, star.Node, sky);
        // The trail is a child of the star and follows her. It runs until the end of the fall
        // stops it.
        var trail = stage.Particles(Figures.Spark, default, star.Node, new { rate = 24, impulse = 1.5 });
        // The 1.7 of waiting leaves time for the sneeze. The turn then takes 2.4, as long as the
        // path in Fall, and -720 is two whole rounds; change both times together.
        touch
            .Starts(stage.Say(Script.Achoo), star.Feel(Mood.Yawning, 4), stage.Hide(before))
            .Then(stage.Wait(1.7f))
            .Starts(
                fall,
                trail,
                stage.Turn(-720, 2.4f, star.Node),
                stage.Play(Effect.Fall),
                pip.Feel(Mood.Talking, 3)
            )
            .Starts(stage.Show(after), readingOn);

        var leaves = Stage.Burst(count: 22, impulse: 10, gravity: 12);
        // The leaves burst at depth -64, in front of the heap at -60. A tap on the heap plays the
        // same burst, before the fall as well as after it.
        var rustle = stage.Particles(Figures.Leaf, new(104, 50, Depth: -64), null, leaves);
        fall.Stops(trail).Starts(stage.Hide(star.Node), stage.Play(Effect.Rustle), rustle);
        stage.Tap(heap, Effect.Rustle).On("Start", rustle);
        return stage;
    }

    /// <summary>A loop through the air, and into the heap from behind.</summary>
    static ActionBuilder Fall(Stage stage, NodeBuilder star, Place from)
    {
        // The way must begin where the star hangs, or she would jump. It swings left, comes back
        // to the right and rises before it drops to depth -54, just behind the heap at -60.
        Vector3[] way =
        [
            from.Position,
            Stage.ToWorld(20, 176, 20),
            Stage.ToWorld(-20, 120, 0),
            Stage.ToWorld(70, 90, -20),
            Stage.ToWorld(120, 130, -40),
            Stage.ToWorld(104, 26, -54),
        ];
        // The node stands at the default place, as the points are already given in world terms;
        // is_local is false below for the same reason.
        var path = stage
            .Spot("way down", default)
            .Component("curvepath", new { smooth = 4, vertexes = Data.List(way.Cast<object>()) });
        var tumble = new
        {
            time = 2.4,
            is_local = false,
            ease_type = "easeIn",
            ease_function = "Sine",
        };
        return stage.Action("Path", star, tumble).Targets(path);
    }
}
