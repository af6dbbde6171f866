namespace VavaVerevu;

/// <summary>The sound of a turning page: a swish of filtered noise that brightens as it swells, and a soft landing.</summary>
static class PageTurnSound
{
    const float SECONDS = 0.55f;
    const float PEAK = 0.5f;

    // When each part is loudest, and how long it takes to fade on either side of that.
    const float SWISH_AT = 0.17f;
    const float SWISH_SECONDS = 0.08f;
    const float LANDING_AT = 0.44f;
    const float LANDING_SECONDS = 0.025f;

    // The share of each new sample that a filter lets in: more is brighter.
    const float DULL = 0.04f;
    const float BRIGHT = 0.35f;

    public static AudioClip Create()
    {
        var noise = new Random(Seed: 1);
        var (once, hiss, rumble) = (0f, 0f, 0f);
        return ComputedSound.Create("page turn", SECONDS, SampleAt);

        float SampleAt(float time)
        {
            var swish = Swell(time, SWISH_AT, SWISH_SECONDS);
            var brightness = float.Lerp(DULL, BRIGHT, swish);
            once = float.Lerp(once, noise.NextSingle() * 2 - 1, brightness);
            hiss = float.Lerp(hiss, once, brightness);
            rumble = float.Lerp(rumble, once, DULL);
            return PEAK * ((hiss - rumble) * swish + 2 * rumble * Swell(time, LANDING_AT, LANDING_SECONDS));
        }
    }

    static float Swell(float time, float peak, float width) =>
        MathF.Exp(-MathF.Pow((time - peak) / width, 2));
}
