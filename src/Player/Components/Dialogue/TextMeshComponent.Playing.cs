namespace VavaVerevu.Components;

public sealed partial class TextMeshComponent
{
    const float DEFAULT_START_TIME = 0.2f;

    /// <summary>A text scrolls as if it were this much taller, which leaves room below its last line.</summary>
    const float SCROLLED_HEIGHT = 1.128252f;

    /// <summary>Seconds by which the scroll ends before the narration, so that the last words are in sight in time.</summary>
    const float SCROLL_LEAD = 1;

    // Seconds: the wait before the line, the length of its scroll, and the wait after it.
    float startTime;
    float defaultScrollTime;
    float stopTime;

    /// <summary>The object must be active. If it goes inactive, the line ends without a word.</summary>
    /// <param name="onFrameChange">Told each frame of the speaker's lips when it is due.</param>
    public void Play(Action? onComplete, Action<int>? onFrameChange)
    {
        this.onFrameChange = onFrameChange;
        StopAllRoutines();
        StartRoutine(Perform(onComplete));
    }

    void ReadTimes(DataTable time)
    {
        startTime = time.GetFloat("start") is > 0 and var start ? start : DEFAULT_START_TIME;
        defaultScrollTime = time.GetFloat("scroll") is > 0 and var scroll ? scroll : 0;
        stopTime = time.GetFloat("stop") is > 0 and var stop ? stop : 0;
    }

    IEnumerable<Wait> Perform(Action? onComplete)
    {
        // The wrapper never turns to an empty text.
        do yield return Wait.NextFrame;
        while (smartTextMesh.needsLayout && !string.IsNullOrEmpty(smartTextMesh.unwrappedText));
        yield return Wait.Seconds(startTime);

        Scroll(audioComponent is null ? defaultScrollTime : audioDuration - SCROLL_LEAD);
        StartNarration();
        yield return Wait.NextFrame;

        if (audioComponent is null)
            yield return Wait.Seconds(defaultScrollTime);
        while (audioComponent is { IsPlaying: true })
            yield return Wait.NextFrame;
        yield return Wait.Seconds(stopTime);
        onComplete?.Invoke();
    }

    void Scroll(float seconds)
    {
        var offset = textMesh.Bounds.Size.Y * SCROLLED_HEIGHT - size.Y;
        if (offset > 0)
            Tween.Move(textMesh.Object, seconds).Local().ToY(offset).Start();
    }
}
