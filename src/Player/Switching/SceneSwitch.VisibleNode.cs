namespace VavaVerevu;

public sealed partial class SceneSwitch
{
    /// <summary>What folds on a 3D page, from the back to the front. Other scenes have nothing.</summary>
    static List<VisibleNode> VisibleNodes(Scene scene) =>
        scene.type == Scene.Type.Scene3D
            ? [.. TopMeshes(scene).Select(node => new VisibleNode(node)).OrderBy(unit => unit.Order)]
            : [];

    /// <summary>The shown nodes with a mesh that have no such node between themselves and the owner.</summary>
    static IEnumerable<Node> TopMeshes(BaseBehaviour owner) =>
        owner
            .children.Cast<Node>()
            .Where(node => node.visible && node.MeshOpacity != 0)
            .SelectMany(node => node.meshComponent is null ? TopMeshes(node) : [node]);

    static IEnumerable<Node> AllMeshes(Node owner) =>
        TopMeshes(owner).SelectMany(node => AllMeshes(node).Prepend(node));

    /// <summary>A node that folds and pops as a whole, with the meshes below it.</summary>
    sealed class VisibleNode(Node node)
    {
        /// <summary>How many units of depth one step of sorting order outweighs.</summary>
        const float SORTING_WEIGHT = 10;

        public readonly Node node = node;

        readonly Node[] children = [.. AllMeshes(node)];

        /// <summary>Lower is further back.</summary>
        public float Order => node.meshComponent!.RendererSortingOrder * SORTING_WEIGHT - Depth;

        float Depth =>
            node.meshComponent!.IsEmpty && children.Length > 0
                ? children.Average(child => child.Transform.Position.Z)
                : node.Transform.Position.Z;

        public void Show(float opacity)
        {
            foreach (var child in children)
                child.meshComponent!.UpdateVisibility(true, opacity);
            node.meshComponent!.UpdateVisibility(true, opacity);
        }
    }
}
