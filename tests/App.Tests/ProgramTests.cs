/*
 * Runs the app against small books built in code and judges it by its pixels, log lines, exit code
 * and saved files. Bundle writes a book to a temporary folder, and InSmallWindow makes the
 * arguments that open it at 640 by 360, where (320, 180) is the middle. Tests of a start that must
 * fail use WaitForExit, while those of a running app finish it with End. The using declarations
 * are disposed in reverse, so the app goes before the display and folders it uses.
 */
namespace PictureBook.Tests;

public sealed class ProgramTests
{
    [Fact]
    public void The_app_turns_a_page_follows_its_window_and_ends_well_on_a_signal()
    {
        var book = new BookBuilder();
        // Each page fills the middle of the window with one plain colour, so a single pixel tells
        // which page is showing.
        book.Page("Red").Node("next").Button("NEXT", book.Picture("red", Pixels.Red), 100, 100);
        book.Page("Green").Node("grass").Box(Pixels.Green, 100, 100);
        using var bundle = Bundle(book);
        using var display = new VirtualDisplay();
        using var app = new RunningApp(display, InSmallWindow(bundle));

        app.WaitToSee(shot => shot is { Width: 640, Height: 360 } && shot[320, 180] == Pixels.Red);
        app.ClickUntil(new(320, 180), shot => shot[320, 180] == Pixels.Green);
        app.Resize(800, 800);
        // x = 700 lies outside the first window's 640, so green there shows that the picture has
        // grown with the window.
        app.WaitToSee(shot => shot is { Width: 800, Height: 800 } && shot[700, 400] == Pixels.Green);

        Assert.Equal(0, app.End(Signal.Terminate));
        Assert.DoesNotContain(app.Log, line => line.Contains("Exception"));
        Assert.True(Directory.Exists(app.Home["data/picture-book"]));
    }

    [Fact]
    public void Settings_that_wait_for_the_end_are_saved_on_a_signal_and_found_at_the_next_start()
    {
        var book = new BookBuilder();
        book.Page("Red").Node("rate").Button("RATE", book.Picture("red", Pixels.Red), 100, 100);
        using var bundle = Bundle(book);
        // Both runs share this home, and it outlives them, so the second run starts from what the
        // first one saved and the file can be read at the end.
        using var home = new TempFolder();
        using var display = new VirtualDisplay();

        foreach (var signal in (Signal[])[Signal.Terminate, Signal.Interrupt])
        {
            using var app = new RunningApp(display, InSmallWindow(bundle), home);
            app.WaitToSee(shot => shot[320, 180] == Pixels.Red);
            // The corner stops being red only when the click has had its effect; a signal sent
            // earlier could end the app with nothing to save.
            app.ClickUntil(new(320, 180), shot => shot[10, 10] != Pixels.Red);
            Assert.Equal(0, app.End(signal));
        }

        var saved = (DataTable)
            BinMsg.Decode(File.ReadAllBytes(home["data/picture-book/prefs-store-prefs.txt"]))!;
        // The count is 2 because each run adds one to the saved value. Had the second run not
        // found the first one's file, it would be 1.
        Assert.Equal((2, true), (saved.GetInt("read_book_count"), saved.Get("rate_us", false)));
    }

    [Fact]
    public void An_unknown_setting_is_one_line_that_lists_the_known_ones()
    {
        // There is no display either, yet the one line is about the setting: settings are checked
        // before a display is looked for.
        using var app = new RunningApp(display: null, ["--Window:Depth=3"]);

        Assert.NotEqual(0, app.WaitForExit());
        Assert.Matches("Window:Depth.*Window:Width.*ContentServer:Production", Assert.Single(app.Log));
    }

    /// <summary>
    /// TLS is accepted for any host, plain HTTP only for loopback ones. The last four rows contain
    /// a loopback name or number in the wrong place, as the start of a longer host name, before an
    /// @ or after a #, and so lead to another host.
    /// </summary>
    [Theory]
    [InlineData("https://accounts.example/api/v1", true)]
    [InlineData("http://127.0.0.1:8080/api/v1", true)]
    [InlineData("http://127.8.9.10/api/v1", true)]
    [InlineData("http://[::1]:8080/api/v1", true)]
    [InlineData("http://localhost/api/v1", true)]
    [InlineData("http://accounts.example/api/v1", false)]
    [InlineData("http://192.0.2.1/api/v1", false)]
    [InlineData("file:///srv/accounts/api/v1", false)]
    [InlineData("accounts.example/api/v1", false)]
    [InlineData("http://127.0.0.1.evil.example/api/v1", false)]
    [InlineData("http://localhost@evil.example/api/v1", false)]
    [InlineData("http://localhost.evil.example/api/v1", false)]
    [InlineData("http://evil.example#@127.0.0.1/api/v1", false)]
    public void The_account_server_is_reached_over_TLS_or_on_this_machine(string address, bool accepted)
    {
        foreach (var key in (string[])["AccountServer:Production", "AccountServer:Staging"])
        {
            using var app = new RunningApp(display: null, [$"--{key}={address}"]);

            // The exit code is not 0 in either case, so only the log line tells an accepted
            // address from a refused one.
            Assert.NotEqual(0, app.WaitForExit());
            // Past its settings, the app looks for a display, which this run has not.
            Assert.Contains(accepted ? "no display" : key, Assert.Single(app.Log));
        }
    }

