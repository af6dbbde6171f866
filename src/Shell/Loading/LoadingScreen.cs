using Engine.UI;

namespace VudaZiduz.Misc;

/// <summary>Covers the window while the book loads. However often it is shown, one <see cref="Hide"/> ends it.</summary>
public sealed partial class LoadingScreen : Behaviour
{
    const string FADE_TAG = "opacity";
    const float FADE_SECONDS = 0.25f;

    public required ProgressBar progressBar;

    /// <summary>Without one the screen comes and goes at once.</summary>
    public CanvasGroup? canvasGroup;

    /// <summary>A percentage apart from the bar's own.</summary>
    public Label? progress;

    /// <summary>From the start of the fade in to the end of the fade out.</summary>
    bool isShown;

    public void Show(Action? onComplete)
    {
        if (isShown)
        {
            onComplete?.Invoke();
            return;
        }

        isShown = true;
        if (!Object.IsActive)
            canvasGroup?.Alpha = 0;
        Object.SetActive(true);
        FadeCanvas(1, onComplete, FADE_SECONDS, delay: 0);
        Transform.SiblingIndex = int.MaxValue;
    }

    /// <summary>A screen that is hidden already does not call back.</summary>
    public void Hide(Action? onComplete, float time = FADE_SECONDS, float delay = 0)
    {
        if (isShown || Object.IsActiveInHierarchy)
            FadeCanvas(0, onComplete + HideProgress, time, delay);
    }

    /// <summary>A fade to 0 ends by switching the screen off.</summary>
    public void FadeCanvas(float targetOpacity, Action? onComplete, float time, float delay)
    {
        Tween.Stop(this, FADE_TAG);
        if (canvasGroup is not { } group)
        {
            Arrive();
            return;
        }

        Tween
            .Value(time, delay)
            .From(group.Alpha)
            .To(targetOpacity)
            .OnUpdate(alpha => group.Alpha = alpha)
            .OnComplete(Arrive)
            .Tags(FADE_TAG)
            .Start(this);

        void Arrive()
        {
            if (targetOpacity == 0)
            {
                Object.SetActive(false);
                isShown = false;
            }
            onComplete?.Invoke();
        }
    }

    public void ShowProgress() => progress?.Object.SetActive(true);

    public void HideProgress() => progress?.Object.SetActive(false);

    public void SetProgress(float value) => progress?.Text = $"{value} %";
}
