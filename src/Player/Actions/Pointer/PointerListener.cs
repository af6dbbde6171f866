using VavaVerevu.Components;

namespace VavaVerevu.Actions;

/// <summary>
/// An action's ear for the pointer. While it is armed, its handlers are on its nodes, and it counts as one user of
/// each node's collider.
/// </summary>
/// <param name="onRelease">For a listener to presses that also wants to know when they end.</param>
sealed class PointerListener(
    PointerEventKind kind,
    Action<PointerEvent> handler,
    Action<PointerEvent>? onRelease = null
)
{
    readonly List<MeshComponent> meshes = [];
    bool eventAssigned;

    /// <summary>Nodes without a mesh are passed over. A listener that is armed already stays as it is.</summary>
    public void Arm(params ReadOnlySpan<Node?> nodes)
    {
        if (eventAssigned)
            return;

        eventAssigned = true;
        foreach (var node in nodes)
        {
            if (node.OrNull()?.meshComponent is not { } mesh)
                continue;

            meshes.Add(mesh);
            mesh.AddEvent(kind, handler);
            if (onRelease is not null)
                mesh.Object.GetOrAdd<PointerTrigger>().Add(PointerEventKind.Up, onRelease);
        }
    }

    public void Disarm()
    {
        foreach (var mesh in meshes)
        {
            mesh.RemoveEvent(kind, handler);
            if (onRelease is not null)
                mesh.Object.Get<PointerTrigger>()?.Remove(PointerEventKind.Up, onRelease);
        }
        meshes.Clear();
        eventAssigned = false;
    }
}
