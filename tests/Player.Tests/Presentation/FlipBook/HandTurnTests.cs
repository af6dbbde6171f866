/*
 * Plays a reader's hand on the whole book: the pointer takes a page or a cover, pulls it and lets
 * go. OnBook turns a place along the book into a screen point, with positive numbers on the right.
 * A book opens closed, so most tests tap the cover before they pull at a page. Results are read
 * from the pictures seen on screen, the open spread, the loaded scenes and the scene volume.
 */
using static VavaVerevu.Tests.BookOnTable;

namespace VavaVerevu.Tests;

public sealed class HandTurnTests
{
    [Fact]
    public void A_reader_opens_the_book_and_leafs_forward_and_back()
    {
        using var app = TestApp.Open(ThreeSpreads(), Drawn);
        Assert.Equal(1, app.Book.cover.progress);
        app.TapCover();
        app.AssertOpenAt(0);

        app.Pull(19, 8);
        app.AssertSeen(Right(0), app.OnBook(5));
        app.AssertSeen(Left(0), app.OnBook(-12));
        // Past the middle the sheet shows its back, which is the left page of the next spread, and
        // uncovers that spread's right page.
        app.Move(app.OnBook(-7), frames: 5);
        app.AssertSeen(Left(1), TopOfSheet(app));
        app.AssertSeen(Right(1), app.OnBook(15));
        app.LetGo();
        app.AssertOpenAt(1);

        app.Pull(-19, 7);
        app.AssertSeen(Right(0), TopOfSheet(app));
        app.AssertSeen(Left(0), app.OnBook(-15));
        app.LetGo();
        app.AssertOpenAt(0);
    }

    [Fact]
    public void Dragging_a_control_that_lies_over_the_page_does_not_turn_it()
    {
        var book = ThreeSpreads();
        // The panel covers the place where the pull starts. Without it, a pull from 18 that goes
        // only to -5 already turns the page.
        book.Hud().Node("drawer", x: 14).Button("PANEL", book.Picture("white", Color32.White), 10, 10);
        using var app = TestApp.Open(book, Drawn);
        app.TapCover();

        app.Pull(18, -10);
        app.LetGo();

        Assert.Equal(0, app.Player.GetCurrentPageIndex());
    }

