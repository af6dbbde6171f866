using Engine.UI;

namespace VudaZiduz;

/// <summary>A text field with a line for its error, which also makes the field flash.</summary>
public sealed class InputView : Behaviour
{
    /// <summary>Seconds for which the error colours hold, and again for which they fade.</summary>
    const float FLASH_SECONDS = 0.5f;

    public required InputField input;
    public required Label errorText;
    public Color32 errorTextColor = new(242, 104, 67);
    public Color32 errorColor = new(251, 210, 206);

    Color defaultTextColor;
    Color defaultPlaceholderColor;
    Color defaultColor;
    Tween.Base? tween;

    public bool IsInit { get; private set; }

    /// <summary>Notes the field's own colours, the first time.</summary>
    public void Init()
    {
        if (IsInit)
            return;

        defaultTextColor = input.TextLabel.Color;
        defaultPlaceholderColor = input.Placeholder.Color;
        defaultColor = input.TargetGraphic?.Color ?? Color.Clear;
        IsInit = true;
    }

    public void ResetError()
    {
        Init();
        errorText.Text = "";
        errorText.Object.SetActive(false);
    }

    public void ShowError(string error)
    {
        Init();
        errorText.Text = error;
        errorText.Object.SetActive(true);

        tween?.Stop();
        ShowRecovery(0);
        tween = Tween
            .Value(FLASH_SECONDS, delay: FLASH_SECONDS)
            .OnUpdate(ShowRecovery)
            .OnFinal(() => ShowRecovery(1))
            .Start();
    }

    protected override void OnEnable()
    {
        Init();
        errorText.Text = "";
    }

    protected override void OnDisable()
    {
        tween?.Stop();
        tween = null;
    }

    /// <param name="share">0 for the error colours, 1 for the field's own.</param>
    void ShowRecovery(float share)
    {
        input.TargetGraphic?.Color = Color.Lerp(errorColor, defaultColor, share);
        input.TextLabel.Color = Color.Lerp(errorTextColor, defaultTextColor, share);
        input.Placeholder.Color = Color.Lerp(errorTextColor, defaultPlaceholderColor, share);
    }
}
