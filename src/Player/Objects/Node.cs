namespace VavaVerevu;

/// <summary>
/// A node of a scene's tree. Its own visibility and opacity are never changed by its ancestors: only what is
/// pushed down to the meshes combines them.
/// </summary>
public sealed class Node : BaseBehaviour
{
    /// <summary>Writing the field leaves the meshes as they are until the next push; see <see cref="Opacity"/>.</summary>
    public float opacity = 1;

    /// <summary>Writing the field leaves the meshes as they are until the next push; see <see cref="Visible"/>.</summary>
    public bool visible = true;

    /// <summary>A number that the book's actions keep on the node.</summary>
    public int? attribute;

    /// <summary>The node's own opacity, 0 to 1.</summary>
    public float Opacity
    {
        get => opacity;
        set
        {
            opacity = Maths.Clamp01(value);
            UpdateVisibility();
        }
    }

    public bool Visible
    {
        get => visible;
        set
        {
            if (visible == value)
                return;
            visible = value;
            UpdateVisibility();
        }
    }

    /// <summary>Reads the mesh's opacity, or the node's without a mesh; writes both.</summary>
    public float MeshOpacity
    {
        get => meshComponent?.Opacity ?? opacity;
        set
        {
            meshComponent?.Opacity = Maths.Clamp01(value);
            Opacity = value;
        }
    }

    public float MeshDefaultOpacity
    {
        get => meshComponent?.DefaultOpacity ?? 1;
        set => meshComponent?.DefaultOpacity = Maths.Clamp01(value);
    }

    /// <summary>The mesh opacity of this node times that of its parent: one level, not the whole chain.</summary>
    public float ParentsOpacity => MeshOpacity * (parent is Node above ? above.MeshOpacity : 1);

    public static void UpdateChildrenVisibility(Scene scene) => PushToChildren(scene, true, 1);

    /// <summary>Pushes what the node's ancestors amount to through the node and all below it.</summary>
    public static void UpdateChildrenVisibility(Node node, bool visible, float opacity)
    {
        visible &= node.visible;
        opacity *= node.opacity;
        node.meshComponent?.UpdateVisibility(visible, opacity);
        PushToChildren(node, visible, opacity);
    }

    public override void Reset()
    {
        base.Reset();
        visible = data.Get("visible", true);
        opacity = visible ? 1 : 0;
    }

    /// <summary>Brings the meshes of this node and of all below it up to date.</summary>
    public void UpdateVisibility()
    {
        var (allVisible, product) = (true, 1f);
        for (var above = parent as Node; above is not null; above = above.parent as Node)
        {
            allVisible &= above.visible;
            product *= above.opacity;
        }
        UpdateChildrenVisibility(this, allVisible, product);
    }

    static void PushToChildren(BaseBehaviour owner, bool visible, float opacity)
    {
        foreach (var child in owner.children)
            UpdateChildrenVisibility((Node)child, visible, opacity);
    }
}
