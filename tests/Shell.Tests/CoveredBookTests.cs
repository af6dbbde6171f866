/*
 * Checks that touches on an open dialog do not reach the book behind it. Each test builds a book
 * and hands a touch and a test of its effect to AssertOnlyReachesBareBook. That method tries the
 * touch under the review dialog, closes the dialog and tries it again.
 */
namespace VudaZiduz.Tests;

/// <summary>The book on the table and swipes watch the pointer themselves, so no backdrop shields them.</summary>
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

    static void AssertOnlyReachesBareBook(
        BookBuilder book,
        Action<TestApp> touch,
        Func<TestApp, bool> reached
    )
    {
        using var installed = new Installation(book);
        using var app = installed.Open();
        app.Shell.reviewPopup.Show();
        app.Wait();

        touch(app);
        app.Settle();
        Assert.False(reached(app));

        // The same touch must now work. Without this half, a touch that simply missed its target
        // would pass the check above.
        app.TapAndWait("Close");
        touch(app);
        app.Settle();
        Assert.True(reached(app));
    }
}
