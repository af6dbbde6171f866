namespace Engine;

/// <summary>One submesh to draw. The mesh must stay as it is until the camera has finished.</summary>
public readonly record struct DrawCall(Mesh Mesh, int Submesh, Material Material, Matrix4x4 LocalToWorld)
{
    /// <summary>Shown in place of the material's main texture, so that one material can serve many pictures.</summary>
    public Texture? MainTexture { get; init; }

    /// <summary>The state of the material's shader, unless set.</summary>
    public RenderState State { get; init; } = Material.Shader.State;

    /// <summary>Whether the two differ in nothing but their geometry.</summary>
    public bool LooksLike(in DrawCall other) =>
        Material == other.Material && MainTexture == other.MainTexture && State == other.State;
}
