using VavaVerevu.UI;

namespace VavaVerevu;

/// <summary>Makes the player with everything around it that is the same for all books.</summary>
public static class PlayerBuilder
{
    /// <summary>An idle player. The host adds its handlers to its binding, then calls <see cref="Player.Load"/>.</summary>
    public static Player Create()
    {
        var root = new SceneObject("Player");
        var player = root.Add<Player>();
        player.playerStoreBinding = root.Add(new PlayerStoreBinding { player = player });
        player.materialPool = root.Add<MaterialPool>();
        player.fonts = [Font.Default];

        player.audioMixer = new();
        player.sceneAudioGroup = player.audioMixer.AddGroup(SceneSwitch.SCENE_VOLUME);
        player.popupAudioGroup = player.audioMixer.AddGroup(SceneSwitch.POPUP_VOLUME);
        player.clickSound = ClickSound.Create();
        player.pageTurnSound = PageTurnSound.Create();

        player.hud = HudBuilder.Create(player, "HUD", sortingOrder: 0);
        player.popupHud = HudBuilder.Create(player, "PopupHUD", sortingOrder: 1);
        player.fullScreenPopupHud = HudBuilder.Create(player, "FullScreenPopupHUD", sortingOrder: 2);
        player.popupCanvas = PopupCanvasBuilder.Create(player);
        ScreenFlipBuilder.Create(player);
        return player;
    }
}
