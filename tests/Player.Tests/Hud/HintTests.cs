/*
 * Checks the hint banner of the HUD: its size and place, when it goes and whether it blocks
 * touches. Each test opens a book of two pages, takes the hint from the player's HUD and shows it
 * with a time and a callback. A time of 0 sets no limit, so such a hint stays until something else
 * removes it.
 */
namespace VavaVerevu.Tests;

public sealed class HintTests
{
    [Theory]
    [InlineData(1024, 768, Hint.Position.Top)]
    [InlineData(640, 360, Hint.Position.Bottom)]
    public void A_hint_takes_the_same_share_of_any_window(int width, int height, Hint.Position position)
    {
        using var app = Open(TestSetup.Drawn(width, height));
        var hint = app.Player.hud.hint;

        hint.SetOptions(width: 25, height: 0, Pixels.Red, font: "no such font", fontSize: 40, border: true);
        hint.Show(position, "Find the owl", time: 0, onHide: null);
        app.Run(1);

        var screen = app.Screenshot();
        var banner = screen.BoundsOf(Color32.White, tolerance: 160);
        // Screen points count from the bottom, so the margin at the top is what remains above the
        // banner.
        var margin = position == Hint.Position.Top ? height - banner.YMax : banner.Y;
        // Width, height and margin all go by the window's height: at 768 the banner is about 683
        // by 154 with a margin of 50, and at 360 it is 320 by 72 with about 23.
        Near.Equal(new Vector2(8 / 9f, 0.2f) * height, banner.Size, tolerance: 3);
        Near.Equal(new(width / 2, height * 100 / 1536f), new Vector2(banner.Center.X, margin), tolerance: 2);
        Assert.True(banner.Contains(screen.BoundsOf(Pixels.Red, tolerance: 40).Center));
    }

    [Fact]
    public void A_hint_goes_after_its_time_or_when_another_comes_and_says_so_once()
    {
        using var app = Open();
        var hint = app.Player.hud.hint;
        List<string> gone = [];

        hint.Show(Hint.Position.Top, "first", time: 1, () => gone.Add("first"));
        app.Run(0.5f);
        // Showing the second hint ends the first, which reports at once. Its own second runs out
        // while the other is shown and must not make it report again.
        hint.Show(Hint.Position.Bottom, "second", time: 3, () => gone.Add("second"));
        // The full 3 seconds have passed, yet the second hint has not reported, so its end comes a
        // little later than its time alone.
        app.Run(3.1f);
        Assert.Equal(["first"], gone);

        app.Run(0.4f);
        // Hiding at this point must not lead to a second report.
        hint.Hide();
        Assert.Equal(["first", "second"], gone);
        Assert.False(hint.Object.IsActive);
    }

    [Fact]
    public void A_hint_lets_touches_through_and_goes_with_its_page()
    {
        using var app = Open();
        var hint = app.Player.hud.hint;
        // A hint of this size would cover the button in the middle of the page if it caught
        // touches.
        hint.SetOptions(100, 100, Color32.White, font: null, fontSize: 20, border: true);
        hint.Show(Hint.Position.Top, "Turn the page", time: 0, onHide: null);
        app.Run(1);

        app.ClickAndSettle("next");

        Assert.Equal("two", app.CurrentScene);
        Assert.False(hint.Object.IsActive);
    }

    static TestApp Open(TestSetup? setup = null)
    {
        var book = new BookBuilder();
        // The button is black, so it adds nothing to the white and red that are measured in
        // screenshots.
        book.Page("one").Node("next").Button("NEXT", book.Picture("black", Color32.Black), 4, 4);
        book.Page("two");
        return TestApp.Open(book, setup);
    }
}
