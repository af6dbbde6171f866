/*
 * Keeps the contents panel, a list with one button for each scene of the loaded book.
 * UpdateContents rebuilds the list once a book has loaded, ShowContents refreshes the rows and
 * shows them, and a click on a row hides the panel and switches scene. contentsButtons and the
 * children of contentsWrapper describe the same rows, so they are cleared and filled together.
 */
using VavaVerevu;

namespace PlayerTest;

public sealed partial class PlayerTest
{
    // Set by the builder.
    public SceneObject contents = null!;
    public UIRect contentsWrapper = null!;

    readonly List<ContentsButton> contentsButtons = [];

    public void UpdateContents()
    {
        contentsWrapper.Transform.DestroyAllChildren();
        contentsButtons.Clear();
        foreach (var scene in player.project?.scenes ?? [])
            CreateContentsButton(scene);
    }

    public void ShowContents()
    {
        contents.SetActive(true);
        // Rows are refreshed at each opening, since the current scene or popup may have changed
        // since the last one.
        foreach (var entry in contentsButtons)
            entry.Refresh(player);
    }

    public void HideContents() => contents.SetActive(false);

    /// <summary>Shows a scene or a popup, after closing the popup that is open.</summary>
    public void SwitchToScene(Scene scene)
    {
        if (player.currentPopup.Exists())
            player.HidePopup(() => SwitchToScene(scene), complete: false);
        else if (scene.type == Scene.Type.Popup)
            player.ShowPopup(scene);
        else
            player.SwitchToScene(scene);
    }

    public void CreateContentsButton(Scene scene)
    {
        // The popup test comes first, so a popup is yellow even if IsHud holds for it too.
        var label =
            scene.type == Scene.Type.Popup ? $"<color=#c0c000>{scene.Name}</color>"
            : scene.IsHud ? $"<color=#ff0000>{scene.Name}</color>"
            : scene.Name;
        var entry = ContentsButton.Create(contentsWrapper, scene, label);
        entry.Button.Clicked += () =>
        {
            HideContents();
            SwitchToScene(scene);
        };
        contentsButtons.Add(entry);
    }
}
