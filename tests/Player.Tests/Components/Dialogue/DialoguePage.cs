/*
 * Sets up a page with one dialogue box for the tests that derive from it. A test makes rows with
 * Line, adds sound and timings with Narration where it needs speech, and hands the rows to Box
 * before it opens an app on the book. Play then starts the box and writes its callbacks into told,
 * while TextOf and ShownParts read what is on show.
 */
using VavaVerevu.Components;
using static VavaVerevu.Components.KaraokeComponent;

namespace VavaVerevu.Tests;

/// <summary>A page for one dialogue box, and what the box has told its listeners.</summary>
public abstract class DialoguePage
{
    protected static readonly TestSetup drawn = TestSetup.Drawn(640, 360);

    protected readonly BookBuilder book = new();
    protected readonly SceneBuilder page;
    /// <summary>
    /// Holds an entry for each callback in the order they came, so a test can compare the whole
    /// course of a dialogue at once. Play does not empty it; a test with several showings clears it
    /// itself.
    /// </summary>
    protected readonly List<string> told = [];

    protected DialoguePage() => page = book.Page("Talk");

    /// <summary>
    /// Lays keys over a full set of defaults, so a key given there replaces the default of that
    /// name: with new { id = 1 } a second row repeats the first one's id while its index stays 2.
    /// </summary>
    protected static DataTable Line(int index, string? text, object? keys = null) =>
        Data.Table(
                new
                {
                    id = index,
                    index,
                    text,
                    size = new Vector2(800, 200),
                    style = new
                    {
                        font = "Nunito",
                        size = 90,
                        line = 80,
                        bold = true,
                        align = "left",
                    },
                    time = new { scroll = 1 },
                }
            )
            .With(keys);

    protected static TextMesh TextOf(TestApp app) => app.Node("box").Object.GetBelow<TextMesh>()!;

    /// <summary>
    /// Joins the names in the order the search finds them. An empty string means that no part is on
    /// show.
    /// </summary>
    protected static string ShownParts(TestApp app) =>
        string.Join(' ', app.Node("box").Object.GetAllBelow<TextureComponent>().Select(part => part.Name));

    /// <summary>Each phrase takes a second.</summary>
    protected object Narration(float seconds, params string[] phrases) =>
        new
        {
            audio = new { key = book.Sound("voice", seconds) },
            karaoke = new
            {
                duration = seconds,
                timings = phrases.Select(
                    (text, i) =>
                        new
                        {
                            text,
                            from = i,
                            to = i + 1,
                        }
                ),
            },
        };

    /// <summary>A blue box of 20 by 10 with a green speaker, who is drawn at 2 by 2 and shown at 8 by 8.</summary>
    protected void Box(params DataTable[] dialogs) =>
        page.Node("box")
            .Component(
                "dialogue",
                new
                {
                    containerSize = new Vector2(20, 10),
                    media_size = true,
                    background = new
                    {
                        width = 20,
                        height = 10,
                        color = Pixels.Blue,
                    },
                    avatars = new[]
                    {
                        new
                        {
                            // Rows pick this avatar by giving the same number as their avatarId.
                            id = 7,
                            position = new Vector2(100, 100),
                            size = new Vector2(400, 400),
                            media_size = new Vector2(100, 100),
                            texture = Meshes.Sprite(book.Picture("speaker", Pixels.Green), 2, 2),
                        },
                    },
                    dialogs,
                }
            );

    protected DialogueComponent Play(TestApp app, HighlightType type = HighlightType.Word)
    {
        var dialogue = app.Node("box").dialogueComponent!;
        dialogue.highlightType = type;
        dialogue.onStartDialog = number => told.Add($"start {number}");
        dialogue.onCompleteDialog = number => told.Add($"end {number}");
        dialogue.onFrameChange = (number, frame) => told.Add($"lips {number} {frame}");
        dialogue.onNext = () => told.Add("next");
        dialogue.onComplete = () => told.Add("complete");
        // Comes after the callbacks are set, because the box can report its completion before this
        // call returns.
        dialogue.Play();
        return dialogue;
    }
}
