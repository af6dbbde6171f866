/*
 * Parses tunes written as text and plays them into a looping Track. The public Play chooses tune,
 * tempo and lead instrument; the private one splits the text into bars and mixes a hum, a harp
 * accompaniment and the melody for each. Notes that outlast the final bar wrap round to the first,
 * as Track.Add does, so the end leads back into the beginning.
 */
using static BookMaker.Instruments;

namespace BookMaker;

/// <summary>A tune is written in bars of "chord: a note for each beat", where a dash holds the note before.</summary>
static class Tunes
{
    const string LULLABY = """
        C: E5 - G5 | Am: A5 G5 E5 | F: F5 - A5  | C: G5 - -   | F: A5 C6 A5 | C: G5 - E5   | Dm: D5 E5 F5 | G: D5 - -  |
        C: E5 - G5 | Am: C6 B5 A5 | Em: G5 - E5 | F: A5 - -   | C: G5 E5 C5 | Dm: F5 - D5  | G: B4 D5 G5  | C: C5 - -  |
        F: C6 - A5 | C: G5 - C6   | G: D6 - B5  | Am: C6 - -  | F: A5 G5 F5 | C: E5 - G5   | G: F5 E5 D5  | C: C5 - -
        """;

    const string JOURNEY = """
        C: C5 E5 G5 -  | F: A5 G5 F5 -  | C: E5 G5 E5 C5 | G: D5 - G4 -  | C: C5 E5 G5 - | Am: A5 C6 A5 E5 | G: G5 F5 D5 B4 | C: C5 - - -  |
        F: A4 C5 F5 -  | C: G5 E5 C5 -  | Dm: D5 F5 A5 F5 | G: G5 - D5 - | Em: E5 G5 B5 - | Am: A5 E5 C5 - | G: D5 G5 B4 D5 | C: C5 - - -  |
        Am: E5 - - C5  | F: F5 - - A5   | C: G5 - E5 -   | G: D5 - - -   | Am: C5 - E5 - | F: A5 - F5 -    | G: D5 - B4 -   | G: G4 - - -
        """;

    /// <summary>
    /// One harp note for each beat, so a bar can have four beats at most; the waltz leaves the
    /// fourth unused. A chord named in a tune must have an entry here, or the lookup throws.
    /// </summary>
    static readonly Dictionary<string, string> chords = new()
    {
        ["C"] = "C3 G3 E4 G3",
        ["Dm"] = "D3 A3 F4 A3",
        ["Em"] = "E3 B3 G4 B3",
        ["F"] = "F3 C4 A4 C4",
        ["G"] = "G2 D3 B3 D4",
        ["Am"] = "A2 E3 C4 E4",
    };

    public static Track Play(Music music) =>
        music == Music.Lullaby
            ? Play(LULLABY, beatsAMinute: 84, MusicBox)
            : Play(JOURNEY, beatsAMinute: 116, Marimba);

    static Track Play(string tune, int beatsAMinute, Func<double, Wave> lead)
    {
        const StringSplitOptions TIDY =
            StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        // "C: E5 - G5" becomes C, E5, -, G5: the chord, then the beats. A row must end in a bar
        // line if another follows, or two bars would run together.
        var bars = Array.ConvertAll(tune.Split('|', TIDY), bar => bar.Split([':', ' '], TIDY));
        // The first bar sets the beats for the whole tune, so all bars must be equally long.
        var beats = bars[0].Length - 1;
        var beat = 60.0 / beatsAMinute;
        // The lullaby has 24 bars of 3 beats at 60/84 seconds, about 51.4 seconds.
        var track = Track.Silence(bars.Length * beats * beat);

        foreach (var (number, bar) in bars.Index())
        {
            var start = number * beats * beat;
            var chord = Array.ConvertAll(chords[bar[0]].Split(' '), Pitch);
            // Half a beat longer than the bar, so that the swelling hums overlap where the chord
            // changes.
            var held = (beats + 0.5) * beat;
            track.Add(start, held, Hum(chord[2], held), volume: 0.1);
            foreach (var (i, note) in bar[1..].Index())
            {
                track.Add(start + i * beat, 2.5, Harp(chord[i]), volume: i == 0 ? 0.5 : 0.3);
                // A dash strikes nothing; the earlier note is still ringing, as each is given 2.5
                // seconds.
                if (note != "-")
                    track.Add(start + i * beat, 2.5, lead(Pitch(note)), volume: i == 0 ? 0.8 : 0.65);
            }
        }
        // The echo copies what is already in the track, so it must come after all the notes.
        return track.WithEcho();
    }
}
