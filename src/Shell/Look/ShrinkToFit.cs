using Engine.UI;

namespace VudaZiduz;

/// <summary>Scales a child down while this rectangle is too narrow for it, as in an upright window.</summary>
sealed class ShrinkToFit(UIRect child, float margin) : UIBehaviour
{
    protected override void OnEnable() => OnResized();

    protected override void OnResized() =>
        child.Transform.LocalScale = new(MathF.Min(1, Rect.Size.X / (child.Size.X + 2 * margin)));
}
