using VavaVerevu;

namespace Harness;

/// <summary>What a reader would say of a node.</summary>
public static class NodeLooks
{
    extension(Node node)
    {
        /// <summary>In world units, on the plane of the page.</summary>
        public Vector2 Position => node.Transform.Position.XY();

        /// <summary>Its mesh is being drawn.</summary>
        public bool IsShown => node.meshComponent?.meshRenderer is { IsActiveAndEnabled: true };

        /// <summary>The picture that its mesh is drawn with; null while that is not loaded.</summary>
        public Texture? Picture => node.meshComponent?.meshRenderer?.Material?.MainTexture;
    }
}
