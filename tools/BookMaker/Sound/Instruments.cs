using static System.Math;

namespace BookMaker;

/// <summary>The little band that plays the music and the effects. Pitches are in hertz.</summary>
static class Instruments
{
    /// <summary>The pitch of a note such as "C4" or "F#5".</summary>
    public static double Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * Pow(2, (semitone - 57) / 12.0);
    }

    public static Wave MusicBox(double pitch) => Struck(pitch, (1, 1, 2.2), (2, 0.22, 4), (4.1, 0.08, 9));

    public static Wave Marimba(double pitch) => Struck(pitch, (1, 1, 6), (3.93, 0.25, 22), (9.2, 0.04, 45));

    public static Wave Harp(double pitch) =>
        Struck(pitch, (1, 1, 1.8), (2, 0.4, 3), (3, 0.16, 5), (4, 0.06, 7));

    /// <summary>A breathy tone that swells and fades over its length.</summary>
    public static Wave Hum(double pitch, double seconds) =>
        t =>
            Sin(PI * t / seconds)
            * (Sin(Tau * pitch * t + 0.4 * Sin(Tau * 4.5 * t)) + 0.15 * Sin(2 * Tau * pitch * t));

    /// <summary>A whistle that slides evenly, to the ear, from one pitch to another.</summary>
    public static Wave Slide(double from, double to, double seconds, double decay = 0)
    {
        var rate = Log(to / from) / seconds;
        return t => Sin(Tau * from * (Exp(rate * t) - 1) / rate) * Exp(-decay * t);
    }

    /// <summary>A gust of noise; brightness runs from 0, a rumble, to 1, a hiss. Each plays only once.</summary>
    public static Wave Gust(double seconds, double brightness, int seed)
    {
        var random = new Random(seed);
        var (once, twice) = (0.0, 0.0);
        return t =>
        {
            once += (random.NextDouble() * 2 - 1 - once) * brightness;
            twice += (once - twice) * brightness;
            return twice * Pow(Sin(PI * t / seconds), 2) / Sqrt(brightness);
        };
    }

    static Wave Struck(double pitch, params (double Ratio, double Volume, double Decay)[] partials) =>
        t =>
        {
            var sum = 0.0;
            foreach (var (ratio, volume, decay) in partials)
                sum += Sin(Tau * pitch * ratio * t) * volume * Exp(-decay * t);
            return sum;
        };
}
