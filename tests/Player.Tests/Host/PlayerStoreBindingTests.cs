/*
 * Checks the player's link to its host: flags saved on disk, requests nobody handles and the
 * opening of links. Each test talks to the app's Host directly, without loading a book. The
 * answers are gathered in lists, so both their content and their order are compared.
 */
using static VavaVerevu.PlayerStoreBinding;

namespace VavaVerevu.Tests;

public sealed class PlayerStoreBindingTests
{
    [Fact]
    public void A_saved_flag_outlasts_the_app_until_it_is_deleted()
    {
        using var home = new TempFolder();
        SaveStateType[] runs =
        [
            SaveStateType.Validate,
            SaveStateType.Save,
            SaveStateType.Validate,
            SaveStateType.Delete,
            SaveStateType.Validate,
        ];

        // The runs take place one after another as the comparison asks for them, and each finds
        // what the one before left. Validate only reports, Save answers true and Delete answers
        // false.
        Assert.Equal([false, true, true, false, false], runs.Select(InANewApp));

        bool InANewApp(SaveStateType type)
        {
            // Each call starts and disposes a whole app on the same home folder, so a flag can
            // only survive through what was stored there.
            using var app = new TestApp(new() { Home = home });
            return app.Host.SaveState("found the key", type);
        }
    }

    [Fact]
    public void A_host_without_handlers_keeps_only_some_requests_waiting()
    {
        using var app = new TestApp();
        var answers = new List<string>();

        // With no handlers attached, the first two requests succeed at once, and the next two take
        // their fallback. ShowInfo has no fallback and leaves no answer, so "info" must be missing
        // from the list.
        app.Host.Rate(() => answers.Add("rated"));
        app.Host.OpenSocialPage("page", () => answers.Add("social"));
        app.Host.GetAdStatus("key", BindType.ShowVideoAd, _ => answers.Add("ad"), () => answers.Add("no ad"));
        app.Host.GetBindingValue(
            "key",
            BindType.GetUserID,
            answer => answers.Add($"{answer}"),
            () => answers.Add("no value")
        );
        app.Host.ShowInfo("key", _ => answers.Add("info"));

        Assert.Equal(["rated", "social", "no ad", "no value"], answers);
    }

    [Fact]
    public void The_rating_link_is_not_opened_like_other_links()
    {
        using var app = new TestApp();
        var asked = new List<string>();
        app.Host.onOpenUrl += asked.Add;
        app.Host.onRate += _ => asked.Add("rating");

        // The rate scheme raises the rating event alone; if it also reached the handler for links,
        // the list would hold a third entry.
        app.Host.OpenURL("rate://us");
        app.Host.OpenURL("https://example.org");

        Assert.Equal(["rating", "https://example.org"], asked);
    }
}
