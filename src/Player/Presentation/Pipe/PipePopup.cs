/*
 * Carries one scene's pipe game into the view that all pipe popups share. Initialize registers the
 * sounds and the picture, and the callbacks keep them in fields. Each time the popup is prepared,
 * Deal passes them on with the grid read from the scene's data.
 */
namespace VavaVerevu.Popups;

/// <summary>The popup kind "pipe": the tiles of a picture have been turned, and the reader turns them back.</summary>
public sealed class PipePopup : GamePopup
{
    Texture? image;
    AudioClip? victoryAudio;
    AudioClip? matchAudio;
    AudioClip? rotationAudio;

    protected override Pipe.Pipe View => scene.player.popupCanvas.pipe;

    public override void Initialize()
    {
        base.Initialize();
        RegisterSound(scene.data["victory_audio"], clip => victoryAudio = clip);
        RegisterSound(scene.data["match_audio"], clip => matchAudio = clip);
        RegisterSound(scene.data["rotation_audio"], clip => rotationAudio = clip);
        RegisterPicture(scene.data["image"], picture => image = picture);
    }

    protected override void Deal()
    {
        // Set on every deal, nulls included, or the sounds of another pipe popup would stay in the
        // view.
        var (view, data) = (View, scene.data);
        (view.victoryAudio, view.matchAudio, view.rotationAudio) = (victoryAudio, matchAudio, rotationAudio);
        view.Create(
            image,
            data.Get<int>("columns"),
            data.Get<int>("rows"),
            data.Get<int>("width"),
            data.Get<int>("height"),
            GameData.CellNumbers(data["empty_cells"]) ?? [],
            PopupComplete
        );
    }
}
