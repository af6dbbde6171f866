namespace VudaZiduz.Structure;

/// <summary>A shelf of books in the catalogue.</summary>
public sealed class Collection(DataTable table, Language language)
{
    public readonly string? id = table["id"] as string;
    public readonly string? analyticsId = table["analyticsId"] as string;
    public readonly string? title = table["title"] as string;
    public readonly bool visible = table.Get("visible", false);
    public readonly bool available = table.Get("available", true);
    public readonly string? imageName = table["image"] as string;
    public readonly int imageVersion = table.Get("imageVersion", 1);
    public readonly string? openUrl = table["openUrl"] as string;

    /// <summary>The ids of the books, as they were written.</summary>
    public readonly DataList? booksData = table["books"] as DataList;

    /// <summary>A slot for each of <see cref="booksData"/>; empty where that names no book.</summary>
    public Book?[]? books;

    public Language Language => language;

    public string? Image =>
        !string.IsNullOrEmpty(imageName) ? imageName
        : available ? id
        : "comingsoon/banner";

    internal bool Holds(int bookId) => books?.Any(book => book?.id == bookId) ?? false;
}
