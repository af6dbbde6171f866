namespace BookMaker.Building;

/// <summary>A scene, node or action in the making. Wherever it is given as a value, it stands for its id.</summary>
public abstract class RecordBuilder
{
    /// <param name="siblings">The list of the book data that the new record joins.</param>
    protected RecordBuilder(BookBuilder book, DataList siblings)
    {
        Book = book;
        Id = book.NextId();
        Record["id"] = Id;
        siblings.Add(Record);
    }

    public BookBuilder Book { get; }
    public int Id { get; }

    /// <summary>The record as it will be written. Values set here directly are not converted.</summary>
    public DataTable Record { get; } = [];
}
