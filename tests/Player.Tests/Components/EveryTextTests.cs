/*
 * Feeds senseless numbers to the measures of a text panel, a scroll, a dynamic text and a narrated
 * dialogue on one page, then uses them for a second. The page passes if the dialogue still ends
 * and the positions read afterwards are finite, whatever size the texts were given.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class EveryTextTests
{
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-1e30f)]
    [InlineData(0)]
    public void A_page_whose_texts_have_senseless_measures_plays_on(float number)
    {
        // Font sizes are whole numbers, so the measure is also cast to int. C# leaves the result
        // of casting NaN or an infinity open, so these cases must not count on a certain font
        // size.
        var (size, whole) = (new Vector2(number), (int)number);
        var book = new BookBuilder();
        var page = book.Page("Story");
        page.TextPanel(
                "Once upon a time",
                new
                {
                    size,
                    expand_size = size,
                    font_size = whole,
                    font_size_step = whole,
                    expand_speed = number,
                }
            )
            .ScrollBar("bar", 12);
        page.Node("scroll")
            .Component("scroll", Meshes.Quad(9, 9), new { height = number, height_scale = number });
        page.Node("sign")
            .Component(
                "dynamic_text",
                new
                {
                    text = "The end",
                    size,
                    font_size = whole,
                }
            );
        // The sound is real and lasts 0.2 seconds, while the duration and the end of the only
        // timing are senseless. The dialogue must therefore come to its end within the second that
        // is run below, even when those two can never be reached.
        var line = new
        {
            index = 1,
            text = "Who is there?",
            size,
            style = new { size = whole, line = whole },
            audio = new { key = book.Sound("voice", 0.2f) },
            karaoke = new
            {
                duration = number,
                timings = new[]
                {
                    new
                    {
                        text = "Who",
                        from = 0,
                        to = number,
                    },
                },
            },
        };
        page.Node("box").Component("dialogue", new { dialogs = new[] { line } });
        using var app = TestApp.Open(book, TestSetup.Drawn(160, 90));
        var (panel, dialogue) = (app.Get<UITextComponent>("panel"), app.Node("box").dialogueComponent!);
        var ended = false;
        dialogue.onComplete = () => ended = true;

        dialogue.Play();
        app.Drag(Screen.Size / 2, Screen.Size);
        panel.IncreaseTextSize();
        panel.IsExpanded = true;
        app.Run(1);

        Assert.True(ended);
        // One sum checks both values, because a NaN or an infinity in either of them keeps the sum
        // from being finite.
        Assert.True(float.IsFinite(panel.progress + app.Get<ScrollComponent>("scroll").progress));
        Assert.True(float.IsFinite(app.Node("bar thumb").Position.Y));
    }
}
