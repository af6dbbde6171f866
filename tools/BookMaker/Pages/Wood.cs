/*
 * Builds the wood page, where a game of pairs is offered from a badge and the win is shown on the
 * stage. Build sets the scenery first, then has AddFireflies and AddLights prepare the friends and
 * the drifting lights. Both are handed back instead of being started, so that the chain on the
 * game's offer can set them off together with Pip and the star.
 */
using BookMaker.Building;
using SkiaSharp;
using static BookMaker.Palette;

namespace BookMaker;

/// <summary>The fireflies find their friends, in a game of pairs, and light the wood.</summary>
sealed class Wood() : Chapter("Fireflies", "Светлячки")
{
    public override Vector2 Focus => new(0, 10);

    public override void Illustrate(Paper paper)
    {
        Landscapes.DarkWood(paper);
        paper.Put(Cast.Firefly(0, Mood.Glad), -36, 24, 1.7f);
        paper.Put(Cast.Firefly(1, Mood.Glad), 42, -6, 1.7f);
    }

    public override Stage Build(Stock stock)
    {
        var stage = stock.PopUpPage("Wood", Scenery.ForestFloor);
        stage.Play(Music.Journey);
        stage.Put(Scenery.DeepSky, Place.Upright(0, 120));
        stage.Put(Scenery.Hills, Place.Upright(0, 104));
        Plant(stage, "far", Pine.Darker(0.15f), 90, 1.25f, -160, -100, -44, 76, 124, 170);
        Plant(stage, "near", Pine.Mix(Teal, 0.55f), 30, 1.3f, -168, -112, 156);

        stage.Put(Figures.Bush, Place.Upright(150, -50));
        var star = new Actor(stage, Figures.Star, new(-122, 48, 0.8f, Depth: -78));
        stage.Put(Figures.Cart, Place.Upright(-112, -82, 0.8f));
        var pip = new Actor(stage, Figures.Pip, Place.Upright(-14, -76, 0.85f));
        stage.Put(Figures.Mushroom, Place.Upright(172, -116, 1.4f));

        var friends = AddFireflies(stage);
        var lights = AddLights(stage);

        var (_, reading) = stage.Caption(Script.Wood, AboveTheScenery);
        // The badge and the game's offer share this place. The offer only changes the depth, from
        // -110 to -112, so moving the badge moves both.
        var badge = new Place(92, 32, Depth: -110);
        stage.Put(
            new("things/pairs-badge", Artwork.Centered(72, 72), Games.Badge(Icons.Cards, default)),
            badge
        );
        // What follows Starts is the reward, and this is where the second fireflies are shown. The
        // caption's reading is passed to the offer and starts by itself.
        stage
            .Offer(PairsGame.Add(stock), badge with { Depth = -112 }, reading.AutoStart())
            .Starts(
                stage.Show([.. friends]),
                lights,
                pip.Feel(Mood.Glad, 3),
                star.Feel(Mood.Glad, 3),
                stage.Play(Effect.Twinkle)
            );
        return stage;
    }

    /// <summary>Three pairs. Gives the second of each, who is only seen once the game is won.</summary>
    static List<NodeBuilder> AddFireflies(Stage stage)
    {
        Place[] perches =
        [
            new(-96, 132, 0.8f, Depth: -10),
            new(0, 140, 0.8f, Depth: 10),
            new(96, 128, 0.8f, Depth: -10),
        ];
        List<NodeBuilder> friends = [];
        // The index is also the kind of firefly, so the number of perches sets the number of
        // pairs. Each friend sits 40 to the right of its twin and 20 lower: the first pair is at
        // (-96, 132) and (-56, 112).
        foreach (var (kind, perch) in perches.Index())
        {
            var firefly = new Actor(stage, Figures.Firefly(kind), perch);
            stage.Bob(firefly.Node, 8, 1.2f + 0.3f * kind);
            var friend = new Actor(
                stage,
                Figures.Firefly(kind),
                perch with
                {
                    X = perch.X + 40,
                    Y = perch.Y - 20,
                }
            );
            // The last number falls with the kind (1.7, 1.5, 1.3) where the twin's rises (1.2,
            // 1.5, 1.8), so the pairs do not all move alike.
            stage.Bob(friend.Node, 8, 1.7f - 0.2f * kind);
            friends.Add(friend.Node);
        }
        return friends;
    }

    static ActionBuilder AddLights(Stage stage)
    {
        var drifting = new
        {
            emitter_type = "CubeZone",
            box_size = new Vector3(38, 15, 16),
            rate = 14,
            drift = new Vector3(3),
            life_time = new Vector2(2, 4),
            life_size = new Vector2(0.2f, 0.1f),
            blending = "additive",
        };
        return stage.Particles(Figures.Halo, new(0, 80, Depth: -20), null, drifting);
    }

    static void Plant(Stage stage, string row, SKColor color, float depth, float size, params float[] places)
    {
        // One picture serves the whole row. The colour is not part of its name, so rows of
        // different colours need different row names.
        var fir = new Artwork($"scenery/{row}-fir", Artwork.Standing(82, 118), Nature.Fir(color))
        {
            Density = 5,
        };
        // Depth repeats every two trees and size every three, so a row looks uneven without
        // chance. The far row begins with depths 90, 76, 90, 76 and sizes 1.25, 1.13, 1.01, 1.25.
        foreach (var (i, x) in places.Index())
            stage.Put(fir, Place.Upright(x, depth - i % 2 * 14, size - i % 3 * 0.12f));
    }
}
