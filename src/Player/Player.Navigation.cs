using VavaVerevu.Actions;
using VavaVerevu.SceneSwitchEffects;

namespace VavaVerevu;

// A request that is not allowed at the moment is dropped, and its completion is never called.
public sealed partial class Player
{
    /// <summary>A switch, a restart or a popup change is running.</summary>
    public bool loading;

    /// <summary>Raised when a switch or a restart begins; not for popups.</summary>
    public event Action? onStartSceneChange;

    /// <summary>Raised when a switch or a restart has ended; not for popups.</summary>
    public event Action? onDoneSceneChange;

    bool CanChangeScene => project is not null && !loading && flipBook is not { processing: true };

    Scene? FirstScene => project?.scenes.FirstOrDefault(candidate => !candidate.IsHud);

    /// <summary>Goes to a scene, after closing any popup. A pending language is applied if the scene is a page.</summary>
    /// <param name="updatePages">Picks the pages anew as soon as the scene is the current one.</param>
    public void SwitchToScene(Scene? target, Action? onComplete = null, bool updatePages = false)
    {
        if (target == currentPopup || target == currentScene)
            return;

        if (currentPopup is not null)
        {
            HidePopup(() => SwitchToScene(target, onComplete, updatePages), complete: false);
            return;
        }

        if (target is null || !CanChangeScene)
            return;

        // A HUD that asks, as it starts, for a language that the book lacks would make every load begin another.
        hud.Loading = true;
        if (
            ChangeLocaleAction.Locale is { } language
            && language != locale
            && (loaded || IsWrittenIn(data, language))
            && project.PageIndexOf(target) >= 0
        )
            ReloadIn(language, target, onComplete);
        else
            Switch(target, onComplete, updatePages);
    }

    /// <summary>An index outside the pages completes at once.</summary>
    public void SwitchToPage(int pageIndex, Action? onComplete = null)
    {
        if (project?.pages.ElementAtOrDefault(pageIndex) is { } page)
            SwitchToScene(page, onComplete);
        else
            onComplete?.Invoke();
    }

    /// <summary>From a scene that is no page, the next one is the first.</summary>
    public void NextPage() => SwitchToPage(GetCurrentPageIndex() + 1);

    public void PreviousPage() => SwitchToPage(GetCurrentPageIndex() - 1);

    /// <summary>In a book without a main menu, asks the host to leave the book.</summary>
    public void SwitchToMainMenu(Action? onComplete = null)
    {
        if (project?.mainMenuScene is { } menu)
            SwitchToScene(menu, onComplete);
        else
            playerStoreBinding.SwitchBackToStore();
    }

    public void ShowFirstScene(Action? onComplete = null)
    {
        var first = FirstScene;
        if (first?.type == Scene.Type.Popup)
        {
            ShowPopup(first, onComplete);
            isPopupProject = true;
        }
        else if (first is not null)
            SwitchToScene(first, onComplete);
    }

    /// <summary>Shows the first scene a second from now.</summary>
    public void ShowFirstSceneWithDelay() => Tween.Delay(1, () => ShowFirstScene()).Start();

    /// <summary>Plays the open popup, or else the current scene, from its beginning.</summary>
    public void RestartScene(Action? onComplete = null)
    {
        if ((currentPopup ?? currentScene) is not { } target || !CanChangeScene)
            return;

        BeginSceneChange();
        sceneSwitch.RestartScene(
            target,
            onMiddle: () => SetCurrentScene(currentScene),
            onComplete: () =>
            {
                EndSceneChange();
                onComplete?.Invoke();
            }
        );
    }

    void Switch(Scene target, Action? onComplete, bool updatePages)
    {
        BeginSceneChange();
        var goesBack = Array.IndexOf(project.scenes, target) < Array.IndexOf(project.scenes, currentScene);
        sceneSwitch.Switch(
            currentScene,
            target,
            goesBack ? SceneSwitch.Direction.Backward : SceneSwitch.Direction.Forward,
            onMiddle: () =>
            {
                SetCurrentScene(target);
                if (updatePages)
                    project.UpdatePages();
            },
            onComplete: () =>
            {
                EndSceneChange();
                hud.Loading = false;
                onComplete?.Invoke();
            }
        );
    }

    void BeginSceneChange()
    {
        onStartSceneChange?.Invoke();
        loading = true;
        project.hudScene?.HideHUDPanels();
    }

    void EndSceneChange()
    {
        loading = false;
        onDoneSceneChange?.Invoke();
    }

    /// <summary>Every localized value is read while the book is built, so another language needs another build.</summary>
    void ReloadIn(string language, Scene page, Action? onComplete)
    {
        locale = language;
        ChangeLocaleAction.Locale = null;
        var progress = state!;
        progress[ReadingState.CURRENT_PAGE_INDEX] = project.PageIndexOf(page);

        // The load disables every scene that this list lacks. Left at the present pages, it would cost the reader
        // those of the new language and of the other reading mode.
        progress[ReadingState.PAGES] = project
            .scenes.Where(each => each.isEnabled)
            .Select(each => each.id)
            .ToArray();

        // A switch that began meanwhile would take the fade over, and the reload would never hear from it.
        busy = loading = true;
        var fade = sceneSwitch.GetEffect<ScreenFadeEffect>();
        fade.newScene = page;
        fade.PreProcess(() => fade.Process(Reload));

        void Reload()
        {
            busy = loading = false;
            Unload(() => Load(projectId, path, Uncover, _ => Uncover(), progress));
        }

        void Uncover()
        {
            busy = true;
            fade.PostProcess(() =>
            {
                busy = false;
                hud.Loading = false;
                SetGlobalRaycasterScene(currentScene);
                onComplete?.Invoke();
            });
        }
    }
}
