using VavaVerevu;
using VavaVerevu.Misc;

namespace FlipBook;

/// <summary>
/// Builds the three-dimensional book with its room and camera. It is all on the default layer, so a page that has a
/// camera of its own sees the book too.
/// </summary>
static class FlipBookBuilder
{
    /// <summary>World units to one of the <see cref="Cover"/>'s.</summary>
    public const float SCALE = 7;

    const float FIELD_OF_VIEW = 30;

    /// <summary>Nothing comes nearer, and it leaves the depth buffer fine enough for paper.</summary>
    const float NEAR_CLIP = 5;

    static readonly Vector3 bookPosition = new(0, 0, -2.9f);

    /// <summary>The slab that a finger drags across: about as high as the pages, and larger than the open book.</summary>
    static readonly Vector3 gripSize = new(8, 5.5f, Cover.THICKNESS / 2);

    /// <summary>A closed book under the player.</summary>
    public static Book Create(Player player)
    {
        var root = new SceneObject("FlipBook", player.Transform, active: false);
        var assets = root.Add<AssetKeeper>();
        var page = assets.Keep(new Material(BookLooks.Page));

        var place = new SceneObject("Book", root.Transform).Transform;
        (place.LocalPosition, place.LocalScale) = (bookPosition, new(SCALE));
        var cover = AddCover(place, page, assets);
        var table = RoomBuilder.AddTable(root.Transform, assets);

        var book = root.Add(
            new Book(player)
            {
                cover = cover,
                cameraControl = AddCamera(root.Transform, cover, player),
                flipParticles = Sparks.Add(place, assets),
                defaultLeftPage = page,
                defaultRightPage = page,
                table = table,
                wall = RoomBuilder.AddWall(root.Transform, assets),
                floor = RoomBuilder.AddFloor(root.Transform, table, assets),
            }
        );
        root.SetActive(true);
        return book;
    }

    static Cover AddCover(Transform parent, Material page, AssetKeeper assets)
    {
        var body = new SceneObject("Cover", parent);
        body.Transform.LocalEulerAngles = new(90, 0, 0);
        body.Add(new BoxCollider { Center = new(0, 0, -gripSize.Z / 2), Size = gripSize });

        var (board, lining) = (assets.Keep(DefaultPictures.Board()), assets.Keep(DefaultPictures.Cloth()));

        // The book's shadow hugs it. The sheet's is wide and faint, or the raised sheet would hide it from above.
        var coverShadow = Shadow("CoverShadow", new(8.6f, 8.1f), BookLooks.Shadow(0.62f, new(0.3f, 0.32f)));
        var sheetShadow = Shadow(
            "SheetShadow",
            new(19, 9.6f),
            BookLooks.Shadow(0.42f, new(1, 0.25f), overSolids: true)
        );
        sheetShadow.Transform.LocalPosition = new(0, 0, -gripSize.Z);

        return body.Add(
            new Cover
            {
                coverMaterials = [Board(board), Board(board), Board(lining), Board(lining), Board(lining)],
                pagesMaterials = [Board(assets.Keep(DefaultPictures.PageEdges())), page, page],
                coverShadow = coverShadow,
                shadow = sheetShadow,
            }
        );

        Material Board(Texture picture) =>
            assets.Keep(new Material(BookLooks.Board) { MainTexture = picture });

        MeshRenderer Shadow(string name, Vector2 size, Material look) =>
            new SceneObject(name, body.Transform).Add(
                new MeshRenderer
                {
                    Mesh = assets.Keep(Mesh.Quad(new(-size / 2, size))),
                    Material = assets.Keep(look),
                }
            );
    }

    static CameraControl AddCamera(Transform parent, Cover cover, Player player)
    {
        // At this scale the rotator keeps right above the book's middle, so a closed book is centred as well.
        var rig = new SceneObject("CameraRig", parent);
        rig.Transform.LocalScale = new(SCALE / CameraControl.CENTRING);
        var rotator = new SceneObject("Rotator", rig.Transform).Transform;
        rotator.LocalScale = Vector3.One / rig.Transform.LocalScale;
        var wrapper = new SceneObject("CameraWrapper", rotator).Transform;

        var eye = new SceneObject("BookCamera", wrapper);
        var camera = eye.Add(
            new Camera
            {
                FieldOfView = FIELD_OF_VIEW,
                NearClip = NEAR_CLIP,
                CullingMask = 1 << (int)Constants.Layer.Default,
                SortsAlongView = true,
                SmoothsEdges = true,
                OffersDepthTexture = player.qualityManager.softParticlesEnabled,
            }
        );
        eye.Add(new PhysicsRaycaster2D { EventMask = player.raycasterEventMask });

        return rig.Add(
            new CameraControl
            {
                cover = cover,
                rotator = rotator,
                cameraWrapper = wrapper,
                rayCamera = camera,
            }
        );
    }
}
