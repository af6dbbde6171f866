namespace VavaVerevu.Components;

/// <summary>
/// A picture inside a dialogue box: its background or a speaker. It is lighter than a <see cref="MeshComponent"/>:
/// it takes no touches, and is shown for as long as its object is active.
/// </summary>
public class TextureComponent : BaseComponent, IRenderOrder
{
    /// <summary>The draw layer that it wants. What the manager has accepted is kept apart, in <see cref="SortingOrder"/>.</summary>
    public int renderOrder;

    protected MeshRenderer? meshRenderer;

    /// <summary>The middle of its layer.</summary>
    public int VirtualRenderOrder => (int)((renderOrder + 0.5f) * RenderOrder.LAYER_SIZE);

    public int SortingOrder { get; set; }

    public virtual int RendererSortingOrder
    {
        get => meshRenderer?.SortingOrder ?? SortingOrder;
        set => meshRenderer?.SortingOrder = value;
    }

    public override void Initialize(DataTable data)
    {
        Object.Layer = scene.Layer;
        meshRenderer = CreateRenderer(data, data.GetColor32("color", Color32.White, 1));
    }

    public override void Reset() => RendererSortingOrder = renderOrder;

    protected virtual MeshRenderer CreateRenderer(DataTable data, Color32 color)
    {
        var (shape, materials) = this.ReadLook(data, GetShaderName);
        var mesh = this.BuildMesh(shape);
        mesh.Colors = Enumerable.Repeat(color, mesh.VertexCount).ToArray();
        return Object.Add(new MeshRenderer { Mesh = mesh, Materials = materials });
    }

    protected override void OnEnable() => player.renderOrderManager.Register(this);

    protected override void OnDisable() => player.renderOrderManager.UnRegister(this);

    string GetShaderName(DataTable data) => scene.ShaderName(data.Get("shader", PlayerShaders.DIALOGUE));
}
