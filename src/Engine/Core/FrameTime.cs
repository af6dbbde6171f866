namespace Engine;

/// <summary>The state behind <see cref="Clock"/>. Totals are doubles, so that hours of frames add up exactly.</summary>
sealed class FrameTime
{
    const float MAX_DELTA = 1 / 3f;

    public float delta;
    public float unscaledDelta;
    public double total;
    public double unscaledTotal;
    public long frame;

    double fixedTotal;

    public void Advance(float seconds)
    {
        unscaledDelta = seconds;
        delta = MathF.Min(seconds, MAX_DELTA);
        unscaledTotal += unscaledDelta;
        total += delta;
        frame++;
    }

    public bool TakeFixedStep()
    {
        if (fixedTotal + Clock.FIXED_STEP > total)
            return false;

        fixedTotal += Clock.FIXED_STEP;
        return true;
    }
}
