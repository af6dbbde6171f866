namespace VavaVerevu.Components;

/// <summary>
/// A picture inside a dialogue box: its background or a speaker. It is lighter than a <see cref="MeshComponent"/>:
/// it is shown for as long as its object is active, and a dialogue never asks it for touches.
/// </summary>
public class TextureComponent : BaseComponent, IRenderOrder
{
    /// <summary>The draw layer that it wants. What the manager has accepted is kept apart, in <see cref="SortingOrder"/>.</summary>
    public int renderOrder;

    protected MeshRenderer? meshRenderer;

    Mesh? mesh;
    Collider? meshCollider;

    /// <summary>Counts only if it is set before <see cref="Initialize"/>.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Writing it sets every vertex, alpha included.</summary>
    public Color32 MeshColor
    {
        get;
        set
        {
            field = value;
            mesh?.Colors = Enumerable.Repeat(value, mesh.VertexCount).ToArray();
        }
    }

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
        meshRenderer = CreateRenderer(data, data.GetColor32("color", Color32.White, Opacity));
    }

    public override void Reset()
    {
        meshCollider?.Enabled = false;
        RendererSortingOrder = renderOrder;
    }

    /// <summary>Its one collider, disabled to begin with.</summary>
    public Collider CreateCollider() => meshCollider ??= this.AddCollider(mesh);

    protected virtual MeshRenderer CreateRenderer(DataTable data, Color32 color)
    {
        var (shape, materials) = this.ReadLook(data, GetShaderName);
        mesh = this.BuildMesh(shape);
        MeshColor = color;
        return Object.Add(new MeshRenderer { Mesh = mesh, Materials = materials });
    }

    protected override void OnEnable() => player.renderOrderManager.Register(this);

    protected override void OnDisable() => player.renderOrderManager.UnRegister(this);

    string GetShaderName(DataTable data) => scene.ShaderName(data.Get("shader", PlayerShaders.DIALOGUE));
}
