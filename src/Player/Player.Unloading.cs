using VavaVerevu.Misc;

namespace VavaVerevu;

public sealed partial class Player
{
    /// <summary>Closes the book once no switch is running. Without a book, or while busy, it only calls back.</summary>
    public void Unload(Action? onComplete)
    {
        if (project is null || busy)
        {
            onComplete?.Invoke();
            return;
        }

        busy = true;
        StartRoutine(UnloadBook(onComplete));
    }

    /// <summary>Steps that call back as soon as no switch, restart or popup change is running.</summary>
    public IEnumerable<Wait> WaitLoadingToFinish(Action? onComplete = null) =>
        Wait.Until(() => !loading, onComplete);

    IEnumerable<Wait> UnloadBook(Action? onComplete)
    {
        foreach (var wait in WaitLoadingToFinish())
            yield return wait;

        currentPopup?.StopPlaying();
        currentScene?.StopPlaying();

        // Stopping the action that opened a popup closes that popup, which takes time.
        foreach (var wait in WaitLoadingToFinish())
            yield return wait;

        TearDownBook();
        onComplete?.Invoke();
    }

    /// <summary>Leaves the player idle, however far the book had come.</summary>
    void TearDownBook()
    {
        // Nothing else ever stops the HUD scenes, whose timers and sounds must not outlive the book.
        foreach (var controls in project?.scenes.Where(each => each.IsHud && each.Object.IsActive) ?? [])
            controls.StopPlaying();

        project?.Object.SetActive(false);
        screenOrientationManager.Orientation = initialScreenOrientation;
        Tween.Stop([HUDPanel.TWEEN_TAG]);

        renderOrderManager.RemoveAll();
        materialPool.RemoveAll();
        audioManager.RemoveAll();
        assetsManager.UnloadAll();

        project?.Object.Destroy();
        flipBook?.Object.Destroy();
        (project, flipBook, currentPopup, currentScene) = (null!, null, null, null);

        hud.Unload();
        UnloadSettings();
        popupCanvas.Release();
        addons.Clear();
        (data, state, loaded, busy) = ([], null, false, false);
    }
}
