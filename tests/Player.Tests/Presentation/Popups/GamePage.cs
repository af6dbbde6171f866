using Engine.UI;
using VavaVerevu.Popups;

namespace VavaVerevu.Tests;

/// <summary>A page that opens one game, and what is asked of every game.</summary>
public abstract class GamePage
{
    /// <summary>The colours of <see cref="QuarteredPicture"/>: bottom left, bottom right, top left, top right.</summary>
    protected static readonly Color32[] quarters = [Pixels.Red, Pixels.Green, Pixels.Blue, Pixels.Yellow];

    protected readonly BookBuilder book = new();
    protected readonly SceneBuilder game;

    protected GamePage(string kind)
    {
        var page = book.Page("Page");
        game = book.Popup("Game", kind).With("popup-button", book.Picture("button", Pixels.Yellow));
        page.Action("Popup", new { scene = game });
        book.Scene("hud_popup", "Frame").Knob("close", "POPUP_CLOSE", 19, 14);
        book.Scene("hud_fullscreen_popup", "Full frame").Knob("close", "POPUP_CLOSE", 17, 13);
    }

    protected string QuarteredPicture() =>
        book.Picture("picture", 64, 48, (x, y) => quarters[y / 24 * 2 + x / 32]);

    protected TestApp OpenGame(TestSetup? setup = null)
    {
        var app = TestApp.Open(book, setup);
        app.GoTo("Game");
        return app;
    }

    /// <summary>The popup has closed by itself, and its button on the HUD is marked.</summary>
    protected static void AssertWon(TestApp app)
    {
        app.Settle();
        Assert.Null(app.CurrentPopup);
        Assert.True(ButtonOf(app).Passed);
        Assert.Empty(app.Complaints);
    }

    /// <summary>While the popup drops in, a part of the game keeps its place against the popup's own nodes.</summary>
    protected void AssertSlidesWithItsPopup(Func<TestApp, UIRect> part)
    {
        game.Node("marker").Box(Color32.White, 1, 1);
        using var app = TestApp.Open(book);
        app.Player.ShowPopup(app.Scene("Game"));
        app.Run(0.1f);
        var marker = app.Node("marker");
        var (seenMidway, apartMidway) = (app.ScreenPoint(marker), Apart());

        app.Settle();

        Assert.True(Vector2.Distance(seenMidway, app.ScreenPoint(marker)) > 10);
        Near.Equal(apartMidway, Apart(), tolerance: 0.5f);

        Vector2 Apart() => part(app).ScreenCenter() - app.ScreenPoint(marker);
    }

    /// <summary>Opens the game, gets it going and closes it, and finds everything as it was before.</summary>
    protected void AssertLeavesNothingBehind(Action<TestApp> play)
    {
        using var app = TestApp.Open(book);
        app.GoTo("Game");
        Close(app);
        var before = app.Census();

        app.GoTo("Game");
        play(app);
        Close(app);

        Assert.Equal(before, app.Census());
        Assert.Equal(0, app.Listen(0.2f).Peak);
        app.Run(5);
        Assert.False(ButtonOf(app).Passed);
        Assert.Empty(app.Complaints);
    }

    /// <summary>The game's data gives one line in the log, and an empty popup that can be closed.</summary>
    protected void AssertRefused(string reason)
    {
        using var app = OpenGame();
        Assert.Contains(reason, Assert.Single(app.Complaints));
        Assert.Equal("Game", app.CurrentPopup);
        Assert.DoesNotContain(app.Player.popupCanvas.window.Transform.Children.ToArray(), IsShown);

        app.ClickAndSettle("close");
        Assert.Null(app.CurrentPopup);

        static bool IsShown(Transform view) => view.Object.IsActive;
    }

    // Not by its button, since the game may have a finger on the screen.
    static void Close(TestApp app)
    {
        app.Player.HidePopup(complete: false);
        app.Settle();
        app.Release();
    }

    static PopupButton ButtonOf(TestApp app) =>
        app.Player.hud.popupButtons.Transform.Children[0].Object.Get<PopupButton>()!;
}
