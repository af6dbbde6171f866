/*
 * Walks a root canvas's tree depth first into one reused list, adding a parent before its children
 * so that later items lie on top. Each node works on its own copy of the inherited state, so a
 * change reaches only its descendants.
 */
namespace Engine.UI;

/// <summary>Flattens a canvas's tree, so that drawing and ray casting agree on what lies over what.</summary>
sealed class CanvasContents
{
    readonly List<CanvasItem> items = [];

    public ReadOnlySpan<CanvasItem> Collect(Canvas root)
    {
        items.Clear();
        Visit(root.Object, new(root.SortingOrder, Alpha: 1, BlocksRaycasts: true, Clip: null));
        return items.AsSpan();
    }

    void Visit(SceneObject node, Inherited state)
    {
        if (node.Get<Canvas>() is { } canvas)
        {
            // Leaves out the whole subtree, nested canvases included.
            if (!canvas.Enabled)
                return;
            state = state with { SortingOrder = canvas.SortingOrder, Clip = null };
        }

        if (node.Get<CanvasGroup>() is { Enabled: true } group)
        {
            // Groups multiply: 0.5 inside 0.5 gives 0.25.
            state.Alpha *= Maths.Clamp01(group.Alpha);
            state.BlocksRaycasts &= group.BlocksRaycasts;
        }

        if (node.Get<Graphic>() is not { IsActiveAndEnabled: true } graphic)
        {
            // Without an active graphic, a mask here is skipped and the children keep the outer
            // clip.
            VisitChildren(node, state);
            return;
        }

        var depth = state.Clip?.Depth ?? 0;
        var item = new CanvasItem(graphic, state.SortingOrder, state.Alpha, state.BlocksRaycasts)
        {
            Clip = state.Clip,
            Stencil = depth > 0 ? Stencil.Inside(depth) : default,
        };
        items.Add(item);

        if (node.Get<Mask>() is not { Enabled: true } mask)
        {
            VisitChildren(node, state);
            return;
        }

        // Set before Depth is read, which counts outwards from it. For an outermost mask, Push
        // gets 0, the children's stencil 1 and Pop 1.
        mask.Outer = state.Clip;
        items.Add(item with { Stencil = Stencil.Push(depth) });
        VisitChildren(node, state with { Clip = mask });
        items.Add(item with { Stencil = Stencil.Pop(mask.Depth) });
    }

    void VisitChildren(SceneObject node, in Inherited state)
    {
        foreach (var child in node.Transform.Children)
        {
            if (child.Object.IsActive)
                Visit(child.Object, state);
        }
    }

    record struct Inherited(int SortingOrder, float Alpha, bool BlocksRaycasts, Mask? Clip);
}
