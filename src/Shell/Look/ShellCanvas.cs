using Engine.UI;
using VavaVerevu;

namespace VudaZiduz;

/// <summary>What the shell puts in front of the book, and behind it.</summary>
static class ShellCanvas
{
    /// <summary>In front of all the player's canvases.</summary>
    const int SORTING_ORDER = 1000;

    public static UIRect Create() =>
        new SceneObject("ShellCanvas") { Layer = (int)Constants.Layer.Host }
            .AddCanvas(CanvasMode.Overlay, HudBuilder.HEIGHT, SORTING_ORDER)
            .Rect;

    /// <summary>A camera that shows nothing but the colour of the night.</summary>
    public static Camera CreateBackdrop() =>
        new SceneObject("Backdrop").Add(
            new Camera
            {
                BackgroundColor = Palette.Night,
                CullingMask = 0,
                Depth = float.MinValue,
            }
        );
}
