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

/// <summary>Sets the keys of a record and keeps its type, so that calls chain.</summary>
public static class RecordKeys
{
    /// <param name="keys">An anonymous object or a table; see <see cref="Data.Value"/>.</param>
    public static T With<T>(this T builder, object? keys)
        where T : RecordBuilder
    {
        builder.Record.With(keys);
        return builder;
    }

    /// <summary>For a key that is no C# name, such as "popup-button".</summary>
    public static T With<T>(this T builder, string key, object? value)
        where T : RecordBuilder
    {
        builder.Record[key] = Data.Value(value);
        return builder;
    }
}
