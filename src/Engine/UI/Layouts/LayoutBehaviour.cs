namespace Engine.UI;

/// <summary>A behaviour whose settings, switch and size bear on the layout.</summary>
public abstract class LayoutBehaviour : UIBehaviour
{
    protected override void OnEnable() => Layout.MarkDirty(Rect);

    protected override void OnDisable() => Layout.MarkDirty(Rect);

    protected override void OnResized() => MarkLayoutDirty();

    protected void SetLayout<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            MarkLayoutDirty();
    }
}
