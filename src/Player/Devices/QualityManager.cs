namespace VavaVerevu;

/// <summary>Which of the costlier looks the graphics device can afford.</summary>
public sealed class QualityManager
{
    const int LEAST_SHADER_LEVEL = 30;

    // The early models of this family claim the level, but are too slow for it.
    const string SLOW_FAMILY = "powervr sgx";
    const int FIRST_FAST_MODEL = 543;

    /// <summary>Particles that fade where they meet something solid.</summary>
    public bool softParticlesEnabled { get; init; } =
        Application.Device.ShaderLevel >= LEAST_SHADER_LEVEL
        && !IsSlow(Application.Device.GraphicsName.ToLowerInvariant());

    static bool IsSlow(string name) =>
        name.Contains(SLOW_FAMILY)
        && int.TryParse(name.Replace(SLOW_FAMILY, ""), out var model)
        && model < FIRST_FAST_MODEL;
}
