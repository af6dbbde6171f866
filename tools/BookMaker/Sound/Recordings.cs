using System.Globalization;

namespace BookMaker;

/// <summary>
/// The folder of finished sounds. They are committed, so that remaking the book needs no voices or encoders. Beside
/// each spoken line lies a table of its words: from, to and text, with the length of the whole in the first row.
/// </summary>
sealed class Recordings(string folder)
{
    public string FileOf(Music music) => Path.Combine(folder, "music", Named(music) + ".ogg");

    public string FileOf(Effect effect) => Path.Combine(folder, "effects", Named(effect) + ".ogg");

    public string FileOf(Line line, Language language) =>
        Path.Combine(folder, Named(language), line.Key + ".opus");

    public Recording Of(Line line, Language language)
    {
        var rows = File.ReadAllLines(TimingsOf(line, language));
        var words = rows[1..]
            .Select(row => row.Split('\t'))
            .Select(cells => new SpokenWord(cells[2], Number(cells[0]), Number(cells[1])));
        var recording = new Recording(FileOf(line, language), Number(rows[0]), [.. words]);

        return string.Join(' ', recording.Words.Select(word => word.Text)) == line.In(language)
            ? recording
            : throw new InvalidDataException(
                $"The {language} line \"{line.Key}\" has changed: record it again."
            );
    }

    public void SaveTimings(Line line, Language language, float duration, IEnumerable<SpokenWord> words) =>
        File.WriteAllLines(
            TimingsOf(line, language),
            [Text(duration), .. words.Select(word => $"{Text(word.From)}\t{Text(word.To)}\t{word.Text}")]
        );

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static string Text(float seconds) => seconds.ToString("0.000", CultureInfo.InvariantCulture);

    static string Named(Enum value) => value.ToString().ToLowerInvariant();

    string TimingsOf(Line line, Language language) => Path.ChangeExtension(FileOf(line, language), "tsv");
}
