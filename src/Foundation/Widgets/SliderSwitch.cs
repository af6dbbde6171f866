using Engine.UI;

/// <summary>An on/off switch to tap or drag. Its knob glides after the slider's unseen handle.</summary>
public sealed class SliderSwitch : Slider, IEndDragHandler
{
    const float ON_FROM = 0.5f;

    /// <summary>The knob, which holds the two images and has the same parent as the handle.</summary>
    public required UIRect checkMark;
    public required Image imgOn;
    public required Image imgOff;
    public Sprite? spriteOnNormal;
    public Sprite? spriteOffNormal;
    public Sprite? spriteOnPressed;
    public Sprite? spriteOffPressed;
    public Color disabledColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>The share of the remaining way that the knob covers in a second.</summary>
    public float lerpSpeed = 10;

    /// <summary>The fraction of the track within which the knob snaps into place.</summary>
    public float stopDistance = 0.01f;

    Color colorOn;
    Color colorOff;
    bool gliding;
    bool changeIsOwed;

    /// <summary>Raised when the knob has settled on a new state.</summary>
    public event Action<bool>? valueChanged;

    public bool isDragging { get; private set; }

    public bool isClicked { get; private set; }

    public bool isOn
    {
        get;
        set
        {
            Value = value ? MaxValue : MinValue;
            changeIsOwed = Change(ref field, value);
            gliding = true;
        }
    }

    /// <summary>A switch that is not active is greyed and ignores the pointer.</summary>
    public bool active
    {
        get => Interactable;
        set => (Interactable, gliding) = (value, true);
    }

    float TargetX => Handle?.AnchorMin.X ?? Value;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        gliding = true;
        ShowPressed(true);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (!isClicked)
            return;

        ShowPressed(false);
        base.OnPointerUp(pointer);
        if (!pointer.Dragging)
            isOn = !isOn;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        isDragging = isClicked;
        base.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (isDragging)
            isOn = Value >= ON_FROM;
        isDragging = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (colorOn, colorOff) = (imgOn.Color, imgOff.Color);
        ShowKnob(isOn ? 1 : 0);
    }

    // Switched off under the finger, it would wait for ever for the release.
    protected override void OnDisable()
    {
        isDragging = false;
        ShowPressed(false);
        Value = isOn ? MaxValue : MinValue;
    }

    protected override void OnUpdate()
    {
        if (!gliding)
            return;

        var x = Maths.Lerp(checkMark.AnchorMin.X, TargetX, lerpSpeed * Clock.DeltaTime);
        if (isClicked || isDragging || Math.Abs(TargetX - x) > stopDistance)
            ShowKnob(x);
        else
            Settle();
    }

    void Settle()
    {
        ShowKnob(TargetX);
        (isOn ? imgOn : imgOff).Transform.SiblingIndex = int.MaxValue;
        gliding = false;
        if (Change(ref changeIsOwed, false))
            valueChanged?.Invoke(isOn);
    }

    void ShowKnob(float x)
    {
        checkMark.AnchorMin = checkMark.AnchorMin with { X = x };
        checkMark.AnchorMax = checkMark.AnchorMax with { X = x };
        checkMark.SizeDelta = checkMark.AnchoredPosition = Vector2.Zero;
        imgOn.Color = (active ? colorOn : disabledColor) with { A = x };
        imgOff.Color = (active ? colorOff : disabledColor) with { A = 1 - x };
    }

    void ShowPressed(bool pressed)
    {
        isClicked = pressed;
        imgOn.Sprite = pressed ? spriteOnPressed : spriteOnNormal;
        imgOff.Sprite = pressed ? spriteOffPressed : spriteOffNormal;
    }
}
