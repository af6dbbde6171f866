namespace Engine.UI;

/// <summary>Something to press. It darkens its target graphic while it is held, and greys it while it is locked.</summary>
public abstract class Control
    : UIBehaviour,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    const float FADE_SECONDS = 0.1f;

    static readonly Color pressedTint = new(0.8f, 0.8f, 0.8f);
    static readonly Color lockedTint = new(0.65f, 0.65f, 0.65f);

    bool held;
    bool inside;

    public Graphic? TargetGraphic { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState(FADE_SECONDS);
        }
    } = true;

    /// <summary>Neither the control nor a canvas group above it is locked.</summary>
    public bool IsInteractable =>
        Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    public virtual void OnPointerDown(PointerEvent pointer) => SetState(IsInteractable, inside);

    public virtual void OnPointerUp(PointerEvent pointer) => SetState(isHeld: false, inside);

    public void OnPointerEnter(PointerEvent pointer) => SetState(held, isInside: true);

    public void OnPointerExit(PointerEvent pointer) => SetState(held, isInside: false);

    protected override void OnEnable()
    {
        // A control that closed its own dialog never heard of the release.
        held = inside = false;
        ShowState(seconds: 0);
    }

    void SetState(bool isHeld, bool isInside)
    {
        (held, inside) = (isHeld, isInside);
        ShowState(FADE_SECONDS);
    }

    void ShowState(float seconds) =>
        TargetGraphic?.CrossFadeColor(
            !Interactable ? lockedTint
                : held && inside ? pressedTint
                : Color.White,
            seconds
        );
}
