namespace VavaVerevu.Components;

/// <summary>Turns the mesh descriptions of book data into meshes and materials, for any kind of component.</summary>
public static class MeshReading
{
    /// <summary>
    /// Reads either form of description: a rectangle with one plain material of the component's own, or vertices with
    /// pooled materials, which may differ by language.
    /// </summary>
    /// <param name="shaderName">Asked with the table that the geometry comes from.</param>
    /// <param name="onUpdate">Told a pooled material and its index whenever its pictures come or go.</param>
    public static (MeshDescription Shape, Material?[]? Materials) ReadLook(
        this BaseComponent component,
        DataTable data,
        Func<DataTable, string> shaderName,
        Action<Material, int>? onUpdate = null
    )
    {
        if (MeshDescription.IsQuad(data))
            return (MeshDescription.ReadQuad(data), [component.CreateMaterial(shaderName(data))]);

        var table = component.player.LocalizedMesh(data);
        return (MeshDescription.Read(table), component.RegisterMaterials(table, shaderName(table), onUpdate));
    }

    /// <summary>The pool's materials for a table's "materials" list; null without such a list.</summary>
    public static Material?[]? RegisterMaterials(
        this BaseComponent component,
        DataTable table,
        string shaderName,
        Action<Material, int>? onUpdate = null
    ) =>
        (table["materials"] as DataList)
            ?.Select(
                (item, index) =>
                    component.RegisterMaterial(
                        item as DataTable ?? [],
                        shaderName,
                        onUpdate is null ? null : material => onUpdate(material, index)
                    )
            )
            .ToArray();

    /// <summary>The pool's material for the pictures that a table names by "key" and "key2".</summary>
    public static Material? RegisterMaterial(
        this BaseComponent component,
        DataTable keys,
        string shaderName,
        Action<Material>? onUpdate = null
    ) =>
        component.player.materialPool.Register(
            (BaseBehaviour?)component.node ?? component.scene,
            shaderName,
            keys["key"] as string,
            keys["key2"] as string,
            onUpdate
        );

    /// <summary>A material that the component owns, outside the pool; none for an unknown shader, which is logged.</summary>
    public static Material? CreateMaterial(this BaseComponent component, string shaderName) =>
        MaterialPool.FindShader(shaderName) is { } shader ? component.Own(new Material(shader)) : null;

    /// <summary>A mesh that the component owns, as yet without vertex colours.</summary>
    public static Mesh BuildMesh(this BaseComponent component, MeshDescription shape)
    {
        var mesh = component.Own(new Mesh { Name = component.Name });
        shape.Fill(mesh);
        return mesh;
    }

    /// <summary>A disabled collider that is hit from both sides, and follows changes of its mesh.</summary>
    public static Collider AddCollider(this BaseComponent component, Mesh? mesh) =>
        component.Object.Add(
            new MeshCollider
            {
                Mesh = mesh,
                TwoSided = true,
                Enabled = false,
            }
        );
}
