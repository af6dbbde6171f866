namespace VavaVerevu;

/// <summary>The sound of the HUD's buttons: a soft wooden "tock".</summary>
static class ClickSound
{
    const float SECONDS = 0.09f;
    const float PEAK = 0.35f;
    const float HERTZ = 620;
    const float ATTACK_SECONDS = 0.002f;
    const float DECAY_SECONDS = 0.014f;

    /// <summary>A struck block rings at this multiple of its pitch too, and that overtone dies first.</summary>
    const float OVERTONE = 2.7f;

    public static AudioClip Create() => ComputedSound.Create("click", SECONDS, SampleAt);

    static float SampleAt(float time)
    {
        var phase = MathF.Tau * HERTZ * time;
        var decay = MathF.Exp(-time / DECAY_SECONDS);
        var ring = MathF.Sin(phase) + decay / 2 * MathF.Sin(phase * OVERTONE);
        return PEAK * Maths.Clamp01(time / ATTACK_SECONDS) * decay * ring;
    }
}
