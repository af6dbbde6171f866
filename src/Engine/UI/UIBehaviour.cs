namespace Engine.UI;

/// <summary>A behaviour of the user interface: its object has an anchored rectangle.</summary>
public abstract class UIBehaviour : Behaviour
{
    public UIRect Rect => Object.AddRect();

    /// <summary>Stores a setting, and tells whether that changed it.</summary>
    protected static bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        return true;
    }

    protected override void OnCreate() => Rect.Resized += OnResized;

    protected override void OnDestroy() => Rect.Resized -= OnResized;

    /// <summary>The rectangle's size or pivot has changed.</summary>
    protected virtual void OnResized() { }

    protected void MarkLayoutDirty()
    {
        if (IsActiveAndEnabled)
            Layout.MarkDirty(Rect);
    }
}
