namespace BookMaker;

/// <summary>One channel of sound. Whatever rings past its end comes in at its start, so music loops without a seam.</summary>
sealed class Track(float[] samples)
{
    public const int RATE = 48_000;

    const float HIGHEST_PEAK = 0.85f;

    public float Seconds => (float)samples.Length / RATE;

    public static Track Silence(double seconds) => new(new float[(int)(seconds * RATE)]);

    /// <summary>Mixes a wave in, with ramps at both ends that keep it from clicking.</summary>
    public Track Add(double at, double seconds, Wave wave, double volume = 1)
    {
        const double ATTACK = 0.004;
        var release = Math.Min(seconds / 3, 0.3);
        for (var i = 0; i < seconds * RATE; i++)
        {
            var t = (double)i / RATE;
            var ramp = Math.Min(1, Math.Min(t / ATTACK, (seconds - t) / release));
            samples[((int)(at * RATE) + i) % samples.Length] += (float)(wave(t) * ramp * volume);
        }
        return this;
    }

    /// <summary>The sound in a small, soft room.</summary>
    public Track WithEcho()
    {
        var dry = samples.ToArray();
        for (var echo = 1; echo <= 12; echo++)
        {
            // Uneven distances, or the echoes would ring at a pitch of their own.
            var delay = (int)(RATE * 0.031 * Math.Pow(echo, 1.23));
            var volume = 0.2f * MathF.Pow(-0.8f, echo);
            for (var i = 0; i < dry.Length; i++)
                samples[(i + delay) % dry.Length] += dry[i] * volume;
        }
        return this;
    }

    /// <summary>16-bit samples whose root mean square, pauses apart, is the level, unless the peaks forbid it.</summary>
    public short[] AtLevel(float level)
    {
        var peak = samples.Max(MathF.Abs);
        var loudness = samples
            .Chunk(RATE / 20)
            .Where(moment => moment.Max(MathF.Abs) > peak / 20)
            .Average(moment => moment.Average(sample => sample * sample));
        var gain = MathF.Min(level / MathF.Sqrt(loudness), HIGHEST_PEAK / peak);
        return Array.ConvertAll(samples, sample => (short)(sample * gain * short.MaxValue));
    }
}
