using Engine.UI;

namespace VudaZiduz;

/// <summary>Two yes-or-no questions: whether the reader likes the app, and then whether to say so in the store or to us.</summary>
public sealed class AlertRateQuestionPopup : BasePopup
{
    const string CLOSE = "Close";

    /// <summary>The question; set by the builder.</summary>
    public Label title = null!;

    bool isFirstQuestion = true;
    bool isPositive;
    Action<bool>? onRate;

    /// <param name="onRate">Given the first answer, but only if the second is yes.</param>
    public void Show(Action<bool>? onRate)
    {
        this.onRate = onRate;
        title.Text = "Вам понравилось\nприложение?";
        isFirstQuestion = true;
        Show(onComplete: null);
    }

    public override void Hide()
    {
        onRate = null;
        Hide(onComplete: null);
    }

    public void OnYesPressed()
    {
        if (isFirstQuestion)
        {
            var store = Application.Platform == RuntimePlatform.Android ? "Google Play" : "App Store";
            AskFurther($"Хотите оценить в {store}?", likesApp: true);
            return;
        }

        Report($"{isPositive}", bool.TrueString);
        Hide(() => onRate?.Invoke(isPositive));
    }

    public void OnNoPressed()
    {
        if (isFirstQuestion)
        {
            AskFurther("Хотите написать, что вам не нравится?", likesApp: false);
            return;
        }

        Report($"{isPositive}", bool.FalseString);
        Hide();
    }

    public void Close()
    {
        Report(isFirstQuestion ? CLOSE : $"{isPositive}", CLOSE);
        Hide();
    }

    static void Report(string firstAnswer, string secondAnswer) =>
        Analytics.ReportEvent("rate_poup_answers", firstAnswer, secondAnswer);

    void AskFurther(string question, bool likesApp) =>
        (title.Text, isPositive, isFirstQuestion) = (question, likesApp, false);
}
