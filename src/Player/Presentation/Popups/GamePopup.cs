namespace VavaVerevu.Popups;

/// <summary>
/// A popup that holds a game. It registers its pictures and sounds when it is initialised, and deals a new game
/// into the shared view each time it is prepared. Data that makes no game leaves the popup empty.
/// </summary>
public abstract class GamePopup : BasePopup
{
    protected abstract GameView View { get; }

    public override void PreparePlaying()
    {
        try
        {
            Deal();
        }
        catch (Exception error) when (error is InvalidDataException || BadData.Caused(error))
        {
            Log.Error($"The game of {scene.Name} cannot be played. {error.Message}");
            View.Clear();
            return;
        }

        // The scene reports only a change of its order, and another popup may have used the view since.
        UpdateRenderOrder(scene.RendererSortingOrder);
        View.Object.SetActive(true);
    }

    public override void StopPlaying() => View.Object.SetActive(false);

    public override void UpdateRenderOrder(int sortingOrder) => View.SetSortingOrder(sortingOrder);

    /// <summary>Hands the view the game, with <see cref="BasePopup.PopupComplete"/> as its completion.</summary>
    /// <exception cref="InvalidDataException">The data makes no game; see <see cref="GameData"/>.</exception>
    /// <exception cref="InvalidCastException">A value is of the wrong kind.</exception>
    protected abstract void Deal();

    /// <param name="key">A resource key, which may be localized.</param>
    protected void RegisterSound(DataValue? key, Action<AudioClip?> keep) =>
        scene.player.assetsManager.Register(scene, GetAudioKey(key), keep);

    /// <summary>The picture is clamped, so that no edge shows a line of the opposite one.</summary>
    protected void RegisterPicture(DataValue? key, Action<Texture?> keep) =>
        scene.player.assetsManager.Register<Texture>(
            scene,
            key as string,
            picture =>
            {
                picture?.Wrap = TextureWrap.Clamp;
                keep(picture);
            }
        );
}
