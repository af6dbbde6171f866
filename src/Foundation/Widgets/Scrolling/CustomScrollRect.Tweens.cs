namespace CustomUI;

// While a tween moves the content the view is disabled, so that neither the finger nor the spring fights it.
public sealed partial class CustomScrollRect
{
    const float ADD_SCROLL_TIME = 0.25f;

    Tween.Base? scrollTween;
    Vector2 tweenFrom;
    Vector2 tweenTo;
    int runningTweens;
    bool enabledBeforeTweens;

    /// <summary>Gives the target when a <see cref="ScrollTo(float, float, float, Action?)"/> starts.</summary>
    public event Action<Vector2>? onScrollTo;

    /// <summary>Takes the content to an anchored position, in place of any such scroll under way.</summary>
    /// <param name="onEnd">Called whether the scroll completes or is stopped.</param>
    public Tween.Base ScrollTo(float x, float y, float time, Action? onEnd = null)
    {
        scrollTween?.Stop();
        onScrollTo?.Invoke(new(x, y));
        var tween = scrollTween = PrepareTween(new(x, y), time).Ease(Tween.EaseType.easeOutExpo);
        tween.onFinal += () =>
        {
            if (scrollTween == tween)
                scrollTween = null;
            onEnd?.Invoke();
        };
        return tween.Start();
    }

    /// <summary>Nudges the content, and stops no other scroll.</summary>
    public Tween.Base AddScroll(float dx, float dy) =>
        PrepareTween(GetAnchoredPosition() + new Vector2(dx, dy), ADD_SCROLL_TIME)
            .Ease(Tween.EaseType.easeInOutQuad)
            .Start();

    Tween.TweenValue PrepareTween(Vector2 target, float time)
    {
        // Only the first of several overlapping tweens sees the true state, and only the last may restore it.
        if (runningTweens++ == 0)
            enabledBeforeTweens = Enabled;
        Enabled = false;
        StopMovement();
        (tweenFrom, tweenTo) = (GetAnchoredPosition(), target);
        return Tween.Value(time).OnUpdate(ShowTween).OnFinal(EndTween);
    }

    void ShowTween(float progress)
    {
        SetContentAnchoredPosition(Maths.Lerp(tweenFrom, tweenTo, progress));
        UpdateScrollBars();
        CalculateChildOffset();
    }

    void EndTween()
    {
        if (--runningTweens == 0)
            Enabled = enabledBeforeTweens;
    }
}
