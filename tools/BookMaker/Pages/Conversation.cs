/*
 * Makes the dialogue between Pip and the star as one component that holds the card, two avatars
 * and the spoken lines in each language. Add builds that content, hangs it on a node and returns
 * the action that plays it, which the caller has to start. Numbers tie the parts together: a line
 * finds its avatar by the value of its speaker, and an actor on the page speaks by the number of
 * the line.
 */
using BookMaker.Building;
using static BookMaker.Palette;

namespace BookMaker;

/// <summary>What Pip and the star say when they meet in the <see cref="Leaves"/>, line by line on a card.</summary>
static class Conversation
{
    /// <summary>Sizes in a dialogue are in units of their own, five to a dot.</summary>
    const float TO_DIALOGUE = 5;

    static readonly Vector2 box = new(290, 56);

    public static ActionBuilder Add(Stage stage, Actor pip, Actor star)
    {
        Line[] lines = [Script.PipAsks, Script.StarAnswers, Script.PipPromises];
        // The artwork is 16 larger than the card both ways, 306 by 72, which leaves a margin of 8
        // around it.
        var card = new Artwork(
            "things/speech-card",
            Artwork.Centered(box.X + 16, box.Y + 16),
            Stage.Card(box)
        );
        var content = new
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
        };
        var node = stage.Spot("dialogue", new(0, 92)).Component("dialogue", content);

        var dialogue = stage.Action("Dialogue", node, new { highlight_type = "word", tag = "narration" });
        // Line numbers start at 1, here as in Spoken. If the two differed, an actor would be tied
        // to the wrong line.
        foreach (var (i, line) in lines.Index())
            (line.Speaker == Speaker.Pip ? pip : star).Speak(dialogue, i + 1);
        return dialogue;
    }

    /// <summary>
    /// The avatar takes 48 of the card's 56 in height, with 4 left over at either end. Its id is
    /// what avatarId in a line refers to.
    /// </summary>
    static object Avatar(Stage stage, Speaker speaker, Drawing face) =>
        new
        {
            id = (int)speaker,
            position = new Vector2(10, 4) * TO_DIALOGUE,
            size = new Vector2(48) * TO_DIALOGUE,
            texture = stage.Sprite(
                new($"cast/{speaker}-speaking".ToLowerInvariant(), Artwork.Centered(64, 56), face)
            ),
        };

    /// <summary>
    /// The text starts at 66, past the avatar's end at 10 + 48 = 58, and stops at 66 + 214 = 280 of
    /// the card's 290.
    /// </summary>
    static object Spoken(Stock stock, Line line, Language language, int number)
    {
        // Duration, highlighted words and lip frames are all read from this one recording, so they
        // keep time with each other. A word from 1 to 2 opens the mouth at 1 and closes it at 1.6.
        var recording = stock.RecordingOf(line, language);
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
                lsync = recording.Words.SelectMany(LipFrames),
            },
        };
    }

    /// <summary>The mouth opens with a word and closes before its end.</summary>
    static DataList[] LipFrames(SpokenWord word) =>
        [
            [word.From, (int)Mood.Talking],
            [float.Lerp(word.From, word.To, 0.6f), (int)Mood.Calm],
        ];
}
