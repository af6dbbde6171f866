using BookMaker.Building;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

// What is told and what is asked.
sealed partial class Stage
{
    /// <summary>Narrow enough to hang between the corner buttons of the squarest window.</summary>
    const float CAPTION_WIDTH = 262;

    /// <summary>A card of cream paper behind a text.</summary>
    public static Drawing Card(Vector2 size) =>
        paper =>
        {
            var (x, y) = (size.X / 2, size.Y / 2);
            paper.Cut(Box(-x, -y, x, y, 9), Cream, 1.5f);
            paper.Stitch(Box(3.5f - x, 3.5f - y, x - 3.5f, y - 3.5f, 6), Peach.Mix(Rust, 0.25f), 0.8f);
        };

    /// <summary>Reads a line aloud and lights its words, which the node's mesh or the open book shows.</summary>
    public ActionBuilder Narrate(NodeBuilder node, Line line)
    {
        var timings = Stock.Localized(language =>
            stock.RecordingOf(line, language).Words.Select(word => new { from = word.From, to = word.To })
        );
        node.Component("audio", Stock.Localized(language => new { key = stock.Voice(line, language) }))
            .Component("karaoke", new { timings, highlight_color = Red.ToData() });
        return Action("Karaoke", node, new { tag = "narration", highlight_type = "word" });
    }

    /// <summary>A line on a card, and the action that reads it.</summary>
    public (NodeBuilder Card, ActionBuilder Reading) Caption(Line line, Place place)
    {
        Lettering Set(Language language) => new(line.In(language), size: 12, CAPTION_WIDTH);
        Artwork Picture(string part, Language language, Func<Lettering, Drawing> drawing, Medium medium)
        {
            var text = Set(language);
            var area = Artwork.Centered(MathF.Round(text.Size.X) + 44, MathF.Round(text.Size.Y) + 34);
            return new($"captions/{Stock.Locale(language)}/{line.Key}-{part}", area, drawing(text), medium);
        }

        var card = Put(
            "caption",
            language =>
                Picture("card", language, text => Card(text.Size + new Vector2(28, 16)), Medium.CutOut),
            place
        );
        var words = Stock.Localized(language =>
            Sprite(
                Picture("words", language, text => text.Printed(Ink), Medium.Exact),
                Picture("map", language, text => text.WordMap(region: 1), Medium.Exact)
            )
        );
        return (card, Narrate(Spot("words", default, card).Component("mesh", words), line));
    }

    /// <summary>
    /// Asks the child to do something, on the banner and aloud. One who is read to hears it when the action is
    /// started; one who reads alone hears it as a tip, soon after the page has opened.
    /// </summary>
    /// <param name="done">Its completion withdraws the request, spoken or not.</param>
    public ActionBuilder Ask(Line line, ActionBuilder done, string doneExit = "Complete")
    {
        var (spoken, tip) = (Say(line), Say(line, tag: "tips"));
        var banner = Banner(line);
        var soon = Wait(2).AutoStart().Starts(banner, tip);
        var unanswered = Action("Dispatcher").AutoStart().On("Out", spoken);
        foreach (var action in new[] { soon, banner, tip, spoken, unanswered })
            done.On(doneExit, action, "Stop");
        return Action("Sender", new { dispatcher = unanswered });
    }

    public ActionBuilder Banner(Line line) =>
        Action(
            "ToolTip",
            new
            {
                text = line.English,
                locales = Stock.Localized(language => new { text = line.In(language) }),
                position = "bottom",
                time = 6,
                size = 28,
                width = 27,
                height = 4,
                color = Ink.ToData(),
                has_border = true,
            }
        );

    /// <summary>A hand that appears after a moment and makes a gesture over and over, until it is no longer needed.</summary>
    public void ShowHand(
        Place place,
        Vector2 gesture,
        ActionBuilder done,
        string doneExit = "Complete",
        ActionBuilder? after = null
    )
    {
        var hand = Put(Figures.Hand, place with { Size = 0.8f * place.Size }).With("render_order", 2);
        var (from, to) = (place.Position, place.Position + ToWorld(gesture.X, gesture.Y));
        var seconds = 0.5f + gesture.Length() / 120;
        (float, object)[] thereAndBack =
        [
            (0, from),
            (seconds, to),
            (seconds + 0.2f, to),
            (seconds + 0.7f, from),
        ];
        var motion = Keyframes(hand, "position", thereAndBack).With("loop", true);

        var show = Show(hand);
        var wait = (after ?? Opening()).Then(Wait(1.2f)).Starts(show, motion);
        done.On(doneExit, wait, "Stop").On(doneExit, show, "Stop").On(doneExit, Hide(hand));
    }
}
