namespace Engine.UI;

/// <summary>A check box, or, in a <see cref="ToggleGroup"/>, a radio button.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    const float MARK_FADE_SECONDS = 0.1f;

    /// <summary>Raised by a click and by code alike.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Mark { get; init; }

    public ToggleGroup? Group { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (!Change(ref field, value))
                return;

            Group?.Follow(this);
            ShowMark(MARK_FADE_SECONDS);
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn || Group is not null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowMark(seconds: 0);
    }

    void ShowMark(float seconds) => Mark?.CrossFadeAlpha(IsOn ? 1 : 0, seconds);
}
