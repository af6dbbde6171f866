using System.Globalization;

namespace VudaZiduz.Structure;

/// <summary>The catalogue: the books, collections and pictures on offer, and which book is this app's.</summary>
public sealed class Data
{
    public readonly OrderedDictionary<string, Language> languages = [];

    /// <summary>Across all languages; the first book of an id wins.</summary>
    public readonly OrderedDictionary<int, Book> allBooks = [];

    /// <summary>Across all languages; the first collection of an id wins.</summary>
    public readonly OrderedDictionary<string, Collection> allCollections = [];

    /// <summary>By <see cref="Image.Path"/>; the first picture of a path wins.</summary>
    public readonly OrderedDictionary<string, Image> images = [];

    public int mainBookId;

    /// <summary>The catalogue that was parsed last.</summary>
    public static Data? instance => World.Current.Service<Latest>().catalogue;

    /// <summary>Null for anything that is not a catalogue. A list item of the wrong kind is passed over.</summary>
    public static Data? Parse(byte[] bytes)
    {
        try
        {
            if (BOR.Decode(bytes) is not DataTable root || Read(root) is not { } catalogue)
                return null;

            return World.Current.Service<Latest>().catalogue = catalogue;
        }
        catch (Exception error) when (BadData.Caused(error))
        {
            return null;
        }
    }

    /// <summary>Links the collections and their books.</summary>
    public void Initialize()
    {
        foreach (var collection in allCollections.Values)
        {
            collection.books = collection
                .booksData?.Select(entry => ParseId($"{entry}") is { } id ? GetBookWithID(id) : null)
                .ToArray();
            if (!collection.visible)
                continue;

            foreach (var book in collection.books ?? [])
                book?.Collection = collection;
        }
    }

    public Language? CurrentLangData() => languages.GetValueOrDefault("ru");

    public Book? GetBookWithID(int id) => allBooks.GetValueOrDefault(id);

    /// <summary>A text that is no number stands for 0.</summary>
    public Book? GetBookWithID(string? id) =>
        string.IsNullOrEmpty(id) ? null : GetBookWithID(ParseId(id) ?? 0);

    public Book? GetBookWithSyncId(string syncId) =>
        allBooks.Values.FirstOrDefault(book => book.syncId == syncId);

    public Collection? GetCollectionWithID(string? id) =>
        string.IsNullOrEmpty(id) ? null : allCollections.GetValueOrDefault(id);

    public Collection? GetCollectionWithBookID(int id) =>
        allCollections.Values.FirstOrDefault(collection => collection.Holds(id));

    public Collection? GetVisibleCollectionWithBookID(int id) =>
        allCollections.Values.FirstOrDefault(collection => collection.visible && collection.Holds(id));

    internal static int? ParseId(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : null;

    internal static IEnumerable<DataTable> TablesIn(DataValue? list) =>
        (list as DataList)?.OfType<DataTable>() ?? [];

    static Data? Read(DataTable root)
    {
        if (root["languages"] is not DataTable languages)
            return null;

        var catalogue = new Data { mainBookId = root.GetInt("book_id") };
        foreach (var (key, value) in languages)
        {
            if (key is not string code || value is not DataTable table)
                return null;
            catalogue.languages[code] = new(code, table, catalogue.allBooks, catalogue.allCollections);
        }

        foreach (var dataset in TablesIn(root["datasets"]))
            catalogue.AddImages(dataset);
        catalogue.Initialize();
        return catalogue;
    }

    void AddImages(DataTable dataset)
    {
        if (dataset["path"] is not string { Length: > 0 } folder)
            return;

        foreach (var image in TablesIn(dataset["images"]).Select(table => new Image(folder, table)))
            images.TryAdd(image.Path, image);
    }

    sealed class Latest
    {
        public Data? catalogue;
    }
}
