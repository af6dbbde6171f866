namespace VavaVerevu;

/// <summary>The player's own sounds, which are short enough to compute.</summary>
static class ComputedSound
{
    const int RATE = 48_000;

    /// <param name="sampleAt">Is given the seconds since the start, once for each sample and in order.</param>
    public static AudioClip Create(string name, float seconds, Func<float, float> sampleAt)
    {
        var wave = new float[(int)(seconds * RATE)];
        for (var i = 0; i < wave.Length; i++)
            wave[i] = sampleAt((float)i / RATE);

        var samples = new Samples(channels: 1, RATE);
        samples.Append(wave);
        return new(samples) { Name = name };
    }
}
