namespace VavaVerevu;

/// <summary>The root of a book's tree, which outlives the book.</summary>
public abstract class SettingsBehaviour : BaseBehaviour
{
    /// <summary>Called at the end of unloading a book.</summary>
    protected virtual void UnloadSettings() { }
}
