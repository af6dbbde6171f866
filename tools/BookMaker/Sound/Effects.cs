/*
 * Turns each Effect into a finished Track, which Studio levels and encodes. Play picks a recipe:
 * Calls sets separate sounds in a row, while Run lets the notes of a melody ring over each other.
 * Both size the track to hold all they add, since Track.Add wraps anything longer round to the
 * start.
 */
using static BookMaker.Instruments;

namespace BookMaker;

/// <summary>What things sound like when they are touched. All of it is gentle, and in the key of the music.</summary>
static class Effects
{
    /// <summary>
    /// Studio goes through all values of the enum, so a new effect without an arm here throws when
    /// it is first recorded.
    /// </summary>
    public static Track Play(Effect effect) =>
        effect switch
        {
            Effect.Pop => Calls(1, 0.12, _ => Slide(380, 900, 0.12, decay: 25)),
            Effect.Knock => Calls(1, 0.25, _ => Marimba(Pitch("G4"))),
            Effect.Twinkle => Run("E6 G6 C7 G6 E7", 0.07, MusicBox),
            Effect.Chime => Run("G5 C6", 0.12, MusicBox),
            Effect.Fanfare => Run("C5 E5 G5 C6 G5 C6 E6", 0.13, Harp),
            Effect.Boing => Calls(2, 0.16, i => Slide(200 + 60 * i, 420 + 90 * i, 0.16, decay: 8)),
            Effect.Fall => Run("C7 A6 G6 E6 D6 C6 A5 G5 E5 D5 C5", 0.14, MusicBox),
            Effect.Rise => Run("C4 E4 G4 A4 C5 E5 G5 A5 C6 E6 G6 C7", 0.12, Harp),
            Effect.Rustle => Calls(5, 0.12, i => Gust(0.12, brightness: 0.4 + 0.1 * (i % 3), seed: i)),
            Effect.Splash => Calls(
                    7,
                    0.09,
                    i => Slide(420 + i * 370 % 500, 1100 + i * 230 % 600, 0.09, decay: 30)
                )
                .Add(0, 0.7, Gust(0.7, brightness: 0.25, seed: 1), volume: 0.5),
            Effect.Hoot => Calls(2, 0.38, i => Hum(Pitch(i == 0 ? "G4" : "E4"), 0.38)),
            Effect.Croak => Calls(2, 0.2, i => Rattling(Hum(260 + 50 * i, 0.2), timesASecond: 42)),
            Effect.Squeak => Calls(2, 0.09, i => Slide(1500 + 200 * i, 2100 + 200 * i, 0.09, decay: 12)),
            Effect.Snore => Calls(
                2,
                0.7,
                i => i == 0 ? Rattling(Hum(110, 0.7), timesASecond: 24) : Gust(0.7, 0.1, seed: 2)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(effect)),
        };

    /// <summary>Short sounds, one after another.</summary>
    static Track Calls(int count, double seconds, Func<int, Wave> call)
    {
        // A fifth of each call's length is left silent after it. The splash's seven calls take 7 *
        // 0.108 = 0.756 seconds, which leaves room for its gust of 0.7.
        var step = seconds * 1.2;
        var track = Track.Silence(count * step);
        for (var i = 0; i < count; i++)
            track.Add(i * step, seconds, call(i));
        return track;
    }

    /// <summary>Quick notes that ring on over each other.</summary>
    static Track Run(string notes, double step, Func<double, Wave> instrument)
    {
        const double RING = 1.1;
        var pitches = Array.ConvertAll(notes.Split(' '), Pitch);
        // The last note starts one step before the ring's allowance begins, so it dies away inside
        // the track: two notes at 0.12 give 1.34 seconds, and the second ends at 1.22.
        var track = Track.Silence(pitches.Length * step + RING);
        foreach (var (i, pitch) in pitches.Index())
            track.Add(i * step, RING, instrument(pitch));
        return track;
    }

    /// <summary>
    /// The sine peaks, up or down, timesASecond times each second. The even power makes all those
    /// peaks positive and narrows them into separate pulses.
    /// </summary>
    static Wave Rattling(Wave wave, double timesASecond) =>
        t => wave(t) * Math.Pow(Math.Sin(Math.PI * timesASecond * t), 4);
}
