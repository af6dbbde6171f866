/*
 * Loads a jigsaw's sounds, data, picture and atlases and deals them to the view on the player's
 * popup canvas. Initialize registers the assets, whose callbacks fill the fields; Deal checks
 * them, makes a material for each atlas the cut needs and lets the view create the pieces. The
 * materials belong to this popup and not to the view, so they are destroyed before a new deal, on
 * stopping and on destruction. While enabled, it keeps two render orders registered for the view's
 * layers.
 */
namespace VavaVerevu.Popups;

/// <summary>The popup kind "jigsaw": a picture, and a cut whose data file and atlases lie in a folder of its own.</summary>
public sealed class JigsawPopup : GamePopup
{
    // The faint picture lies behind the popup's own layer; the pieces lie in front of it.
    const int BACKGROUND_LAYER = 5;
    const int PIECES_LAYER = 10;

    const int MAX_ATLASES = 1000;

    byte[]? data;
    Texture? image;
    Texture?[] atlases = [];
    Material[] atlasMaterials = [];
    AudioClip? pickAudio;
    AudioClip? matchAudio;
    AudioClip? rotationAudio;
    RenderOrder? renderOrder5;
    RenderOrder? renderOrder10;

    protected override Jigsaw.Jigsaw View => scene.player.popupCanvas.jigsaw;

    public override void Initialize()
    {
        base.Initialize();
        RegisterSound(scene.data["pick_audio"], clip => pickAudio = clip);
        RegisterSound(scene.data["match_audio"], clip => matchAudio = clip);
        RegisterSound(scene.data["rotation_audio"], clip => rotationAudio = clip);

        var folder = $"jigsaw/{scene.data["jigsaw_type"] as string}/";
        scene.player.assetsManager.Register<byte[]>(scene, folder + "data", bytes => data = bytes);
        RegisterPicture(scene.data["image"], picture => image = picture);

        // The count comes from the scene's data, so it is bounded: -3 becomes 0, and 5000 becomes
        // 1000.
        atlases = new Texture?[Math.Clamp(scene.data.Get("jigsaw_atlas_count", 0), 0, MAX_ATLASES)];
        // Each callback needs an index of its own; the variable of a for loop would be shared and
        // could have moved on when a picture arrives.
        foreach (var index in Enumerable.Range(0, atlases.Length))
            RegisterPicture(folder + index, picture => atlases[index] = picture);
    }

    public override void StopPlaying()
    {
        base.StopPlaying();
        DestroyMaterials();
    }

    protected override void Deal()
    {
        DestroyMaterials();
        var cut = BOR.Decode(data) as DataTable;
        GameData.Require(cut is not null, "Its data file is missing or holds no table.");
        GameData.Require(image.Exists(), "Its picture is missing.");

        var count = cut.Get<int>("atlas_count");
        // Counts only up to the first gap: with 0, 1 and 3 loaded it is 2, so a cut that needs
        // three is refused.
        var loaded = atlases.TakeWhile(atlas => atlas.Exists()).Count();
        GameData.Require(count >= 0 && count <= loaded, $"It needs {count} atlases and has {loaded}.");
        atlasMaterials = Array.ConvertAll(atlases[..count], CreateMaterial);

        (View.pickAudio, View.matchAudio, View.rotationAudio) = (pickAudio, matchAudio, rotationAudio);
        View.Create(scene, image, cut, atlasMaterials, PopupComplete);
    }

    protected override void OnEnable()
    {
        var orders = scene.player.renderOrderManager;
        // Kept in a field because OnDisable must unregister this very object.
        orders.Register(renderOrder5 = new(BACKGROUND_LAYER, View.SetBackgroundSortingOrder));
        orders.Register(renderOrder10 = new(PIECES_LAYER, View.SetPiecesSortingOrder));
    }

    protected override void OnDisable()
    {
        scene.player.renderOrderManager.UnRegister(renderOrder5);
        scene.player.renderOrderManager.UnRegister(renderOrder10);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DestroyMaterials();
    }

    Material CreateMaterial(Texture? atlas)
    {
        var material = new Material(Jigsaw.JigsawShaders.Piece) { MainTexture = atlas };
        material.SetTexture(Jigsaw.JigsawShaders.IMAGE_TEXTURE, image);
        return material;
    }

    void DestroyMaterials()
    {
        foreach (var material in atlasMaterials)
            material.Destroy();
        // Emptied so that a later call, as from OnDestroy after StopPlaying, destroys nothing
        // twice.
        atlasMaterials = [];
    }
}
