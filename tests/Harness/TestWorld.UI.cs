using Engine.UI;

namespace Harness;

public partial class TestWorld
{
    /// <summary>Clicks the middle of a rectangle, wherever its canvas shows it.</summary>
    public void Click(UIRect rect) => Click(rect.ScreenCenter());

    /// <summary>A new overlay canvas; unless it is given a height, its units are pixels.</summary>
    public UIRect Overlay(float referenceHeight = 0) =>
        new SceneObject("Overlay").AddCanvas(CanvasMode.Overlay, referenceHeight).Rect;
}
