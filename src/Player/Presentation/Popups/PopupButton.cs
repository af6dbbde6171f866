using Engine.UI;

namespace VavaVerevu.Popups;

/// <summary>
/// Opens a popup. Its picture is a sheet of four looks: normal on the left and pressed on the right, not yet
/// completed above and completed below.
/// </summary>
public sealed class PopupButton
    : RawImage,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerClickHandler
{
    const float CELL = 0.5f;
    const float DISABLED_ALPHA = 0.5f;

    public required Player player;
    public required Scene popup;

    bool hovered;
    bool pressed;

    /// <summary>The popup has been completed on this page.</summary>
    public bool Passed { get; set; }

    /// <summary>The popup has not been met on this page yet.</summary>
    public bool Disabled { get; set; }

    public void UpdateState()
    {
        UvRect = new(hovered && !Disabled ? CELL : 0, Passed ? 0 : CELL, CELL, CELL);
        Color = Color.White with { A = Disabled ? DISABLED_ALPHA : 1 };
    }

    public void OnPointerDown(PointerEvent pointer) => Hover(pressed = true);

    public void OnPointerUp(PointerEvent pointer) => Hover(pressed = false);

    public void OnPointerEnter(PointerEvent pointer) => Hover(pressed);

    public void OnPointerExit(PointerEvent pointer) => Hover(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Disabled)
            player.ShowPopup(popup);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Passed = false;
    }

    void Hover(bool over)
    {
        hovered = over;
        UpdateState();
    }
}
