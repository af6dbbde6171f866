/*
 * Drives the developer scene, where a book is chosen in a form, loaded from a build server and
 * unloaded again. The scene starts with the installed book, so tests of the form go through
 * LaunchToForm, which unloads it first, and the others use Launch. The loopback server serves the
 * builds folder, into which a test can write a book while the server is already running.
 */
using Engine.UI;

namespace VudaZiduz.Tests;

public sealed class DeveloperSceneTests : IDisposable
{
    readonly Installation installed = new();
    readonly TempFolder builds = new();
    readonly LoopbackServer server;

    /// <summary>
    /// A field initialiser cannot read another instance field, so the server is made here, once the
    /// folder exists.
    /// </summary>
    public DeveloperSceneTests() => server = new(builds.Path);

    public void Dispose()
    {
        server.Dispose();
        builds.Dispose();
        installed.Dispose();
    }

    [Fact]
    public void A_book_from_the_build_server_opens_where_it_was_left()
    {
        var keys = new { built_at = new DateTime(2026, 1, 2, 3, 4, 5), locales = new DataList { "ru" } };
        // The folder name must match what LoadTheBuild enters: id 123, WebP and the low quality.
        Installation.SmallBook(keys).WriteTo(builds["builds/out/123-webp-lowres"]);
        using (var app = LaunchToForm())
        {
            app.Tap("ru");
            LoadTheBuild(app);
            Assert.Contains("Built today, Book: Jan 02 03:04:05 2026", app.Texts);
            Assert.Equal("ru", app.Player.locale);
            app.ClickAndSettle("next");
        }

        // The first app is closed by now, so the page must come from the stored state. Its key
        // holds the id and format but not the quality.
        using var again = LaunchToForm();
        Assert.True(Prefs.HasKey("book-state-123-webp"));
        LoadTheBuild(again);
        Assert.Equal("Green", again.CurrentScene);

        static void LoadTheBuild(TestApp app)
        {
            app.Fill("BookId", "123");
            app.Tap("WebP");
            app.Tap("Quality");
            app.Tap("Низкое");
            app.Tap("Load");
            app.RunUntil(() => app.Shows("Unload"));
        }
    }

    /// <summary>
    /// With a server, the id 404 is asked for and not found. Without one, the id is a folder path
    /// and no request is made. Both lead back to the form.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_book_that_cannot_be_had_brings_the_form_back_and_no_id_opens_the_shipped_one(bool hasServer)
    {
        using var app = LaunchToForm(hasServer);
        app.Fill("BookId", hasServer ? "404" : installed.BookFolder);
        app.Tap("LoadStaging");
        app.RunUntil(() => app.Shows("Form"));
        Assert.Equal(
            hasServer,
            server.Requests.Any(request => request.Path == "/builds/out_staging/404/out.data")
        );

        // No id is filled in again, and the installed book opens at its first page, Red.
        app.Tap("Load");
        app.RunUntil(() => app.Shows("Unload"));
        Assert.Equal("Red", app.CurrentScene);
        Assert.Contains("Built today", app.Texts);

        var answers = 0;
        app.Host.GetAdStatus(
            "",
            VavaVerevu.PlayerStoreBinding.BindType.ShowVideoAd,
            _ => answers++,
            fallback: null
        );
        // No frame runs after the call, so the answer must come at once, and only once.
        Assert.Equal(1, answers);
    }

    [Fact]
    public void The_contents_panel_opens_a_popup_and_closes_it_on_the_way_to_a_page()
    {
        using var app = Launch();
        Choose("Game");
        Assert.Equal("Game", app.CurrentPopup);
        Choose("Green");
        Assert.Equal(("Green", null), (app.CurrentScene, app.CurrentPopup));

        app.Scene("Red").isEnabled = false;
        // Green is already the current page, so its button alone cannot be pressed and the panel
        // stays open to be examined. Red is marked as disabled, yet its button still works.
        Choose("Green");
        Assert.Single(app.Texts, "disabled");
        Assert.Equal(
            [$"{app.Scene("Green").id}"],
            SceneObject.FindAll<Button>().Where(button => !button.Interactable).Select(button => button.Name)
        );

        void Choose(string scene)
        {
            app.TapAndWait("ShowContents");
            app.Tap($"{app.Scene(scene).id}");
            app.Run(seconds: 3);
        }
    }

    /// <summary>
    /// The book has no page to return to, so closing its popup must unload it and bring back the
    /// form. It is written to the book folder before the launch, which loads it from there.
    /// </summary>
    [Fact]
    public void A_book_of_popups_is_unloaded_when_its_popup_closes()
    {
        var book = new BookBuilder();
        book.Popup("Game").Node("done").Button("POPUP_CLOSE", book.Picture("red", Pixels.Red), 10, 10);
        book.Scene("hud_popup", "Frame");
        book.WriteTo(installed.BookFolder);
        using var app = Launch();

        app.Click("done");
        app.RunUntil(() => app.Shows("Form"));
        Assert.False(app.Player.Loaded);
    }

    TestApp Launch(bool hasServer = true)
    {
        var app = installed.Launch(
            new() { Scene = FirstScene.Developer, BuildServer = hasServer ? server.Url : "" }
        );
        app.Run(seconds: 2);
        return app;
    }

    TestApp LaunchToForm(bool hasServer = true)
    {
        var app = Launch(hasServer);
        app.TapAndWait("Unload");
        return app;
    }
}