    [Fact]
    public void Without_a_display_the_app_says_so_in_one_line()
    {
        using var app = new RunningApp(display: null);

        Assert.NotEqual(0, app.WaitForExit());
        Assert.Contains("no display", Assert.Single(app.Log));
    }

    [Fact]
    public void Without_OpenGL_the_app_says_so_in_one_line()
    {
        // The arguments switch off the X server's GLX extension, which leaves a display to open
        // but no OpenGL on it.
        using var display = new VirtualDisplay("-extension", "GLX");
        using var app = new RunningApp(display);

        Assert.NotEqual(0, app.WaitForExit());
        Assert.Contains("OpenGL 3.3", Assert.Single(app.Log));
    }

    [Fact]
    public void Without_a_sound_card_sounds_still_come_to_their_end()
    {
        var book = new BookBuilder();
        var page = book.Page("Narrated");
        // Nothing is clicked here: the page changes only when the sound action reports its end, so
        // the green page proves that a sound that cannot be heard still finishes.
        page.Action("Audio", new { audio = new { key = book.Sound("voice", seconds: 0.3f) } })
            .AutoStart()
            .Then(page.Action("ChangeScene"));
        book.Page("Green").Node("grass").Box(Pixels.Green, 100, 100);
        using var bundle = Bundle(book);
        using var display = new VirtualDisplay();
        using var app = new RunningApp(
            display,
            InSmallWindow(bundle),
            variables: new() { ["SDL_AUDIO_DRIVER"] = "none" }
        );

        app.WaitToSee(shot => shot[320, 180] == Pixels.Green);

        Assert.Equal(0, app.End());
        Assert.Contains(app.Log, line => line.Contains("without sound"));
    }

    [Fact]
    public void A_compressed_book_on_a_machine_without_liblzf_names_the_library()
    {
        using var bundle = Bundle(new BookBuilder());
        var plain = bundle[$"{AppBundle.BOOK_FOLDER}/out.data"];
        // The compressed copy is out.datalzf, next to the plain out.data.
        File.WriteAllBytes(plain + "lzf", Engine.Desktop.Lzf.Compress(File.ReadAllBytes(plain)));

        // Empty files, which the loader finds before the real library.
        using var libraries = new TempFolder();
        // An empty file is no library, so loading fails under either name.
        File.WriteAllBytes(libraries["liblzf.so.1"], []);
        File.WriteAllBytes(libraries["liblzf.so"], []);
        using var display = new VirtualDisplay();
        using var app = new RunningApp(
            display,
            InSmallWindow(bundle),
            variables: new() { ["LD_LIBRARY_PATH"] = libraries.Path }
        );

        // Unlike a failed start, this leaves the app running: it logs the line and still ends with
        // 0 when asked.
        app.WaitForLog("liblzf is not installed");

        Assert.Equal(0, app.End());
    }

    [Fact]
    public void The_window_grows_on_a_dense_display_and_stays_on_it_when_it_turns()
    {
        var book = new BookBuilder();
        book.Page("Wide").Node("next").Button("NEXT", book.Picture("red", Pixels.Red), 100, 100);
        var tall = book.Page("Tall");
        tall.Camera(new { orientation = "portrait" });
        tall.Node("next").Button("NEXT", book.Picture("green", Pixels.Green), 100, 100);
        book.Page("Wide again").Node("sun").Box(Pixels.Yellow, 100, 100);
        using var bundle = Bundle(book);
        // A scale of 2 turns 640 by 360 into 1280 by 720, which fits this screen. Turned upright
        // that would be 1280 high on a screen of 1000, so the tall page gets 518 by 920, close to
        // 9:16. The last page must bring back the full 1280 by 720.
        using var display = new VirtualDisplay("-screen", "0", "1600x1000x24");
        using var app = new RunningApp(
            display,
            InSmallWindow(bundle),
            variables: new() { ["GDK_SCALE"] = "2" }
        );

        // The point (200, 200) lies inside both window shapes, so one place serves for all three
        // pages.
        app.WaitToSee(shot => shot is { Width: 1280, Height: 720 } && shot[200, 200] == Pixels.Red);
        app.ClickUntil(
            new(200, 200),
            shot => shot is { Width: 518, Height: 920 } && shot[200, 200] == Pixels.Green
        );
        app.ClickUntil(
            new(200, 200),
            shot => shot is { Width: 1280, Height: 720 } && shot[200, 200] == Pixels.Yellow
        );
    }

    /// <summary>
    /// The caller owns the folder and must keep it until the app has ended.
    /// </summary>
    static TempFolder Bundle(BookBuilder book)
    {
        var bundle = new TempFolder();
        book.WriteTo(bundle[AppBundle.BOOK_FOLDER]);
        AppBundle.WriteTo(bundle.Path, "Test build");
        return bundle;
    }

    static string[] InSmallWindow(TempFolder bundle) =>
        ["--Window:Width=640", "--Window:Height=360", $"--Bundle={bundle.Path}"];
}
