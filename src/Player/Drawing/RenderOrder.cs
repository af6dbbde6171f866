namespace VavaVerevu;

/// <summary>A fixed position in the draw order, for things that are neither scenes nor meshes.</summary>
/// <param name="onUpdate">Told the renderer sorting order at every rebuild, changed or not.</param>
public sealed class RenderOrder(int renderOrder, Action<int>? onUpdate) : IRenderOrder
{
    /// <summary>The positions that lie between one draw layer and the next.</summary>
    public const int LAYER_SIZE = 1_000_000;

    public int VirtualRenderOrder => renderOrder * LAYER_SIZE;

    public int SortingOrder { get; set; } = renderOrder * LAYER_SIZE;

    public int RendererSortingOrder
    {
        get;
        set
        {
            field = value;
            onUpdate?.Invoke(value);
        }
    }
}
