using VavaVerevu.Components;

namespace VavaVerevu;

public sealed partial class Project
{
    /// <summary>The scenes that this reader pages through, in the order of the book.</summary>
    public Scene[] pages = [];

    /// <summary>Picks the pages anew, after the reading mode, the rating or a scene's own switch has changed.</summary>
    public void UpdatePages()
    {
        pages = [.. scenes.Where(IsPage)];
        player.flipBook?.UpdatePages();
        foreach (var panel in Object.GetAllBelow<PagesPanelComponent>())
            panel.updateRequired = true;
        player.UpdateHudState();
        player.state?[ReadingState.PAGES] = Array.ConvertAll(pages, page => page.id);
    }

    /// <summary>The scene's place among the pages, or −1.</summary>
    public int PageIndexOf(Scene? candidate) => Array.IndexOf(pages, candidate);

    bool IsPage(Scene candidate) =>
        candidate is { isEnabled: true, CanBePage: true, IsInPlayersLocale: true }
        && candidate.filter switch
        {
            Scene.Filter.ReadToMe => !player.readMyself,
            Scene.Filter.ReadMySelf => player.readMyself,
            Scene.Filter.RateBefore => !player.playerStoreBinding.IsRated,
            Scene.Filter.RateAfter => player.playerStoreBinding.IsRated,
            _ => true,
        };
}
