/*
 * Follows the app from launch to an open book, and on to the next start, with good, bad or missing
 * servers, caches and files. The catalogue may come from the content server, the cache in the home
 * folder or the shipped bundle, and the tests tell them apart by the book's version number. Launch
 * is used where a test must watch or steer the start itself, Open where it needs the finished
 * state. Starts within a test share one installation, so an app must be disposed before the next
 * one opens.
 */
namespace VudaZiduz.Tests;

public sealed class StartUpTests : IDisposable
{
    const string CATALOGUE = "/stores/picture-book/data.bor";

    readonly Installation installed = new();
    readonly LoopbackServer server = new();

    ShellSettings Online => new() { ContentServer = new() { Production = server.Url } };

    public void Dispose()
    {
        server.Dispose();
        installed.Dispose();
    }

    [Fact]
    public void Without_servers_the_loading_screen_comes_at_once_and_gives_way_to_the_book()
    {
        using var app = TestApp.Launch(installed.Setup with { Pixels = true, Width = 320, Height = 240 });
        app.Step();
        // The shell's canvas is not there after the first step. The loading screen is due within
        // the next five.
        Assert.Null(SceneObject.Find("ShellCanvas"));

        app.Step(5);
        Assert.True(app.Shell.IsLoadingScreenVisible);
        app.RunUntil(() => app.Player.Loaded);
        // The book is loaded but still covered. The click lands where the red button will appear
        // and must not turn the page, so the page seen below is still the red one.
        app.Click(new Vector2(160, 120));
        Assert.Equal(0, app.Screenshot().Count(Pixels.Red));

        app.WaitForBook();
        Pixels.Equal(Pixels.Red, app.PixelAt(new Vector2(160, 120)));
        Assert.True(Clock.Time < 3, "The book does not wait for the progress bar's slow run.");
        Assert.Empty(app.Complaints);
        app.ClickAndSettle("next");
        Assert.Equal("Green", app.CurrentScene);
    }

    [Fact]
    public void A_first_start_finds_the_same_catalogue_on_the_server_and_caches_nothing()
    {
        server.On(CATALOGUE, new ServerReply(AppBundle.Catalogue(bookVersion: 1)));
        using var app = installed.Open(Online);

        Assert.Matches(@"\?t=\d{18}$", Assert.Single(server.Requests).Target);
        // The server offers the version that the app already has, so no update is recorded and no
        // cache file is written.
        Assert.Equal(
            (1, ""),
            (app.Shell.preferences.BookVersion, app.Shell.preferences.AppVersionOnPlistUpdated)
        );
        Assert.False(File.Exists(installed.CachedCatalogue));
    }

    [Fact]
    public void An_updated_catalogue_serves_offline_starts_until_the_app_itself_is_updated()
    {
        var newer = new ServerReply(AppBundle.Catalogue(bookVersion: 7));
        server.On(CATALOGUE, newer);
        installed.Open(Online).Dispose();
        // No server is set here, so version 7 can only come from the cache that the start before
        // has left.
        using (var offline = installed.Open())
            Assert.Equal(7, offline.Shell.book?.version);

        server.On(CATALOGUE, ServerReply.Failure(503));
        // The cached catalogue dates from the older app and no longer serves. With the server
        // failing too, the start stops at a warning instead of opening the book.
        using var app = TestApp.Launch(installed.Setup with { Version = "1.1.0" }, Online);
        app.Wait();
        // OK tries again, and as the server still fails, the warning comes back.
        app.TapAndWait("OK");
        app.Wait();
        Assert.Contains("Внимание!", app.Texts);

        // Now the server answers, so the next OK leads to the book and the new app version is
        // recorded with the catalogue.
        server.On(CATALOGUE, newer);
        app.Tap("OK");
        app.WaitForBook();
        Assert.Equal("1.1.0", app.Shell.preferences.AppVersionOnPlistUpdated);
    }

