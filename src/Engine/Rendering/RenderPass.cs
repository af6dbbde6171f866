namespace Engine;

/// <summary>What the device needs to know of a camera, or of the overlay.</summary>
/// <param name="Target">Null for the screen.</param>
/// <param name="Background">Null to keep the target's colours. Depth and stencil start fresh either way.</param>
public readonly record struct RenderPass(
    RenderTexture? Target,
    Color? Background,
    Matrix4x4 WorldToView,
    Matrix4x4 ViewToClip
)
{
    /// <inheritdoc cref="Camera.SmoothsEdges"/>
    public bool SmoothsEdges { get; init; }

    /// <inheritdoc cref="Camera.OffersDepthTexture"/>
    public bool OffersDepthTexture { get; init; }
}
