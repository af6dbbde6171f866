using VavaVerevu;
using VavaVerevu.Components;
using VavaVerevu.Misc;
using VudaZiduz;

namespace Robustness.Tests;

/// <summary>Takes over the bundled book as the toddler has left it, and must get to another page by taps alone.</summary>
sealed class GrownUp(TestApp app, int width, int height)
{
    /// <summary>Several times the longest change of scene.</summary>
    const float PATIENCE_SECONDS = 15;

    /// <summary>A tap is lost when the story moves on by itself at that moment.</summary>
    const int TRIES = 3;

    Player Player => app.Player;

    bool IsBlocked =>
        app.IsChanging || !PointerDispatcher.Current.Enabled || !PhysicsRaycaster2D.touchesEnabled;

    /// <summary>The drawer of pages then lies over the arrows.</summary>
    bool IsDrawerOpen =>
        Player.project.hudScene!.hudPanels.Exists(panel => panel is PanelMovement { visible: true });

    public void GoOn()
    {
        Screen.Resize(width, height);
        Wait();
        Insist("close the dialogs", () => BasePopup.showingPopups is [], CloseDialog);
        Insist("leave the popup", () => app.CurrentPopup is null, () => Tap(ButtonComponent.Type.PopupClose));
        Insist("shut the drawer", () => !IsDrawerOpen, () => Tap(ButtonComponent.Type.Panel));
        var left = Player.GetCurrentScene();
        Insist("go on", () => Player.GetCurrentScene() != left, () => Tap(WayOn()));
    }

    void Insist(string aim, Func<bool> isReached, Action attempt)
    {
        for (var tries = 0; !isReached(); tries++)
        {
            Assert.True(
                tries < TRIES,
                $"The reader cannot {aim} at {app.CurrentScene} {app.CurrentPopup}: the tap went to {PointerDispatcher.Current.LastPressed?.Name}"
            );
            attempt();
            Wait();
        }
    }

    void Wait()
    {
        app.Run(seconds: 1);
        for (var until = Clock.Time + PATIENCE_SECONDS; IsBlocked; app.Step())
        {
            if (Clock.Time > until)
                Assert.Fail(
                    $"Input stays blocked: {new { Player.busy, Player.loading, Player.flipBook?.processing, PointerDispatcher.Current.Enabled }}"
                );
        }
    }

    ButtonComponent.Type WayOn() =>
        Player.GetCurrentPage() is null ? ButtonComponent.Type.ReadToMe
        : Player.IsLastPage ? ButtonComponent.Type.MainMenu
        : ButtonComponent.Type.Next;

    void CloseDialog() =>
        app.Click(BasePopup.showingPopups[^1].Object.Subtree().First(each => each.Name == "Close").Rect!);

    void Tap(ButtonComponent.Type type)
    {
        var button = Player.project.Object.GetAllBelow<ButtonComponent>().First(each => each.type == type);
        app.Click(button.node);
    }
}
