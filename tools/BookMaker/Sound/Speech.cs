using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace BookMaker;

/// <summary>Reads lines aloud with the speech synthesiser, and notes when each word is heard.</summary>
static class Speech
{
    /// <summary>A word stays lit through a pause shorter than this many seconds, so the highlight never flickers.</summary>
    const float LONGEST_BREATH = 0.35f;

    public static (Track Track, SpokenWord[] Words) Speak(Line line, Language language)
    {
        // The English voice hurries, and is a woman's; the Russian one is slow enough, and is a man's.
        var (voice, tempo, lift) =
            language == Language.English
                ? ("cmu_us_slt_arctic_hts", 0.86f, 0)
                : ("msu_ru_nsh_clunits", 1f, 200);
        var cents = line.Speaker switch
        {
            Speaker.Pip => 200 + lift,
            Speaker.Star => 500 + 2 * lift,
            _ => 0,
        };

        var wave = Path.GetTempFileName();
        try
        {
            var printed = Studio.Run(
                "festival",
                ["--pipe"],
                Encoding.UTF8.GetBytes(Program(voice, line.In(language), wave))
            );
            string[] effects = ["gain", "-6", "tempo", "-s", tempo.ToString(CultureInfo.InvariantCulture)];
            string[] pitch = cents == 0 ? [] : ["pitch", $"{cents}"];
            var raw = Studio.Run(
                "sox",
                ["-t", "wav", wave, "-t", "f32", "-r", $"{Track.RATE}", "-", .. effects, .. pitch]
            );

            var words = Timings(Encoding.UTF8.GetString(printed), line.In(language).Split(' '), tempo);
            return (new(MemoryMarshal.Cast<byte, float>(raw).ToArray()), words);
        }
        finally
        {
            File.Delete(wave);
        }
    }

    static SpokenWord[] Timings(string printed, string[] words, float tempo)
    {
        var times = printed
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(row => Array.ConvertAll(row.Split(' '), cell => Recordings.Number(cell) / tempo))
            .ToArray();
        if (times.Length != words.Length || times.Any(time => time[0] >= time[1]))
            throw new InvalidDataException($"The voice lost a word of \"{string.Join(' ', words)}\".");

        float End(int i) =>
            i + 1 < times.Length && times[i + 1][0] - times[i][1] < LONGEST_BREATH
                ? times[i + 1][0]
                : times[i][1];
        return [.. words.Select((word, i) => new SpokenWord(word, times[i][0], End(i)))];
    }

    /// <summary>A program for the synthesiser. It may hear several words in one written word, such as "star's".</summary>
    static string Program(string voice, string text, string wave) =>
        $"""
            (voice_{voice})
            (set! utt (utt.synth (Utterance Text "{text}")))
            (utt.save.wave utt "{wave}" 'riff)
            (set! token (utt.relation.first utt 'Token))
            (while token
              (let ((from 1000) (to 0))
                (mapcar
                  (lambda (word)
                    (if (and (item.relation word 'SylStructure) (> (item.feat word "word_end") 0))
                      (begin
                        (if (< (item.feat word "word_start") from) (set! from (item.feat word "word_start")))
                        (set! to (item.feat word "word_end")))))
                  (item.daughters token))
                (format t "%f %f\n" from to))
              (set! token (item.next token)))
            """;
}
