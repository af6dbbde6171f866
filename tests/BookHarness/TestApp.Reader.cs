using VavaVerevu;

namespace Harness;

// Touches go through the real pointer path: whatever lies in front of the node gets them.
public partial class TestApp
{
    /// <summary>Where the node's origin, or a point in its own space, is seen on the screen.</summary>
    public Vector2 ScreenPoint(Node node, Vector2 local = default) =>
        CameraOf(node.scene).WorldToScreenPoint(node.Transform.TransformPoint(new(local, 0))).XY();

    /// <summary>Where a point of the open popup, or else of the current scene, is seen on the screen.</summary>
    public Vector2 ScreenPoint(float x, float y) =>
        CameraOf(Player.GetCurrentPopup() ?? Player.GetCurrentScene()).WorldToScreenPoint(new(x, y, 0)).XY();

    public void Press(Node node) => Press(ScreenPoint(node));

    public void Click(Node node) => Click(ScreenPoint(node));

    public void Click(string nodeName) => Click(Node(nodeName));

    /// <summary>Clicks a node, and waits for the page turn or the popup that follows.</summary>
    public void ClickAndSettle(string nodeName)
    {
        Click(nodeName);
        Settle();
    }

    /// <summary>Takes a node by its origin to a point of its scene, in world units, and lets go.</summary>
    public void Drag(Node node, Vector2 to, int frames = 10) =>
        Drag(
            ScreenPoint(node),
            CameraOf(node.scene).WorldToScreenPoint(new(to, node.Transform.Position.Z)).XY(),
            frames
        );

    /// <summary>The colour seen where the node is; the app must be set up with <see cref="TestSetup.Pixels"/>.</summary>
    public Color32 PixelAt(Node node, Vector2 local = default) => PixelAt(ScreenPoint(node, local));

    /// <inheritdoc cref="PixelAt(VavaVerevu.Node, Vector2)"/>
    public Color32 PixelAt(string nodeName) => PixelAt(Node(nodeName));

    static Camera CameraOf(Scene? scene) =>
        scene?.sceneCamera?.renderCamera
        ?? Camera.Main
        ?? throw new InvalidOperationException("No camera is on.");
}
