namespace VudaZiduz.Structure;

/// <summary>What the catalogue offers in one language.</summary>
public sealed class Language
{
    /// <summary>The code, such as "ru".</summary>
    public readonly string language;

    /// <summary>In the file's order, repeated ids included; null when there are none.</summary>
    public readonly Book[]? books;

    public readonly List<Collection> collections = [];
    public readonly FirstQuestion firstQuestion;

    readonly HashSet<string?> collectionIds = [];
    readonly OrderedDictionary<int, Book> allBooks;
    readonly OrderedDictionary<string, Collection> allCollections;

    /// <summary>Reads the language's table, and adds what is new to the whole catalogue's two maps.</summary>
    public Language(
        string language,
        DataTable table,
        OrderedDictionary<int, Book> allBooks,
        OrderedDictionary<string, Collection> allCollections
    )
    {
        (this.language, this.allBooks, this.allCollections) = (language, allBooks, allCollections);
        firstQuestion = new(table["first_question"] as DataTable ?? []);

        Book[] listed = [.. Data.TablesIn(table["books"]).Select(entry => new Book(entry, this))];
        books = listed is [] ? null : listed;
        foreach (var book in listed)
            AddBook(book);
        foreach (var entry in Data.TablesIn(table["collections"]))
            AddCollection(new(entry, this));
    }

    public void AddBook(Book book) => allBooks.TryAdd(book.id, book);

    public void AddCollection(Collection collection)
    {
        if (collectionIds.Add(collection.id))
            collections.Add(collection);
        if (collection.id is not null)
            allCollections.TryAdd(collection.id, collection);
    }

    public Book? GetBookWithID(int id) => books?.FirstOrDefault(book => book.id == id);

    public Book? GetBookWithID(string? id) =>
        Data.ParseId(id?.Trim()) is { } number ? GetBookWithID(number) : null;

    /// <summary>Looks in every language.</summary>
    public Collection? GetCollectionWithID(string? id) =>
        id is null ? null : allCollections.GetValueOrDefault(id);
}
