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
    readonly List<long> spareRanks = [];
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

        // Each rank holds the position, flipped so that the highest comes first, above the participant's index.
        var sorted = ranks.Resize(components.Count);
        for (var i = 0; i < sorted.Length; i++)
            sorted[i] = (long)(components[i].SortingOrder ^ int.MaxValue) << 32 | (uint)i;
        SortByUpperHalf(sorted, spareRanks.Resize(sorted.Length));

        for (var place = 0; place < sorted.Length; place++)
            components[(int)sorted[place]].RendererSortingOrder = FOREMOST - place;
        updateRequired = false;
    }

    /// <summary>
    /// A stable radix sort, unsigned. A node that moves in depth has everything sorted anew in each frame, so the
    /// cost must grow no faster than the page.
    /// </summary>
    static void SortByUpperHalf(Span<long> items, Span<long> spare)
    {
        Span<int> next = stackalloc int[byte.MaxValue + 1];
        for (var shift = 32; shift < 64; shift += 8)
        {
            next.Clear();
            foreach (var item in items)
                next[(byte)(item >> shift)]++;
            for (int digit = 0, start = 0; digit < next.Length; digit++)
                (next[digit], start) = (start, start + next[digit]);
            foreach (var item in items)
                spare[next[(byte)(item >> shift)]++] = item;
            spare.CopyTo(items);
        }
    }
}
