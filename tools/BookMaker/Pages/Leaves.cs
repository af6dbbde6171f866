using BookMaker.Building;
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The child brushes the leaves away, and Pip and the star meet.</summary>
sealed class Leaves() : Chapter("In the leaves", "В листьях")
{
    /// <summary>Sizes in a dialogue are in units of their own, five to a dot.</summary>
    const float TO_DIALOGUE = 5;

    static readonly Vector2 box = new(290, 56);

    public override Vector2 Focus => new(0, -60);

    public override void Illustrate(Paper paper)
    {
        Places.Clearing(paper);
        paper.Put(Cast.Star(Mood.Calm), 44, -20, 1.2f, turn: 12);
        paper.Put(Nature.LeafHeap, 44, -108);
        paper.Put(Cast.Pip(Mood.Calm), -62, -112, 1.1f);
    }

    public override Stage Build(Stock stock)
    {
        var stage = stock.FlatPage("Leaves", Places.Clearing);
        stage.Play(Music.Lullaby);
        var halo = stage.Put(Figures.Halo, new(52, -44, 1.5f));
        var star = new Actor(stage, Figures.Star, new(52, -50, 1.25f));
        var pip = new Actor(stage, Figures.Pip, new(-112, -100, 1.15f));

        var brush = new Artwork(
            "things/brush",
            Artwork.Centred(56, 56),
            paper => paper.Paint(Circle(0, 0, 17), SKColors.White, blur: 2),
            Medium.Exact
        );
        var heap = stage
            .Spot("leaf-heap", new(52, -92))
            .Component(
                "mask",
                new
                {
                    normal = stage.Sprite(Figures.LeafHeap, scale: 1.2f),
                    active = stage.Sprite(brush),
                    brush_size = 10,
                }
            );

        // Judged after each stroke; the last leaves need not be hunted down.
        var stroke = stage.Scene.Action("MouseUp").Targets(heap).AutoStart();
        var covered = stage.Scene.Action("Condition", heap, new { property = "alpha", float_value = 0.5 });
        var found = stage.Scene.Action("Tunnel").Stops(stroke);
        stroke.On("Object", covered.On("Less", found));

        var brushing = stage
            .Scene.Action("MouseDown")
            .Targets(heap)
            .AutoStart()
            .On("Object", stage.Play(Effect.Rustle));
        stage.Opening().Starts(stage.Ask(Script.LeavesHint, found));
        stage.Point(new(10, -38), new(90, -14), brushing, "Object");

        found
            .Starts(
                stage.Hide(heap),
                stage.Show(halo),
                stage.Sparkle(new(52, -44), count: 30),
                stage.Play(Effect.Twinkle)
            )
            .Then(stage.Wait(1))
            .Then(Talk(stage, pip, star))
            .Starts(pip.Feel(Mood.Glad, 2), star.Feel(Mood.Glad, 2), stage.Play(Effect.Chime));
        return stage;
    }

    static ActionBuilder Talk(Stage stage, Actor pip, Actor star)
    {
        Line[] lines = [Script.PipAsks, Script.StarAnswers, Script.PipPromises];
        var card = new Artwork(
            "things/speech-card",
            Artwork.Centred(box.X + 16, box.Y + 16),
            Stage.Card(box)
        );
        var node = stage
            .Spot("dialogue", new(0, 92))
            .Component(
                "dialogue",
                new
                {
                    containerSize = box * Stage.DOT,
                    background = stage.Sprite(card),
                    avatars = new[]
                    {
                        Avatar(stage, Speaker.Pip, paper => paper.Put(Cast.Pip(Mood.Calm), -4, -22, 0.48f)),
                        Avatar(stage, Speaker.Star, paper => paper.Put(Cast.Star(Mood.Calm), 0, -1, 0.6f)),
                    },
                    locales = Stock.Localized(language =>
                        lines.Select((line, i) => Spoken(stage.Stock, line, language, i + 1))
                    ),
                }
            );

        var dialogue = stage.Scene.Action(
            "Dialogue",
            node,
            new { highlight_type = "word", tag = "narration" }
        );
        foreach (var (i, line) in lines.Index())
            (line.Speaker == Speaker.Pip ? pip : star).Speak(dialogue, i + 1);
        return dialogue;
    }

    static object Avatar(Stage stage, Speaker speaker, Drawing face) =>
        new
        {
            id = (int)speaker,
            position = new Vector2(10, 4) * TO_DIALOGUE,
            size = new Vector2(48) * TO_DIALOGUE,
            texture = stage.Sprite(
                new($"cast/{speaker}-speaking".ToLowerInvariant(), Artwork.Centred(64, 56), face)
            ),
        };

    static object Spoken(Stock stock, Line line, Language language, int number)
    {
        var recording = stock.Recording(line, language);
        return new
        {
            id = number,
            index = number,
            avatarId = (int)line.Speaker,
            text = line.In(language),
            color = Ink.ToData(),
            position = new Vector2(66, 9) * TO_DIALOGUE,
            size = new Vector2(214, 42) * TO_DIALOGUE,
            style = new
            {
                font = "Nunito",
                bold = true,
                size = 68,
                line = 90,
                align = "left",
            },
            time = new { stop = 0.7 },
            audio = new { key = stock.Voice(line, language) },
            karaoke = new
            {
                duration = recording.Duration,
                highlight_color = Red.ToData(),
                timings = recording.Words.Select(word => new
                {
                    text = word.Text,
                    from = word.From,
                    to = word.To,
                }),

                // The mouth opens with each word and closes before its end.
                lsync = recording.Words.SelectMany(word =>
                    (DataList[])
                        [
                            [word.From, (int)Mood.Talking],
                            [float.Lerp(word.From, word.To, 0.6f), (int)Mood.Calm],
                        ]
                ),
            },
        };
    }
}
