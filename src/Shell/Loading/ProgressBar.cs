using Engine.UI;

namespace VudaZiduz.Misc;

/// <summary>A bar and its percentage, which glide to the value they are given.</summary>
public sealed class ProgressBar : Behaviour
{
    /// <summary>A run of this many seconds or fewer is a jump.</summary>
    const float INSTANT = 0.01f;

    public required Slider progressSlider;
    public required Label progressText;

    /// <summary>The bar never looks emptier than this.</summary>
    public float showMinProgress = 0.1f;

    /// <summary>0 to 1.</summary>
    public float progress { get; private set; }

    public void ResetProgress() => Show(0);

    /// <summary>Before it runs, the bar rests for as many seconds as its present value.</summary>
    public void SetProgress(float to, Action? onComplete, float time)
    {
        Tween.Stop(this);
        if (time > INSTANT)
        {
            Tween
                .Value(time, delay: progress)
                .From(progress)
                .To(to)
                .OnUpdate(Show)
                .OnComplete(onComplete)
                .Start(this);
            return;
        }

        Show(to);
        onComplete?.Invoke();
    }

    void Show(float value)
    {
        progress = value;
        progressText.Text = $"{(int)MathF.Floor(value * 100)}%";
        progressSlider.Value = MathF.Max(showMinProgress, value);
    }
}
