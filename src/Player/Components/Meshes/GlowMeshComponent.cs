namespace VavaVerevu.Components;

/// <summary>A mesh across which a soft band of light can be sent. Until then it looks like any other.</summary>
public sealed class GlowMeshComponent : MeshComponent
{
    /// <summary>The band reaches 1 / size of the picture to each side of its middle; 0 lights all of it.</summary>
    public const string SIZE = "_Size";

    /// <summary>Where the band's middle lies: 0 at the picture's left, 1 at its right.</summary>
    public const string CENTER = "_Center";

    /// <summary>The higher, the more the light gathers in the band's middle.</summary>
    public const string POWER = "_Pow";

    /// <summary>The strength of the light, 0 to 1.</summary>
    public const string OPACITY = "_Opacity";

    const float RESTING_SIZE = 100;
    const float RESTING_CENTER = 2;
    const float NEXT_TO_NOTHING = 0.0001f;

    protected override string GetShaderName(DataTable data) =>
        scene.ShaderName(data.Get("shader", PlayerShaders.GLOW));

    protected override void CreateMesh(DataTable data)
    {
        base.CreateMesh(data);
        if (materials is null)
            ReportBadData("its glow mesh has no materials");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var material in materials ?? [])
        {
            material?.SetFloat(SIZE, RESTING_SIZE);
            material?.SetFloat(CENTER, RESTING_CENTER);
            material?.SetFloat(POWER, NEXT_TO_NOTHING);
            material?.SetFloat(OPACITY, NEXT_TO_NOTHING);
        }
    }
}
