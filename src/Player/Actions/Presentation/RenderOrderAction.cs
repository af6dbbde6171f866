/*
 * Start writes the integer that Initialize read to the meshes of the target nodes and completes
 * within the same call.
 */
namespace VavaVerevu.Actions;

/// <summary>Puts the meshes of its nodes on another draw layer.</summary>
public sealed class RenderOrderAction : BaseAction
{
    int renderOrder;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        // The cast drops the fraction: 2.7 gives 2.
        renderOrder = (int)data.GetFloat("value", 0);
    }

    public override void Start()
    {
        base.Start();
        if (targetNodes.Length == 0)
            return;

        foreach (var node in targetNodes)
        {
            // A node without a mesh is passed over and does not hold up completion.
            if (node.meshComponent is not { } mesh)
                continue;

            mesh.RendererSortingOrder = mesh.SortingOrder = mesh.renderOrder = renderOrder;
            player.renderOrderManager.UpdatePosition(mesh);
        }
        Complete();
    }
}
