namespace Engine;

/// <summary>Draws a mesh at its object's place. It owns neither the mesh nor the materials.</summary>
public class MeshRenderer : Renderer
{
    readonly List<Material?> materials = [];

    public Mesh? Mesh { get; set; }

    /// <summary>One for each submesh; a submesh without one is not drawn. Setting copies the list, not the materials.</summary>
    public ReadOnlySpan<Material?> Materials
    {
        get => materials.AsSpan();
        set => materials.Assign(value);
    }

    /// <summary>The first material. Setting it leaves no others.</summary>
    public Material? Material
    {
        get => materials.Count > 0 ? materials[0] : null;
        set => Materials = [value];
    }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? base.Bounds;

    protected internal override void Submit(DrawList list)
    {
        if (Mesh == null)
            return;

        for (var submesh = 0; submesh < materials.Count; submesh++)
            if (materials[submesh] is { } material)
                list.Add(new(Mesh, submesh, material, Transform.LocalToWorld));
    }
}
