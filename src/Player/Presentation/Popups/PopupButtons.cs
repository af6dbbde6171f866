using Engine.UI;

namespace VavaVerevu.Popups;

/// <summary>The HUD's row of buttons that reopen the popups met on this page, and show which were completed.</summary>
public sealed class PopupButtons : Behaviour
{
    /// <summary>In the units of the HUD's canvas.</summary>
    public const float BUTTON_SIZE = 128;

    public required Player player;
    public required CanvasGroup group;

    /// <summary>By the id of their popup scene.</summary>
    readonly Dictionary<int, PopupButton> buttons = [];

    /// <summary>Makes a hidden button for every popup scene that names a picture for one.</summary>
    public void Initialize()
    {
        buttons.Clear();
        foreach (var scene in player.project.scenes)
        {
            if (scene.type != Scene.Type.Popup || !scene.data.ContainsKey("popup-button"))
                continue;

            var rect = Object
                .AddRect()
                .Child($"popup-{scene.id}", active: false)
                .Sized(BUTTON_SIZE, BUTTON_SIZE);
            buttons[scene.id] = rect.Add(new PopupButton { player = player, popup = scene });
        }
    }

    public void Unload()
    {
        Transform.DestroyAllChildren();
        buttons.Clear();
    }

    /// <summary>A button shows while it has a picture.</summary>
    public void SetTexture(int sceneId, Texture? texture) =>
        Change(
            sceneId,
            button =>
            {
                button.Texture = texture;
                button.Object.SetActive(texture is not null);
            }
        );

    public void ResetAll()
    {
        foreach (var sceneId in buttons.Keys)
            Change(sceneId, static button => (button.Passed, button.Disabled) = (false, true));
    }

    public void SetEnabled(int sceneId) => Change(sceneId, static button => button.Disabled = false);

    public void SetPassed(int sceneId) => Change(sceneId, static button => button.Passed = true);

    // The HUD lies over everything, so the row would cover an open popup and open another on top of it.
    protected override void OnUpdate()
    {
        group.BlocksRaycasts = player.GetCurrentPopup() is null;
        group.Alpha = group.BlocksRaycasts ? 1 : 0;
    }

    void Change(int sceneId, Action<PopupButton> change)
    {
        if (!buttons.TryGetValue(sceneId, out var button))
            return;

        change(button);
        button.UpdateState();
    }
}
