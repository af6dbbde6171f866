using Engine.UI;
using FlipBook;

namespace VavaVerevu.UI;

/// <summary>Builds the overlay of the page curl, hidden.</summary>
static class ScreenFlipBuilder
{
    /// <summary>World units from the camera to the canvas, with room for the curl to rise towards it.</summary>
    const float PLANE_DISTANCE = 100;

    const float SHADOW_DARKNESS = 0.48f;

    /// <summary>Across the fold and along it: long enough to cross the widest of screens.</summary>
    static readonly Vector2 shadowSize = new(900, 8000);

    static readonly Shader pageShader = new(
        "VavaVerevu/PageFlip",
        EmbeddedFiles.Of(typeof(ScreenFlipBuilder)),
        "Shaders/PageFlip.glsl"
    )
    {
        State = new() { CullsBackFaces = true },
    };

    public static ScreenFlip Create(Player player)
    {
        const int LAYER = (int)Constants.Layer.ScreenFlip;
        var root = new SceneObject("ScreenFlip", player.Transform);
        var assets = root.Add<AssetKeeper>();
        var paper = assets.Keep(new Material(pageShader));
        var shadow = assets.Keep(BookLooks.Shadow(SHADOW_DARKNESS, softness: new(1, 0.1f)));

        // A canvas keeps the order of its graphics only within one queue.
        shadow.Queue = paper.Queue;

        var camera = new SceneObject("Camera", root.Transform, active: false).Add(
            new Camera { Orthographic = true, CullingMask = 1 << LAYER }
        );
        var canvas = new SceneObject("Canvas", camera.Transform) { Layer = LAYER }.AddCanvas(
            CanvasMode.Camera,
            HudBuilder.HEIGHT
        );
        (canvas.WorldCamera, canvas.PlaneDistance) = (camera, PLANE_DISTANCE);

        var backward = canvas.Rect.Child("Backward", active: false).Stretch();
        return root.Add(
            new ScreenFlip(player)
            {
                renderCamera = camera,
                forward = AddPage(canvas.Rect.Child("Forward", active: false).Stretch(), paper, shadow),
                backwardImage = backward.Child("OldScreen").Stretch().Add<RawImage>(),
                backward = AddPage(backward, paper, shadow),
                shadow = shadow,
                flipSound = root.Add(new AudioSource { Clip = player.pageTurnSound }),
            }
        );
    }

    static PageFlip AddPage(UIRect group, Material paper, Material shadow)
    {
        var strip = group.Child("Shadow").At(Anchor.Center, shadowSize);
        strip.Add(new RawImage { Material = shadow, RaycastTarget = false });
        return group
            .Child("Page")
            .Stretch()
            .Add(new PageFlip { Material = paper, shadowTransform = strip.Transform });
    }
}
