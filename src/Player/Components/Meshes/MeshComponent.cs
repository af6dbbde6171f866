namespace VavaVerevu.Components;

/// <summary>
/// The drawn part of a node, and the base of every component that draws one: a mesh from book data, tinted by vertex
/// colours, with a place in the draw order and, while someone wants touches, a collider.
/// </summary>
public partial class MeshComponent : BaseComponent, IPhysicsRaycastable, IRenderOrder
{
    /// <summary>Null when nothing is drawn.</summary>
    public MeshRenderer? meshRenderer;

    public Mesh? mesh;

    /// <summary>One for each submesh, and usually shared with other nodes; see <see cref="MaterialsClone"/>.</summary>
    public Material?[]? materials;

    Material?[]? materialsClone;

    public virtual bool IsEmpty => mesh is not { VertexCount: > 0 };

    /// <summary>Copies of the materials that are this node's alone, shown from the first use until the next reset.</summary>
    public Material?[]? MaterialsClone
    {
        get
        {
            if (materialsClone is null && materials is not null)
            {
                materialsClone = Array.ConvertAll(
                    materials,
                    shared => shared is null ? null : new Material(shared)
                );
                meshRenderer?.Materials = materialsClone;
            }
            return materialsClone;
        }
    }

    /// <summary>The copies, once anyone has asked for them.</summary>
    protected Material?[]? ShownMaterials => materialsClone ?? materials;

    public Mesh? GetMesh() => mesh;

    public override void Initialize(DataTable data)
    {
        ReadTint(data);
        ResetRenderOrder();
        CreateMesh(data);
        CreateRenderer(data);
        RendererSortingOrder = SortingOrder;
        Object.Layer = scene.Layer;
    }

    /// <summary>Leaves the collider unwanted: whoever needs touches must ask again.</summary>
    public override void Reset()
    {
        ResetRenderOrder();
        RendererSortingOrder = renderOrder;
        (opacity, defaultOpacity) = (initialOpacity, initialDefaultOpacity);
        colliderReferenceCount = 0;
        meshCollider?.Enabled = false;

        if (materialsClone is not null)
        {
            DestroyClones();
            meshRenderer?.Materials = materials;
        }
    }

    /// <summary>The shader's name without its prefix.</summary>
    protected virtual string GetShaderName(DataTable data) =>
        scene.ShaderName(data.Get("shader", PlayerShaders.DEFAULT));

    /// <summary>Sets <see cref="mesh"/> and <see cref="materials"/>.</summary>
    protected virtual void CreateMesh(DataTable data)
    {
        (var shape, materials) = this.ReadLook(data, GetShaderName, OnMaterialUpdate);
        mesh = this.BuildMesh(shape);
        ApplyColors();
    }

    /// <summary>A mesh without materials is not drawn, but can still be touched.</summary>
    protected virtual void CreateRenderer(DataTable data)
    {
        if (mesh is not null && materials is not null)
            meshRenderer = Object.Add(new MeshRenderer { Mesh = mesh, Materials = materials });
    }

    /// <summary>Draws another mesh, or the same one after its vertices have changed, in the present tint.</summary>
    protected void ShowMesh(Mesh shown, Material?[]? shownMaterials)
    {
        mesh = shown;
        ApplyColors();
        meshRenderer?.Mesh = shown;
        if (shownMaterials is not null)
            meshRenderer?.Materials = shownMaterials;
    }

    /// <summary>For the pool to call when a material's pictures come or go, so that its copy follows.</summary>
    protected virtual void OnMaterialUpdate(Material shared, int index) =>
        materialsClone?.ElementAtOrDefault(index)?.CopyPropertiesFrom(shared);

    protected override void OnDestroy()
    {
        DestroyClones();
        base.OnDestroy();
    }

    void DestroyClones()
    {
        foreach (var clone in materialsClone ?? [])
            clone?.Destroy();
        materialsClone = null;
    }
}
