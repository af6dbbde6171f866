using Engine.UI;
using VavaVerevu.Popups;
using VavaVerevu.Popups.Jigsaw;
using VavaVerevu.Popups.MatchGame;
using VavaVerevu.Popups.Pipe;

namespace VavaVerevu;

/// <summary>
/// The user interface that all popups share; see <see cref="PopupCanvasBuilder"/>. Both canvases are active, and
/// bound to the popup's camera, only while a popup is open.
/// </summary>
public sealed class PopupCanvas : Behaviour
{
    /// <summary>Lies in the world, so that it slides with the popup's meshes.</summary>
    public required Canvas canvas;

    /// <summary>Fills the camera's view, behind everything of the popup.</summary>
    public required Canvas fadeCanvas;

    /// <summary>Dims the page.</summary>
    public required CanvasGroup fade;

    /// <summary>The part of <see cref="canvas"/> that a windowed popup shows; the game views lie in it.</summary>
    public required UIRect window;

    public required Jigsaw jigsaw;
    public required MatchGame matchGame;
    public required Maze maze;
    public required Pipe pipe;

    /// <summary>Shows both canvases through a popup's camera.</summary>
    public void Bind(Camera camera) => ShowThrough(camera);

    public void Release() => ShowThrough(null);

    void ShowThrough(Camera? camera)
    {
        canvas.WorldCamera = fadeCanvas.WorldCamera = camera;
        canvas.Object.SetActive(camera is not null);
        fadeCanvas.Object.SetActive(camera is not null);
    }
}
