using VavaVerevu.Actions;
using VavaVerevu.Misc;

namespace VavaVerevu.Components;

public sealed partial class ButtonComponent
{
    /// <summary>The id of the scene that a contents button goes to; below 1 it goes to the next page.</summary>
    int targetScene;
    string? url;

    PlayerStoreBinding Host => player.playerStoreBinding;

    UITextComponent? TextPanel => Object.GetAbove<UITextComponent>();

    /// <summary>The panel types are missing here: the panel on the same object hears the click itself.</summary>
    void Perform()
    {
        // csharpier-ignore
        switch (type)
        {
            case Type.Exit: Host.SwitchBackToStore(); break;
            case Type.Contents: player.SwitchToScene(FindTarget()); break;
            case Type.Settings: SwitchSounds(); break;
            case Type.MainMenu: player.SwitchToMainMenu(); break;
            case Type.RestartScene: player.RestartScene(); break;
            case Type.ReadToMe: StartReading(alone: false); break;
            case Type.ReadMyself: StartReading(alone: true); break;
            case Type.Previous: player.PreviousPage(); break;
            case Type.Next: player.NextPage(); break;
            case Type.Url when !string.IsNullOrEmpty(url): Host.OpenURL(url); break;
            case Type.SwipeLeft: Swipe(SwipeAction.Direction.Left); break;
            case Type.SwipeRight: Swipe(SwipeAction.Direction.Right); break;
            case Type.PopupComplete: player.HidePopup(complete: true); break;
            case Type.PopupClose: player.HidePopup(complete: false); break;
            case Type.Rate: Rate(); break;
            case Type.Social: OpenSocialPage(); break;
            case Type.UITextExpand: TextPanel?.IsExpanded = true; break;
            case Type.UITextCollapse: TextPanel?.IsExpanded = false; break;
            case Type.UITextSizePlus: TextPanel?.IncreaseTextSize(); break;
            case Type.UITextSizeMinus: TextPanel?.DecreaseTextSize(); break;
        }
    }

    /// <summary>A target that this reader's book leaves out gives way to the next scene that can be shown.</summary>
    Scene? FindTarget()
    {
        var (scenes, pages) = (player.project.scenes, player.project.pages);
        var target =
            targetScene >= 1 ? Array.Find(scenes, each => each.id == targetScene)
            : pages.Length > 0 ? pages[(player.GetCurrentPageIndex() + 1) % pages.Length]
            : null;
        target ??= Array.Find(scenes, each => each.type == Scene.Type.Contents);
        if (target is null)
            return null;

        return scenes
            .SkipWhile(each => each != target)
            .FirstOrDefault(each => pages.Contains(each) || each.type == Scene.Type.MainMenu, scenes[^1]);
    }

    void SwitchSounds()
    {
        // Each switch changes the look again, so the aim is settled first.
        var on = Active;
        Active = !on;
        foreach (var tag in tags)
            player.audioManager.Set(tag, on);
    }

    void StartReading(bool alone)
    {
        player.readMyself = alone;
        player.audioManager.Set(AudioManager.NARRATION, !alone);
        player.audioManager.Set(AudioManager.TIPS, alone);
        player.project.UpdatePages();
        player.NextPage();
    }

    void Swipe(SwipeAction.Direction direction)
    {
        foreach (var action in player.GetCurrentPage()?.GetActionsList<SwipeAction>() ?? [])
        {
            if (action.IsActive)
                action.Swipe(direction);
        }
    }

    void OpenSocialPage()
    {
        PhysicsRaycaster2D.touchesEnabled = false;
        Host.OpenSocialPage(url, () => PhysicsRaycaster2D.touchesEnabled = true);
    }

    void Rate()
    {
        var pageIndex = player.GetCurrentPageIndex();
        PhysicsRaycaster2D.touchesEnabled = false;
        Host.Rate(() =>
        {
            PhysicsRaycaster2D.touchesEnabled = true;
            if (!IsDestroyed)
                LeaveRatingPage(pageIndex);
        });
    }

    /// <summary>
    /// Cuts, without an effect, to the page that thanks a reader who has rated, or else to the page after the one
    /// that asked.
    /// </summary>
    void LeaveRatingPage(int pageIndex)
    {
        var pages = player.project.pages;
        var target =
            Host.IsRated && scene.filter == Scene.Filter.RateBefore
                ? Array.Find(player.project.scenes, each => each.filter == Scene.Filter.RateAfter)
                : pages.ElementAtOrDefault(Math.Min(pageIndex + 1, pages.Length - 1));

        // The player ignores a switch to the scene on show, and would never hand the transition back.
        if (target is null || target == player.GetCurrentScene())
            return;

        var transition = target.transition;
        target.transition = Scene.Transition.None;
        player.SwitchToScene(target, () => target.transition = transition, updatePages: true);
    }
}
