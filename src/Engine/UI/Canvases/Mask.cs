namespace Engine.UI;

/// <summary>
/// Clips everything below its object to the solid part of that object's picture, and the pointer to its
/// rectangle. The graphic's colour plays no part, so a clear one gives a mask that is not seen itself.
/// </summary>
public sealed class Mask : UIBehaviour
{
    /// <summary>The mask around this one when the canvas was last walked.</summary>
    internal Mask? Outer { get; set; }

    internal byte Depth => (byte)((Outer?.Depth ?? 0) + 1);

    internal bool Admits(Ray ray) => Rect.IsHitBy(ray, out _) && (Outer?.Admits(ray) ?? true);
}
