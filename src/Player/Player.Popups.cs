using VavaVerevu.Actions;

namespace VavaVerevu;

public sealed partial class Player
{
    /// <summary>Set once the popup has opened, and forgotten as soon as it begins to close.</summary>
    public Scene? currentPopup { get; private set; }

    /// <summary>The book begins with a popup rather than a page.</summary>
    public bool isPopupProject { get; private set; }

    public Scene? GetCurrentPopup() => currentPopup;

    /// <summary>Opens a popup over the current scene, which is paused meanwhile.</summary>
    public void ShowPopup(Scene? popupScene, Action? onComplete = null)
    {
        if (project is null || loading || popupScene?.popup is null || popupScene == currentPopup)
            return;

        loading = true;
        playerStoreBinding.ShowPopup(popupScene.Name, start: true);
        sceneSwitch.ShowPopup(
            popupScene,
            onMiddle: () => currentScene?.IsPaused = true,
            onComplete: () =>
            {
                currentPopup = popupScene;
                hud.popupButtons.SetEnabled(popupScene.id);
                loading = false;
                onComplete?.Invoke();
                playerStoreBinding.ShowPopup(popupScene.Name, start: false);
            }
        );
    }

    /// <summary>Closes the open popup, and tells the host.</summary>
    /// <param name="complete">The reader has finished what the popup asked, rather than left it.</param>
    public void HidePopup(bool complete)
    {
        if (currentPopup?.Name is not { } name)
            return;

        playerStoreBinding.HidePopup(name, start: true, complete);
        HidePopup(() => playerStoreBinding.HidePopup(name, start: false, complete), complete);
    }

    /// <summary>Closes the open popup without telling the host. With none open it completes at once.</summary>
    public void HidePopup(Action? onComplete, bool complete)
    {
        if (currentPopup is not { } closing)
        {
            onComplete?.Invoke();
            return;
        }

        if (loading)
            return;

        // Forgotten first: a popup without a camera has gone, and called back, before the switcher returns.
        (loading, currentPopup) = (true, null);
        if (complete)
            hud.popupButtons.SetPassed(closing.id);

        sceneSwitch.HidePopup(
            closing,
            onMiddle: () => currentScene?.IsPaused = false,
            onComplete: () =>
            {
                loading = false;
                ReturnFrom(closing, complete);
                onComplete?.Invoke();
            }
        );
    }

    void ReturnFrom(Scene closed, bool complete)
    {
        if (currentScene is not { } page)
            return;

        var opener = page.GetActionsList<PopupAction>()
            .Find(action => action.sceneId == closed.id && action.isActive);
        if (complete)
            opener?.Complete();
        else
            opener?.InvokeRelations("Close");
        SetGlobalRaycasterScene(page);
    }
}
