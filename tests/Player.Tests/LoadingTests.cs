/*
 * Checks that opening a book ends in one outcome and leaves the player usable. The failing cases
 * either edit a book builder before it is written or overwrite a data file afterwards, and then
 * hand the path to AssertFailsOnce. That helper takes a baseline from IdleCensus, loads the bad
 * book, compares callbacks, log and census, and finally opens a good book. The other tests cover
 * overlapping requests, what remains after an unload, a large book read twice, and actions that
 * the HUD starts by itself.
 */
namespace VavaVerevu.Tests;

public sealed class LoadingTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a key and the edit is looked up
    /// here. A key in the inline data that is missing here throws at the lookup.
    /// </summary>
    static readonly Dictionary<string, Action<BookBuilder>> damages = new()
    {
        ["too new"] = book => book.Record["converter_version"] = 7,
        ["version as text"] = book => book.Record["converter_version"] = "6",
        ["no files"] = book => book.Record.Remove("files"),
        ["no pages"] = book => book.Record.ListAt("scenes").RemoveRange(1, 3),
        ["type as number"] = book => book.Page("Odd").With("type", 5),
        ["starts with an unknown popup"] = book =>
        {
            // The book's own scenes go first, so the popup with the unknown type becomes the first
            // scene, ahead of the one page.
            book.Record.Remove("scenes");
            book.Popup("Odd", "chess");
            book.Page("Page");
        },
    };

    [Theory]
    [InlineData("too new", Player.Error.UnsupportedVersion, "Unsupported converter version")]
    [InlineData("version as text", Player.Error.UnsupportedVersion, "Unsupported converter version")]
    [InlineData("no files", Player.Error.FailedToLoad, "files")]
    [InlineData("no pages", Player.Error.InvalidProject, "no pages")]
    [InlineData("type as number", Player.Error.InvalidProject, "Book / Odd: ")]
    [InlineData("starts with an unknown popup", Player.Error.InvalidProject, "Odd (Popup)")]
    public void A_bad_book_fails_once_with_its_reason_and_leaves_the_player_ready(
        string damage,
        Player.Error expected,
        string reason
    )
    {
        var book = Books.Rainbow();
        damages[damage](book);
        using var app = new TestApp();

        AssertFailsOnce(app, app.Write(book), expected, reason);
    }

    [Theory]
    [InlineData("out.data", "A0 01")]
    [InlineData("out.data", "00 C5 21 61")]
    [InlineData("out.datalzf", "1F 00 FF FF")]
    public void A_damaged_data_file_fails_once_and_leaves_the_player_ready(string file, string bytes)
    {
        using var app = new TestApp();
        var path = app.Write(Books.Rainbow());
        // FromHexString accepts no blanks, so they are removed first: "A0 01" becomes two bytes.
        // WriteAllBytes creates the file or replaces its whole content, while the rest of the
        // written book stays as it was.
        File.WriteAllBytes(Path.Combine(path, file), Convert.FromHexString(bytes.Replace(" ", "")));

        AssertFailsOnce(app, path, Player.Error.FailedToLoad, reason: file);
    }

    [Fact]
    public void A_second_load_is_ignored_and_an_unload_waits_for_the_running_switch()
    {
        using var app = TestApp.Open(Books.Rainbow());
        var events = new List<string>();

        // A book is already open, so neither callback may run. Had the path been tried, "loaded"
        // or "failed" would show up in the events.
        app.Player.Load("other", "/nowhere", () => events.Add("loaded"), _ => events.Add("failed"));
        app.Player.SwitchToPage(0, () => events.Add("switched"));
        app.Player.Unload(() => events.Add("unloaded"));
        app.Settle();

        Assert.Equal(["switched", "unloaded"], events);
        Assert.False(app.Player.Loaded);
    }

    [Fact]
    public void Nothing_is_left_of_a_book_that_was_read_and_closed()
    {
        var book = Books.Rainbow();
        var game = book.Popup("Game").Backdrop(Pixels.Blue);
        var opener = book.Page("Games").Action("Popup", new { scene = game });
        book.Page("Never shown").Node("box").Box(Pixels.Red, 1, 1);
        using var app = new TestApp();
        var before = IdleCensus(app);

        app.Load(book);
        app.Settle();
        // Counting from zero, the clicks lead to pages 0, 1, 0, 1, 2 and 3. Page 3 is "Games",
        // which holds the opener, and "Never shown" stays unvisited.
        foreach (var button in new[] { "start", "next", "previous", "next", "next", "next" })
            app.ClickAndSettle(button);
        _ = app.Node("next").meshComponent!.MaterialsClone;
        // A looping tween does not end by itself, so the unload has to end it for the census to
        // match.
        Tween.Value(1).Loop().Tags(app.Scene("HUD").ActionsTweenTag).Start();
        app.Action(opener).Start();
        app.Settle();
        Assert.Equal("Game", app.CurrentPopup);

        app.Unload();
        // IdleCensus also runs for 2 after its unload, so both counts are taken at the same
        // distance from closing.
        app.Run(2);

        Assert.Equal(before, app.Census());
    }

    [Fact]
    public void A_book_that_takes_far_more_memory_than_its_size_suggests_opens_again_and_again()
    {
        var book = new BookBuilder();
        book.Page("Crowd")
            .Record.ListAt("nodes")
            .AddRange(Enumerable.Range(0, 40_000).Select(_ => new DataTable()));
        using var app = new TestApp();

        for (var reading = 0; reading < 2; reading++)
        {
            Assert.Null(app.Load(book));
            app.Unload();
        }
    }

    [Theory]
    [InlineData("Popup")]
    [InlineData("ChangeScene")]
    [InlineData("ChangeLanguage")]
    public void What_the_HUD_asks_for_as_it_starts_does_not_keep_the_book_from_opening(string request)
    {
        var book = new BookBuilder();
        book.Page("First");
        book.Hud()
            .Action(request, new { scene = book.Popup("Game"), locale = "none of the book's" })
            .AutoStart();

        using var app = TestApp.Open(book);

        Assert.Equal(("First", null), (app.CurrentScene, app.CurrentPopup));
    }

    /// <summary>The book fails once, with one log line that gives the reason, and the player loads the next book.</summary>
    static void AssertFailsOnce(TestApp app, string path, Player.Error expected, string reason)
    {
        // Success is noted as null and failure as its error, so one list exposes a repeated
        // callback as well as a call of both.
        var outcomes = new List<Player.Error?>();
        var before = IdleCensus(app);

        app.Player.Load("bad", path, () => outcomes.Add(null), error => outcomes.Add(error));
        app.Run(3);

        Assert.Equal([expected], outcomes);
        // Assert.Single returns the sole line and fails if there is a second one.
        Assert.Contains(reason, Assert.Single(app.TakeLog()));
        Assert.Equal(before, app.Census());
        Assert.Null(app.Load(Books.Rainbow()));
        Assert.Equal("Menu", app.CurrentScene);
    }

    /// <summary>The HUD makes its own meshes when it is first shown, so an idle player must have had a book once.</summary>
    static object IdleCensus(TestApp app)
    {
        // A page is included because a book without one is refused as an invalid project.
        var empty = new BookBuilder();
        empty.Popup("Popup");
        empty.Page("Page");
        app.Load(empty);
        app.Unload();
        app.Run(2);
        return app.Census();
    }
}
