namespace VavaVerevu;

/// <summary>The picture that a scene of an augmented-reality book stands on.</summary>
sealed class ArFloor : MeshRenderer
{
    /// <summary>A page, in world units.</summary>
    static readonly Vector2 size = new(38.67f, 29);

    public ArFloor(Material material)
    {
        material.SetTextureScale(Material.MAIN_TEXTURE, -Vector2.One);
        Material = material;
        Mesh = Mesh.Quad(new(-size / 2, size));
    }

    // The half turn makes up for the picture's reversed scale.
    protected override void OnCreate() => Transform.LocalEulerAngles = new(90, 180, 0);

    protected override void OnDestroy() => Mesh?.Destroy();
}
