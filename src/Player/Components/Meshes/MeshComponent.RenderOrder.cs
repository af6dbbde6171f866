namespace VavaVerevu.Components;

public partial class MeshComponent
{
    /// <summary>The span of z, centred on 0, within which depth decides the order inside a layer.</summary>
    const float DEPTH_RANGE = 300;

    /// <summary>The draw layer that the book gives the node; higher is in front.</summary>
    public int renderOrder;

    /// <summary>Added to the layer while the node is dragged.</summary>
    public int shiftSortingOrder;

    /// <summary>The node's number in its scene, in tree order.</summary>
    public int hierarchyIndex;

    /// <summary>Stands in for <see cref="hierarchyIndex"/> unless it is −1.</summary>
    public int hierarchyIndexOverride = -1;

    /// <summary>By layer, then by depth, then by tree order.</summary>
    public virtual int VirtualRenderOrder
    {
        get
        {
            var depth = Maths.Clamp01(GetZ(Transform) / DEPTH_RANGE + 0.5f);
            var place = (int)(((float)renderOrder + shiftSortingOrder + 1 - depth) * RenderOrder.LAYER_SIZE);
            var index = hierarchyIndexOverride == -1 ? hierarchyIndex : hierarchyIndexOverride;
            return int.CreateSaturating((long)place + index);
        }
    }

    public virtual int SortingOrder { get; set; }

    public virtual int RendererSortingOrder
    {
        get => meshRenderer?.SortingOrder ?? SortingOrder;
        set => meshRenderer?.SortingOrder = value;
    }

    /// <summary>The sum of the local z of a transform and all its ancestors; rotation and scale play no part.</summary>
    public static float GetZ(Transform? transform) =>
        transform is null ? 0 : transform.LocalPosition.Z + GetZ(transform.Parent);

    protected override void OnEnable()
    {
        if (node is not null)
            player.renderOrderManager.Register(this);
    }

    protected override void OnDisable()
    {
        if (node is not null)
            player.renderOrderManager.UnRegister(this);
    }

    protected void ResetRenderOrder()
    {
        SortingOrder = renderOrder = node?.data.Get("render_order", 0) ?? 0;
        hierarchyIndexOverride = -1;
    }
}
