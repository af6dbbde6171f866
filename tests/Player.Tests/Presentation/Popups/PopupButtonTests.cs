/*
 * Follows a popup's button on the HUD through its states, and checks who closes a popup when its
 * game is won. The first test gives each state its own colour in one sheet and reads the pixel in
 * the middle of the button. The second calls PopupComplete directly, once with a CustomComplete
 * action running and once without.
 */
using VavaVerevu.Actions;

namespace VavaVerevu.Tests;

public sealed class PopupButtonTests
{
    /// <summary>The middle of the only button, on the default screen.</summary>
    static readonly Vector2 button = new(56, 626);

    [Fact]
    public void A_popups_button_wakes_when_the_popup_is_met_and_shows_that_it_was_completed()
    {
        // The four quarters of the sheet, from cell (0, 0) on. Below, blue is seen after
        // completion, red when awake and green when pressed.
        Color32[] looks = [Pixels.Blue, Pixels.Yellow, Pixels.Red, Pixels.Green];
        var book = new BookBuilder();
        var page = book.Page("page");
        book.Page("other");
        var game = book.Popup("game")
            .With("popup-button", book.Picture("sheet", 16, 16, (x, y) => looks[y / 8 * 2 + x / 8]));
        game.Node("done").Button("POPUP_COMPLETE", book.Picture("white", Color32.White), 4, 4);
        var opener = page.Action("Popup", new { scene = game });
        using var app = TestApp.Open(book, new() { Pixels = true });

        // Half of full red: the button is there but asleep, so the click that follows opens
        // nothing.
        Pixels.Equal(new(128, 0, 0), app.PixelAt(button));
        app.Click(button);
        app.Settle();
        Assert.Null(app.CurrentPopup);

        app.Action(opener).Start();
        app.Settle();
        // The open popup covers the button.
        Pixels.Equal(Color32.Black, app.PixelAt(button));
        // Closed without completing, so the button is awake but not marked as done.
        app.Player.HidePopup(complete: false);
        app.Settle();
        Pixels.Equal(Pixels.Red, app.PixelAt(button));

        app.Press(button);
        Pixels.Equal(Pixels.Green, app.PixelAt(button));
        app.Release();
        app.Settle();
        app.ClickAndSettle("done");
        Pixels.Equal(Pixels.Blue, app.PixelAt(button));

        app.GoTo("other");
        // The button belongs to the first page. Back there it sleeps again, so neither the meeting
        // nor the completion outlives the page.
        Pixels.Equal(Color32.Black, app.PixelAt(button));
        app.GoTo("page");
        Pixels.Equal(new(128, 0, 0), app.PixelAt(button));
    }

    [Fact]
    public void A_won_game_closes_its_popup_unless_the_book_takes_over()
    {
        var book = new BookBuilder();
        book.Page("page");
        var game = book.Popup("game");
        game.Action("CustomComplete");
        // Only this one of the three actions is running, so only its id may be reported, and the
        // popup stays open for it.
        var custom = game.Action("CustomComplete").AutoStart();
        game.Action("CustomComplete");
        using var app = TestApp.Open(book);
        List<int> completed = [];
        app.Scene("game")
            .GetActionsList<CustomCompleteAction>()
            .ForEach(action => action.onComplete += completed.Add);
        app.GoTo("game");

        app.Scene("game").popup!.PopupComplete();
        app.Settle();
        Assert.Equal([custom.Id], completed);
        Assert.Equal("game", app.CurrentPopup);

        // With no CustomComplete action running any more, the same call closes the popup.
        app.Action(custom).Stop();
        app.Scene("game").popup!.PopupComplete();
        app.Settle();
        Assert.Null(app.CurrentPopup);
    }
}
