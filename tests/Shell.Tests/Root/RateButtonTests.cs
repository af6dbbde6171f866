/*
 * Follows a reader who presses a page's rate button, from the click through the parents gate to
 * the store and on to the page reached. RatingBook builds pages whose filters depend on whether
 * the reader has rated, and the test runs the app until the page change is over before it passes
 * the gate. Scenes, opened addresses and the fade seen on the way are then compared.
 */
using VavaVerevu;

namespace VudaZiduz.Tests;

public sealed class RateButtonTests
{
    const string STORE_PAGE = "https://store.example/rate";

    /// <summary>
    /// From "Please" an unrated reader comes to "Blue", and one who has already rated comes to
    /// "Thanks". "Last" has no page after it, so the reader stays there.
    /// </summary>
    [Theory]
    [InlineData("Red", false, "Green")]
    [InlineData("Please", false, "Blue")]
    [InlineData("Please", true, "Thanks")]
    [InlineData("Last", false, "Last")]
    public void A_reader_who_rates_passes_the_gate_and_finds_the_next_page_or_the_thanks_at_once(
        string from,
        bool ratedByLink,
        string reached
    )
    {
        using var installed = new Installation(RatingBook());
        using var app = installed.Open(new() { RateUrl = STORE_PAGE });
        app.GoTo(from);
        if (ratedByLink)
        {
            // The link counts as a rating even though its gate is closed unanswered. It opens no
            // address, so the store page is still expected just once below.
            app.Click("link");
            app.Wait();
            app.TapAndWait("Close");
        }

        app.Click("rate");
        var faded = false;
        // A fade is over by the time the change ends, so it has to be looked for at each check
        // along the way.
        app.RunUntil(() =>
        {
            faded |= app.IsFading;
            return !app.IsChanging;
        });
        app.Wait();
        app.PassGate();

        Assert.Equal(reached, app.CurrentScene);
        Assert.False(faded);
        // The page was reached without a fade, yet its own setting must still be Fade for later
        // visits.
        Assert.Equal(Scene.Transition.Fade, app.Scene(reached).transition);
        Assert.Equal([STORE_PAGE], app.Device.OpenedUrls);

        app.Click("link");
        app.Wait();
        Assert.Contains(app.Texts, text => text.Contains('×'));
    }

    /// <summary>Pages that fade in. "Please" asks for a rating, and "Thanks" is for those who gave one.</summary>
    static BookBuilder RatingBook()
    {
        var book = new BookBuilder();
        var look = book.Picture("star", Pixels.Red);
        foreach (
            var (name, filter) in new[]
            {
                ("Red", "ALL"),
                ("Green", "ALL"),
                ("Please", "RATE_BEFORE"),
                ("Blue", "ALL"),
                ("Thanks", "RATE_AFTER"),
                ("Last", "ALL"),
            }
        )
        {
            var page = book.Page(name, new { filter, transition = "fade" });
            page.Node("rate").Button("RATE", look, 4, 4);
            page.Node("link", x: 10).Button("URL", look, 4, 4, new { url = "rate://us" });
        }
        return book;
    }
}
