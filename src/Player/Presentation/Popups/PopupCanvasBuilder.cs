/*
 * Makes two canvases under the player, one for the shade and one in the world for the games, both
 * inactive until PopupCanvas.Bind gives them a camera. The window gets its size before the game
 * views are built, because Pipe.Build scales its board by it. The shade starts at alpha 0.
 */
using Engine.UI;
using VavaVerevu.Popups;
using VavaVerevu.Popups.Jigsaw;
using VavaVerevu.Popups.MatchGame;
using VavaVerevu.Popups.Pipe;

namespace VavaVerevu;

/// <summary>Builds the object tree of the <see cref="PopupCanvas"/>.</summary>
static class PopupCanvasBuilder
{
    /// <summary>World units to a unit of the canvas, which is as high as a page.</summary>
    public const float SCALE = 29f / 1080;

    static readonly Vector2 canvasSize = new(1920, 1080);
    /// <summary>
    /// Has the 4 to 3 shape of the largest pipe board: 1024 by 768, scaled by 1440 / 1024 =
    /// 1.40625, fills it exactly.
    /// </summary>
    static readonly Vector2 windowSize = new(1440, 1080);
    static readonly Color shade = Color.Black with { A = 0.6f };

    public static PopupCanvas Create(Player player)
    {
        var root = new SceneObject("PopupCanvas", player.Transform);

        // The lowest order a short can hold keeps the shade behind the games.
        var fadeCanvas = AddCanvas(root, "Fade", CanvasMode.Camera, sortingOrder: short.MinValue);
        var fade = fadeCanvas.Rect.Child("Shade").Stretch();
        fade.AddImage(shade);

        var canvas = AddCanvas(root, "Canvas", CanvasMode.World, sortingOrder: 0);
        canvas.Rect.Size = canvasSize;
        canvas.Transform.LocalScale = new(SCALE);
        var window = canvas.Rect.Child("Window").At(Anchor.Center, windowSize);

        return root.Add(
            new PopupCanvas
            {
                canvas = canvas,
                fadeCanvas = fadeCanvas,
                fade = fade.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }),
                window = window,
                jigsaw = JigsawBuilder.Create(player, window),
                matchGame = MatchGame.Build(player, window),
                maze = Maze.Build(player, window),
                pipe = Pipe.Build(player, window),
            }
        );
    }

    static Canvas AddCanvas(SceneObject root, string name, CanvasMode mode, int sortingOrder) =>
        new SceneObject(name, root.Transform, active: false) { Layer = (int)Constants.Layer.Popup }.AddCanvas(
            mode,
            sortingOrder: sortingOrder
        );
}
