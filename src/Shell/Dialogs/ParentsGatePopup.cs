using Engine.UI;

namespace VudaZiduz;

/// <summary>A question that a small child cannot answer. A wrong answer only brings a new question.</summary>
public sealed partial class ParentsGatePopup : BasePopup
{
    const float DIGITS_VOLUME = 0.5f;

    /// <summary>The question, with what has been entered so far.</summary>
    public Label text = null!;

    /// <summary>The digits that a <see cref="ParentsGateType.Numeric"/> gate asks for.</summary>
    public Label? text1;
    public AudioClip? digitsSound;

    /// <summary>Offers to switch the gate off; its changes go to <see cref="ParentGateToggleValueChange"/>.</summary>
    public SliderSwitch? pgSwitch;

    Action? onSuccess;
    Action? onFail;
    int result;
    bool isPassed;
    bool pgEnabled = true;

    public static int GetDigits(int n) => n < 10 ? 1 : 1 + GetDigits(n / 10);

    /// <param name="onComplete">Called once the gate has been passed and has hidden.</param>
    public override void Show(Action? onComplete)
    {
        onSuccess = onComplete;
        Refresh();
        base.Show(onComplete: null);
    }

    /// <param name="onFail">Called when the gate hides unpassed.</param>
    public void Show(Action? onSuccess, Action? onFail)
    {
        (isPassed, this.onFail) = (false, onFail);
        Show(onSuccess);
    }

    public override void Hide(Action? onComplete)
    {
        onSuccess = null;
        base.Hide(() =>
        {
            var failure = isPassed ? null : onFail;
            onFail = null;
            onComplete?.Invoke();
            failure?.Invoke();
        });
    }

    /// <summary>Asks a new question.</summary>
    public void Refresh()
    {
        if (pgSwitch is not null)
            pgSwitch.isOn = pgEnabled = true;

        result = 0;
        DrawQuestion();
        DealAnswers();
        UpdateText();
        PlayDigitsSound();
    }

    /// <summary>Appends the value's digits to the entry.</summary>
    public void PressedNumber(int value)
    {
        result = result * (int)Math.Pow(10, GetDigits(value)) + value;
        UpdateText();
        PlayDigitsSound();
    }

    /// <summary>Drops the entry's last digit.</summary>
    public void Clear()
    {
        result /= 10;
        UpdateText();
        PlayDigitsSound();
    }

    /// <summary>Shows the entry, and judges it as soon as it is right or complete.</summary>
    public void UpdateText()
    {
        text.Text = expression.Replace("{0}", result == 0 ? "" : $"{result}");
        if (result == answer)
            Pass();
        else if (answers is [] ? GetDigits(result) >= GetDigits(maxValue) : result > 0)
            Refresh();
    }

    public void ParentGateToggleValueChange(bool value) => pgEnabled = value;

    void Pass()
    {
        isPassed = true;
        vudaZiduz.preferences.ParentGateEnabled = pgEnabled;
        Hide(onSuccess);
        Analytics.ReportEvent("parent_gate_passed");
    }

    void PlayDigitsSound()
    {
        if (Object.IsActiveInHierarchy)
            Play(digitsSound, DIGITS_VOLUME);
    }
}
