/*
 * Covers the rating prompt: when a start brings it up, and where stars, delay and the book's own
 * rating link lead. Starts share one installation, whose home folder outlasts a run, so earlier
 * starts decide what later ones do. Prompted makes the two starts that bring up the prompt, and
 * the scripted server supplies the account it needs.
 */
using static VudaZiduz.Tests.Installation;

namespace VudaZiduz.Tests;

public sealed class RatingTests : IDisposable
{
    const string STORE_PAGE = "https://store.example/rate";

    readonly Installation installed = new();
    readonly LoopbackServer server = new();

    /// <summary>
    /// The reply must be in place before an app with an account starts, because sign-up fills in
    /// the user's name and e-mail.
    /// </summary>
    public RatingTests() => server.On(SIGN_UP, Session);

    public void Dispose()
    {
        server.Dispose();
        installed.Dispose();
    }

    [Fact]
    public void The_prompt_comes_once_and_only_signed_up_a_day_after_a_versions_first_start()
    {
        // The order matters, since these are starts of one installation. Hour 0 is the first start
        // of 1.0.0, and 23.9 is too early. At 25 hours version 1.1.0 starts for the first time,
        // and the next start has no account. At 24.1 the day since hour 0 is over, and at 99 the
        // prompt has already been used up.
        Assert.False(Prompts(hours: 0));
        Assert.False(Prompts(hours: 23.9));
        Assert.False(Prompts(hours: 25, version: "1.1.0"));
        Assert.False(Prompts(hours: 25, signedUp: false));
        Assert.True(Prompts(hours: 24.1));
        Assert.False(Prompts(hours: 99));

        bool Prompts(double hours, string version = "1.0.0", bool signedUp = true)
        {
            var setup = installed.Setup with
            {
                Date = installed.Setup.Date.AddHours(hours),
                Version = version,
            };
            using var app = TestApp.OpenBundle(setup, signedUp ? WithAccount(server) : null);
            return app.Shows(nameof(AlertQuestionPopup));
        }
    }

    /// <summary>
    /// Tapping "Message" sets no star, and Confirm then leads the same way as four stars do.
    /// </summary>
    [Theory]
    [InlineData("Star 4")]
    [InlineData("Message")]
    public void Many_stars_or_none_lead_through_the_gate_to_the_store(string touched)
    {
        using var app = Prompted();
        app.Tap(touched);
        app.TapAndWait("Confirm");
        Assert.Empty(app.Device.OpenedUrls);

        app.PassGate();
        Assert.Equal([STORE_PAGE], app.Device.OpenedUrls);
        Assert.Empty(BasePopup.showingPopups);
        // The click shows that the book takes input again once the dialogs are gone.
        app.ClickAndSettle("next");
        Assert.Equal("Green", app.CurrentScene);
    }

    [Fact]
    public void A_question_put_off_leads_nowhere_and_no_click_gets_past_it_to_the_book()
    {
        using var app = Prompted();
        // This falls on the book beside the dialog, and the page must not react.
        app.Click(new Vector2(20, 20));
        app.Tap("Star 5");
        app.Tap("Later");
        // No wait comes before this tap, so it reaches a dialog that has just been put off and
        // must not count as a confirmation.
        app.Tap("Confirm");
        app.Wait();

        Assert.Empty(BasePopup.showingPopups);
        Assert.Equal("Red", app.CurrentScene);
    }

    [Fact]
    public void Few_stars_lead_to_a_review_form_that_is_sent_only_when_it_is_right()
    {
        using var app = Prompted();
        app.Tap("Star 3");
        app.TapAndWait("Confirm");
        Assert.Contains("Анна", app.Texts);
        Assert.Contains("anna@example.org", app.Texts);

        app.Fill("Email", "!");
        app.TapAndWait("Send");
        Assert.Equal(["Неправильный формат e-mail", "Введите сообщение"], Errors());

        app.Tap("Email");
        app.Key(Key.Backspace);
        app.Fill("Message", "Мало ёжиков.");
        // Enter breaks the line inside the message, and the log carries that break as a tab.
        app.Key(Key.Enter);
        app.Type("Ещё!");
        app.TakeLog();
        app.TapAndWait("Send");

        var sent = Assert.Single(app.TakeLog());
        Assert.StartsWith("send_review", sent);
        // After its name the log line holds JSON with the e-mail as key and the message as value.
        Assert.Equal(
            "Мало ёжиков.\tЕщё!",
            JSON.JsonDecode(sent["send_review".Length..])?["anna@example.org"]
        );
        Assert.False(app.Shows(nameof(ReviewPopup)));

        IEnumerable<string> Errors() =>
            app.Texts.Where(text => text.StartsWith("Введите") || text.StartsWith("Неправ"));
    }

    [Fact]
    public void A_books_rating_link_counts_as_rated_even_if_the_gate_is_closed()
    {
        using var app = installed.Open(WithAccount(server));
        app.Host.OpenURL("rate://us");
        app.Wait();
        app.TapAndWait("Close");
        Assert.True(app.Host.IsRated);
        Assert.Empty(app.Device.OpenedUrls);

        app.Host.OpenURL("rate://us");
        app.Wait();
        app.PassGate();
        // The setting has a blank at either end, and the address is opened without them.
        Assert.Equal([STORE_PAGE], app.Device.OpenedUrls);
    }

    TestApp Prompted()
    {
        // The first start sets the date that the day is counted from. The second comes two days
        // later with an account, so the prompt is up when this returns.
        installed.Open().Dispose();
        return TestApp.OpenBundle(
            installed.Setup with
            {
                Date = installed.Setup.Date.AddDays(2),
            },
            WithAccount(server)
        );
    }
}