    [Theory]
    [InlineData(18, 8, false, 0)]
    [InlineData(18, 8, true, 1)]
    [InlineData(18, -5, false, 1)]
    [InlineData(11, -11, true, 0)]
    public void A_page_goes_over_only_if_taken_by_its_edge_and_pulled_far_or_flung(
        float from,
        float to,
        bool flung,
        int spread
    )
    {
        using var app = TestApp.Open(ThreeSpreads(), Drawn);
        app.TapCover();

        // Starting at 18 and ending at 8, a slow pull falls back and a fling of six frames goes
        // over. A slow pull to -5 goes over by distance alone, and a fling from 11 does nothing
        // because it starts too far from the edge.
        if (flung)
            app.Drag(app.OnBook(from), app.OnBook(to), frames: 6);
        else
            app.Pull(from, to);
        app.LetGo();

        app.AssertOpenAt(spread);
        Assert.Equal(spread * 5 / 6f, app.Book.cover.bookProgress, 1e-5f);
        app.Run(1);
        Assert.Equal(0, SceneDecibels(app));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Both_covers_close_and_open_by_hand(int spreads)
    {
        using var app = TestApp.Open(With([.. Enumerable.Repeat("read_page", spreads)]), Drawn);
        var (cover, last) = (app.Book.cover, spreads - 1);
        // Sampled while the book is still closed, to be compared with the closed boards later.
        var outside = app.PixelAt(app.OnBook(12));

        // In turn: a cover lifted too little falls shut, one pulled over opens, a board pulled too
        // little stays open, and one pulled across closes the book again.
        Swing(21, 16, leaves: 1);
        AssertClosed(0, side: 1);
        Swing(21, -5, leaves: 0);
        app.AssertOpenAt(0);
        Swing(-20, -12, leaves: 0);
        Swing(-20, 8, leaves: 1);
        AssertClosed(0, side: 1);
        Assert.Equal(SceneSwitch.SILENCE, SceneDecibels(app));

        app.TapCover();
        app.Run(0.1f);
        Assert.Equal((0, 0), (cover.progress, SceneDecibels(app)));

        // With a single spread, last is 0, so the same spread has to close under either cover.
        app.GoTo($"{last}");
        Swing(20, -8, leaves: -1);
        AssertClosed(last, side: -1);
        Swing(-21, 5, leaves: 0);
        app.AssertOpenAt(last);

        void Swing(float from, float to, float leaves)
        {
            app.Pull(from, to);
            // The finger rests before it lets go, so the outcome depends on the distance and not
            // on a fling.
            app.Run(0.5f);
            app.LetGo();
            // The start of the pull stands on both sides only so that a failure tells which swing
            // went wrong.
            Assert.Equal((from, leaves), (from, cover.progress));
        }

        // A board shows its outside where the pages were, and the spread under it stays loaded for its opening.
        void AssertClosed(int spread, int side)
        {
            app.AssertSeen(outside, app.OnBook(side * 12));
            app.AssertOnlyLoaded(spread);
        }
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(-10, 1)]
    public void A_turn_let_go_while_its_pictures_load_ends_when_they_arrive(float to, int spread)
    {
        using var app = new TestApp(Drawn);
        var folder = app.Write(ThreeSpreads());
        using var server = new LoopbackServer(folder);
        var picture = new ServerReply(File.ReadAllBytes($"{folder}/left1.png"));
        // The first request for the picture stalls and a later one is answered in full.
        server.On("/left1.png", picture with { StallAfter = 1 }, picture);
        Assert.Null(app.Load(server.Url));
        app.Settle();
        app.TapCover();

        app.Pull(19, to);
        app.Release();
        app.Run(1);
        // A page asked for while the turn is still pending must be ignored: after the pull to -10
        // the book ends at spread 1, not 2.
        app.Player.NextPage();
        Assert.Equal((true, false), (app.Book.processing, app.Player.loading));
        app.AssertSeen(Left(0), app.OnBook(-12));
        app.AssertSeen(Right(0), app.OnBook(12));

        server.Resume();
        app.Settle();
        app.AssertOpenAt(spread);

        app.Player.NextPage();
        // At this progress the sheet has come over far enough to show its back, so the turn after
        // the stall must carry the right picture.
        app.RunUntil(() => app.Book.processing && app.Book.cover.pagesProgress > 0.72f);
        app.AssertSeen(Left(spread + 1), TopOfSheet(app));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_that_opens_takes_the_page_out_of_the_hand(bool fullscreen)
    {
        var book = ThreeSpreads();
        book.Popup("Game", keys: new { fullscreen });
        using var app = TestApp.Open(book);
        app.TapCover();

        // This pull is long enough to turn the page, so staying on spread 0 is due to the popup.
        app.Pull(19, -16);
        app.GoTo("Game");
        app.LetGo();

        Assert.Equal(("0", "Game"), (app.CurrentScene, app.CurrentPopup));
        app.AssertOnlyLoaded(0);
    }

    [Fact]
    public void A_book_that_is_being_reloaded_in_another_language_cannot_be_taken_hold_of()
    {
        var book = With(out var spreads, "read_page", "read_page");
        book.Record["locales"] = Data.List("default", "ru");
        book.Record["settings"] = Data.Table(new { table = book.Picture("wood", Pixels.Red) });
        spreads[0].Action("ChangeLanguage", new { locale = "ru" }).AutoStart();
        using var app = new TestApp();
        var folder = app.Write(book);
        using var server = new LoopbackServer(folder);
        var picture = new ServerReply(File.ReadAllBytes($"{folder}/wood.png"));
        // The first load gets the table picture at once, and the reload for the new language hangs
        // on it, which leaves time for a pull.
        server.On("/wood.png", picture, picture with { StallAfter = 1 });
        Assert.Null(app.Load(server.Url));

        app.Player.NextPage();
        app.Run(seconds: 2);
        app.Pull(19, 8);
        server.Resume();
        app.LetGo();

        Assert.Equal(("ru", "1"), (app.Player.locale, app.CurrentScene));
    }

    [Fact]
    public void A_sheet_under_the_finger_allocates_nothing_and_outlives_a_resize()
    {
        using var app = TestApp.Open(ThreeSpreads(), Drawn);
        app.TapCover();
        // The sheet is held for 90 frames first, so that buffers which grow once have done so
        // before the counting starts.
        app.Pull(19, -10);
        app.Move(app.OnBook(10), frames: 90);

        var allocated = 0L;
        // Twenty frames are measured, from 10 down to -9, and the limit below is for their sum.
        // The input is queued before the count is taken, so only the step is charged.
        for (var x = 10f; x > -10; x--)
        {
            app.InputQueue.Move(app.OnBook(x));
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.World.Step(TestWorld.FRAME);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // One list of the sparks' may grow; the sheet's vertices alone would be 10 KB a frame.
        Assert.InRange(allocated, 0, 1000);

        // The finger is still down during the resize, and OnBook is asked again because the same
        // place on the book now has another screen point.
        Screen.Resize(400, 200);
        app.Move(app.OnBook(-12));
        app.LetGo();
        app.AssertOpenAt(1);
    }

    /// <summary>
    /// A point near the free edge at half the sheet's height, followed from the cover's space to
    /// the screen so that it moves with the turn.
    /// </summary>
    static Vector2 TopOfSheet(TestApp app) =>
        app.Seen(app.Book.cover.Transform.TransformPoint(app.Book.cover.SheetPoint(18, 10)));

    static float SceneDecibels(TestApp app)
    {
        app.Player.audioMixer.TryGetDecibels(SceneSwitch.SCENE_VOLUME, out var decibels);
        return decibels;
    }
}
