namespace BookMaker.Building;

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
