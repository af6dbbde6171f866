namespace VavaVerevu;

/// <summary>
/// Turns the positions that its participants want into a dense run of renderer sorting orders, late in each frame
/// in which one of them has changed. Of two that want the same position, the one registered first is in front.
/// </summary>
public sealed class RenderOrderManager : Behaviour
{
    const int FOREMOST = 31999;

    readonly List<IRenderOrder> components = [];
    readonly List<long> ranks = [];
    bool updateRequired;

    public void Register(IRenderOrder component)
    {
        components.Add(component);
        updateRequired = true;
    }

    /// <summary>The others keep their numbers, which are still in the right order.</summary>
    public void UnRegister(IRenderOrder? component)
    {
        if (component is not null)
            components.Remove(component);
    }

    public void UpdatePosition(IRenderOrder component)
    {
        var wanted = component.VirtualRenderOrder;
        if (wanted == component.SortingOrder)
            return;

        component.SortingOrder = wanted;
        updateRequired = true;
    }

    /// <summary>Updates the positions of the node's mesh and of all meshes below it.</summary>
    public void UpdateHierarchy(Node node)
    {
        if (node.meshComponent is { } mesh)
            UpdatePosition(mesh);
        foreach (var child in node.children)
        {
            if (child is Node below)
                UpdateHierarchy(below);
        }
    }

    public void UpdateAll() => updateRequired = true;

    public void RemoveAll()
    {
        components.Clear();
        updateRequired = false;
    }

    protected override void OnLateUpdate()
    {
        if (!updateRequired)
            return;

        // The index in the low half of each rank makes the sort stable, without allocating.
        var sorted = ranks.Resize(components.Count);
        for (var i = 0; i < sorted.Length; i++)
            sorted[i] = (long)~components[i].SortingOrder << 32 | (uint)i;
        sorted.Sort();

        for (var place = 0; place < sorted.Length; place++)
            components[(int)sorted[place]].RendererSortingOrder = FOREMOST - place;
        updateRequired = false;
    }
}
