namespace VavaVerevu.Components;

/// <summary>A picture that the reader scratches away with a finger.</summary>
public sealed partial class MaskComponent : MeshComponent
{
    public const string MASK_TEXTURE = "_ActiveTex";

    /// <summary>The brush's mesh is drawn at this scale, times the data's "brush_size".</summary>
    const float BRUSH_SCALE = 0.1f;

    DataTable normalData = [];
    float activeSize;

    /// <summary>Null when the data lacks the picture or the brush.</summary>
    ScratchSheet? sheet;

    /// <summary>
    /// The share of the picture's visible pixels that is left: 1 when untouched, 0 when scratched away or not there.
    /// After a stroke it waits for the graphics device, so it is not for every frame.
    /// </summary>
    public float MaskAlpha => sheet?.ShareLeft ?? 0;

    public override void Initialize(DataTable data)
    {
        if (data["normal"] is not DataTable normal || data["active"] is not DataTable active)
        {
            ReportBadData("its mask needs a picture and a brush");
            return;
        }

        normalData = normal;
        activeSize = data.GetFloat("brush_size", 1);
        base.Initialize(data);
        opacity = normal.GetFloat("opacity", 1);
        color = normal.GetColor32("color", Color32.White, Maths.Clamp01(opacity * defaultOpacity));

        var (brush, brushMaterials) = ReadPart(active, PlayerShaders.BRUSH);
        var bounds = mesh!.Bounds;
        sheet = new(bounds, brush, brushMaterials);
        meshCollider = Object.Add(
            new BoxCollider
            {
                Center = bounds.Center,
                Size = bounds.Size,
                Enabled = false,
            }
        );
    }

    public override void Reset()
    {
        if (sheet is null)
            return;

        base.Reset();
        ColliderReferenceCount++;

        // The brush keeps its size and shape however the picture is stretched.
        sheet.BrushScale = new Vector2(activeSize * BRUSH_SCALE) / Transform.LocalScale.XY();
        sheet.Clear();
    }

    protected override void CreateMesh(DataTable data)
    {
        (mesh, var shared) = ReadPart(normalData, PlayerShaders.MASK, OnPictureUpdate);
        ApplyColors();

        // Two masks that show the same picture must not show each other's scratches.
        materials = Array.ConvertAll(
            shared,
            material => material is null ? null : Own(new Material(material))
        );
    }

    protected override void OnDestroy()
    {
        sheet?.Destroy();
        base.OnDestroy();
    }

    /// <summary>Unlike other meshes these are never localized, and may name their one picture themselves.</summary>
    (Mesh, Material?[]) ReadPart(DataTable table, string shaderName, Action<Material, int>? onUpdate = null)
    {
        if (MeshDescription.IsQuad(table))
            return (this.BuildMesh(MeshDescription.ReadQuad(table)), [this.CreateMaterial(shaderName)]);

        return (
            this.BuildMesh(MeshDescription.Read(table) with { Uv1 = [] }),
            this.RegisterMaterials(table, shaderName, onUpdate)
                ?? [this.RegisterMaterial(table, shaderName, material => onUpdate?.Invoke(material, 0))]
        );
    }

    void OnPictureUpdate(Material shared, int index)
    {
        if (sheet is null || materials?[index] is not { } own)
            return;

        own.CopyPropertiesFrom(shared);
        if (index == 0)
        {
            sheet.Cover(shared.MainTexture);
            own.SetTexture(MASK_TEXTURE, sheet.Scratches);
            var (corner, size) = (mesh!.Bounds.Min.XY(), mesh.Bounds.Size.XY());
            own.SetTextureScale(MASK_TEXTURE, Vector2.One / size);
            own.SetTextureOffset(MASK_TEXTURE, -corner / size);
        }
        OnMaterialUpdate(own, index);
    }
}
