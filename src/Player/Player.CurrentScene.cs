using VavaVerevu.Components;
using VavaVerevu.Misc;

namespace VavaVerevu;

public sealed partial class Player
{
    /// <summary>The scene under any popup. It changes in the middle of a switch, behind the effect.</summary>
    public Scene? currentScene { get; private set; }

    /// <summary>Also true on a scene that is no page.</summary>
    public bool IsFirstPage => GetCurrentPageIndex() <= 0;

    public bool IsLastPage => project is not null && GetCurrentPageIndex() >= project.pages.Length - 1;

    public Scene? GetCurrentScene() => currentScene;

    /// <summary>−1 when the current scene is no page.</summary>
    public int GetCurrentPageIndex() => project?.PageIndexOf(currentScene) ?? -1;

    public Scene? GetCurrentPage() => GetCurrentPageIndex() >= 0 ? currentScene : null;

    /// <summary>Makes the scene the current one; a page is also reported to the host and noted in the reading state.</summary>
    public void SetCurrentScene(Scene? shown)
    {
        if (project is null)
            return;

        currentScene = shown;
        UpdateHudState();
        if (GetCurrentPage() is not { } page)
            return;

        var index = GetCurrentPageIndex();
        playerStoreBinding.OpenScene(projectId, index, project.pages.Length);
        state![ReadingState.CURRENT_PAGE_INDEX] = index;
        var read = state[ReadingState.READ_PAGES] as int[] ?? [];
        if (!read.Contains(page.id))
            state[ReadingState.READ_PAGES] = (int[])[.. read, page.id];
    }

    /// <summary>Shows the HUD, with only those of its page buttons that lead somewhere.</summary>
    public void UpdateHudState()
    {
        if (project?.hudScene is not { } controls || currentScene is null)
            return;

        var shown = currentScene.type != Scene.Type.HUD;
        controls.sceneCamera?.renderCamera?.Enabled = shown;
        if (!shown)
            return;

        foreach (var button in controls.Object.GetAllBelow<ButtonComponent>())
        {
            if (button.type == ButtonComponent.Type.Previous)
                button.node?.Visible = !IsFirstPage;
            else if (button.type == ButtonComponent.Type.Next)
                button.node?.Visible = !IsLastPage;
        }
    }

    /// <summary>Says which scene takes the touches that come through a camera that all scenes share.</summary>
    public void SetGlobalRaycasterScene(Scene? touched)
    {
        flipBook?.cameraControl.rayCamera.Object.Get<PhysicsRaycaster2D>()?.scene = touched;
        if (project is { IsAugmentedReality: true })
            SceneObject.Find("ARCamera")?.GetBelow<PhysicsRaycaster2D>()?.scene = touched;
    }
}
