namespace Engine.UI;

/// <summary>Reports clicks on its own graphic and on those below it.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
