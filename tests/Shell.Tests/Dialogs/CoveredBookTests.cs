/*
 * Checks that touches on the review dialog reach neither the flip book, the swipe action nor the
 * maze behind it. Each test supplies a book, a touch and a condition that holds only once the
 * touch has worked. AssertOnlyReachesBareBook expects the condition to fail while the dialog is up
 * and to hold after it closes, which proves that the touch was aimed well.
 */
namespace VudaZiduz.Tests;

/// <summary>The book on the table, swipes and the maze watch the pointer themselves, so no backdrop shields them.</summary>
public sealed class CoveredBookTests
{
    static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void A_tap_on_a_dialog_does_not_open_the_book_behind_it()
    {
        var book = new BookBuilder(new { type = "3d" });
        book.BareScene("read_page", "First");

        AssertOnlyReachesBareBook(
            book,
            app => app.Click(Middle),
            app => app.Player.flipBook!.cover.progress == 0
        );
    }

    [Fact]
    public void A_flick_across_a_dialog_is_no_swipe_of_the_page()
    {
        var book = new BookBuilder();
        var first = book.Page("First");
        first.Action("Swipe").AutoStart().On("Left", first.Action("ChangeScene"));
        book.Page("Second");

        AssertOnlyReachesBareBook(
            book,
            app => app.Drag(Middle, Middle - new Vector2(300, 0), frames: 5),
            app => app.CurrentScene == "Second"
        );
    }

    /// <summary>
    /// The maze is a single row of three open cells and the hero enters at cell 0, so any column
    /// above 0 means that a click has moved it.
    /// </summary>
    [Fact]
    public void A_press_on_a_dialog_does_not_steer_the_hero_of_a_maze()
    {
        var book = new BookBuilder();
        book.Page("First");
        var game = book.Popup("Game", "maze", new { columns = 3, rows = 1 });
        game.With("map", new { way = new[] { 0, 1, 2 }, @in = new[] { 0 } });
        game.Node("hero").Component("maze_component", new { type = "hero" });

        AssertOnlyReachesBareBook(
            book,
            app => app.Click(Middle),
            app => app.Maze.heroComponent!.column > 0,
            popup: "Game"
        );
    }

    static void AssertOnlyReachesBareBook(
        BookBuilder book,
        Action<TestApp> touch,
        Func<TestApp, bool> reached,
        string? popup = null
    )
    {
        using var installed = new Installation(book);
        using var app = installed.Open();
        // The popup has to open before the dialog, so that the dialog covers it.
        if (popup is not null)
            app.GoTo(popup);

        // Once while the dialog slides in, and once when it stands.
        app.Shell.reviewPopup.Show();
        touch(app);
        app.Wait();
        touch(app);
        app.Settle();
        // One check serves both touches, since Settle lets whatever either of them started take
        // effect first.
        Assert.False(reached(app));

        app.TapAndWait("Close");
        touch(app);
        app.Settle();
        Assert.True(reached(app));
    }
}