    /// <summary>
    /// The number is how many requests reach the server. An error status is tried five times, while
    /// an unusable, unfinished or missing reply is not asked for again.
    /// </summary>
    [Theory]
    [InlineData("garbage", 1)]
    [InlineData("empty", 1)]
    [InlineData("failing", 5)]
    [InlineData("dead", 0)]
    [InlineData("silent", 1)]
    [InlineData("stalling", 1)]
    public void A_bad_server_costs_at_most_ten_seconds_and_leaves_the_cache_alone(string kind, int requests)
    {
        var cached = AppBundle.Catalogue(bookVersion: 3);
        // Version 3 differs from the shipped 1 and from the 9 that the stalling server begins to
        // send, so the version opened tells its source.
        AtomicFile.Write(installed.CachedCatalogue, cached);
        server.On(
            CATALOGUE,
            kind switch
            {
                "garbage" => ServerReply.Text("<html>Welcome to our hotel's network</html>"),
                "empty" => ServerReply.Text(""),
                "failing" => ServerReply.Failure(500),
                "stalling" => new(AppBundle.Catalogue(bookVersion: 9)) { StallAfter = 10 },
                _ => ServerReply.Silence,
            }
        );
        // Nobody listens at the address any more, hence no requests. The test's own Dispose closes
        // the server a second time, which LoopbackServer has to bear.
        if (kind == "dead")
            server.Dispose();

        using var app = installed.Launch(Online);
        app.RunUntil(() => app.Shell.IsLoadingScreenVisible);

        // Real time is measured, not the app's clock: ten seconds and half a second to spare.
        Assert.InRange(Clock.RealTime, 0, 10.5f);
        Assert.Equal((3, requests), (app.Shell.book?.version, server.Requests.Count));
        Assert.Equal(cached, File.ReadAllBytes(installed.CachedCatalogue));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a catalogue")]
    public void A_damaged_cache_gives_way_to_the_shipped_catalogue_until_the_server_mends_it(string content)
    {
        AtomicFile.Write(installed.CachedCatalogue, System.Text.Encoding.UTF8.GetBytes(content));
        using (var offline = installed.Open())
            Assert.Equal(1, offline.Shell.book?.version);

        // The server sends the same bytes as the bundle. A first start without a cache writes
        // nothing in that case, but a damaged file must be replaced.
        server.On(CATALOGUE, new ServerReply(File.ReadAllBytes(installed.ShippedCatalogue)));
        installed.Open(Online).Dispose();
        Assert.Equal(
            File.ReadAllBytes(installed.ShippedCatalogue),
            File.ReadAllBytes(installed.CachedCatalogue)
        );
    }

    [Fact]
    public void Files_that_cannot_be_written_are_reported_and_the_book_opens()
    {
        string[] blocked =
        [
            installed.CachedCatalogue,
            installed.Home["data/prefs-defaults.txt"],
            installed.Home["data/prefs-store-prefs.txt"],
        ];
        // A folder in the place of a file makes writing that file fail.
        foreach (var path in blocked)
            Directory.CreateDirectory(path);
        server.On(CATALOGUE, new ServerReply(AppBundle.Catalogue(bookVersion: 2)));

        using var app = installed.Open(Online);

        Assert.Equal(2, app.Shell.book?.version);
        Assert.Contains(app.Complaints, line => line.Contains("data.bor could not be written"));
        Assert.Contains(app.Complaints, line => line.Contains("settings could not be saved"));
    }

    [Fact]
    public void A_catalogue_without_its_main_book_still_opens_the_book()
    {
        // The table has no entry for the book at all. The book opens from its folder even so, and
        // its version counts as 0.
        File.WriteAllBytes(
            installed.ShippedCatalogue,
            BOR.Encode(new DataTable { ["languages"] = new DataTable() })
        );
        using var app = installed.Open();

        Assert.Equal(("Red", 0), (app.CurrentScene, app.Shell.preferences.BookVersion));
    }

    [Fact]
    public void A_missing_book_is_logged_and_the_back_key_then_quits()
    {
        Directory.Delete(installed.BookFolder, recursive: true);
        using var app = installed.Launch();
        // The book cannot come up, so the test runs for a fixed time instead of waiting for it.
        app.Run(seconds: 5);

        Assert.Contains("There was an error loading book with id singleBook: FailedToLoad", app.Complaints);
        Assert.False(app.Shell.IsLoadingScreenVisible);
        app.Key(Key.Escape);
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void The_back_key_waits_for_the_load_and_closes_a_popup_before_it_quits()
    {
        using var app = installed.Launch();
        app.RunUntil(() => app.Shell.loading);
        // Pressed during the load, the key must neither quit nor be remembered, or the book would
        // not open below.
        app.Key(Key.Escape);
        app.WaitForBook();
        app.GoTo("Game");

        app.Key(Key.Escape);
        app.Settle();
        Assert.Equal((null, false), (app.CurrentPopup, Application.IsQuitting));
        app.Key(Key.Escape);
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void Settings_survive_a_restart()
    {
        using (var first = installed.Open())
        {
            var changes = 0;
            var preferences = first.Shell.preferences;
            preferences.onAudioVolumeChange += () => changes++;
            (preferences.MusicVolume, preferences.SoundFXVolume, preferences.SoundFXVolume) = (0.25f, 1, -3);
            // Three assignments raise two events, so one of them counts as no change. The volume
            // of -3 is kept as 0, as the next start shows.
            Assert.Equal(2, changes);
        }

        using var app = installed.Open();
        var kept = app.Shell.preferences;
        // Both starts are counted, in the read count as well as in the session number.
        Assert.Equal(
            (0.25f, 0, 2, 2),
            (kept.MusicVolume, kept.SoundFXVolume, kept.ReadBookCount, app.Shell.userPreferences.Session)
        );
        Assert.True(app.Shell.GdprDialogShown);
    }
}
