namespace VavaVerevu;

/// <summary>Which of the costlier looks the graphics device can afford.</summary>
public sealed class QualityManager
{
    /// <summary>Particles that fade where they meet something solid. Every device that runs the engine can draw them.</summary>
    public bool softParticlesEnabled { get; init; } = true;
}
