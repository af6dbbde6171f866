namespace Engine.UI;

/// <summary>Shows the chosen one of a few options, and a list of them all when it is clicked.</summary>
/// <param name="list">Active while the drop-down is open. Its rows call <see cref="Choose"/>.</param>
public sealed class DropDown(IReadOnlyList<string> options, Label caption, SceneObject list)
    : Control,
        IPointerClickHandler
{
    public Label Caption => caption;

    public bool IsOpen => list.IsActive;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (Change(ref field, Math.Clamp(value, 0, options.Count - 1)))
                caption.Text = options[field];
        }
    }

    public void Choose(int index)
    {
        list.SetActive(false);
        Value = index;
    }

    public void OnPointerClick(PointerEvent pointer) => list.SetActive(!IsOpen && IsInteractable);

    protected override void OnDisable() => list.SetActive(false);
}
