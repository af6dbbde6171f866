using BookMaker.Building;
using SkiaSharp;

namespace BookMaker;

/// <summary>The book's files. Each picture and sound is added the first time a page asks for it, and named by its key.</summary>
sealed class Stock(BookBuilder book, Recordings recordings)
{
    readonly Dictionary<string, Task<byte[]>> files = [];

    public BookBuilder Book => book;

    /// <summary>The book's name for a language; English is what any other locale falls back on.</summary>
    public static string Locale(Language language) => language == Language.English ? "default" : "ru";

    /// <summary>A table with an entry for each language.</summary>
    public static DataTable Localized(Func<Language, object> entry)
    {
        var table = new DataTable();
        foreach (var language in Enum.GetValues<Language>())
            table[Locale(language)] = Data.Value(entry(language));
        return table;
    }

    public string Picture(Artwork art)
    {
        var (extension, format, quality) = art.Medium switch
        {
            Medium.CutOut => (".webp", SKEncodedImageFormat.Webp, 90),
            Medium.Sheet => (".jpg", SKEncodedImageFormat.Jpeg, 90),
            _ => (".png", SKEncodedImageFormat.Png, 100),
        };
        return Add(art.Key, extension, () => art.Render().Encode(format, quality).ToArray());
    }

    public string Sound(Effect effect) => Copy("effects", recordings.FileOf(effect));

    public string Sound(Music music) => Copy("music", recordings.FileOf(music));

    public string Voice(Line line, Language language) =>
        Copy($"voice/{Locale(language)}", recordings.FileOf(line, language));

    public Recording RecordingOf(Line line, Language language) => recordings.Of(line, language);

    /// <summary>Hands all files to the book, with those of one folder packed as a bundle.</summary>
    public void Deliver(string bundledFolder)
    {
        foreach (var (name, content) in files)
            book.File(name, content.Result);
        book.Bundle(bundledFolder, [.. files.Keys.Where(name => name.StartsWith(bundledFolder + "/"))]);
    }

    string Copy(string folder, string file) =>
        Add(
            $"{folder}/{Path.GetFileNameWithoutExtension(file)}",
            Path.GetExtension(file),
            () => File.ReadAllBytes(file)
        );

    string Add(string key, string extension, Func<byte[]> make)
    {
        if (!files.ContainsKey(key + extension))
            files[key + extension] = Task.Run(make);
        return key;
    }
}
