using System.Collections;
using System.Runtime.CompilerServices;

namespace BookMaker.Building;

/// <summary>Turns what is convenient to write in C# into the kinds that book data holds.</summary>
public static class Data
{
    /// <summary>A table from an anonymous object, such as <c>new { zoom = 2, side = "left" }</c>, or a table.</summary>
    public static DataTable Table(object? keys) => keys is null ? [] : (DataTable)Value(keys)!;

    /// <summary>A list, for where an array of numbers or vectors would be written as a typed array.</summary>
    public static DataList List(params IEnumerable<object?> items) => new(items.Select(Value));

    /// <summary>
    /// Scenes, nodes and actions become their ids, anonymous objects tables, doubles floats, and sequences lists.
    /// Arrays of numbers, vectors and colours stay typed arrays.
    /// </summary>
    public static DataValue? Value(object? value) =>
        value switch
        {
            null or string => value,
            RecordBuilder record => record.Id,
            double number => (float)number,
            Color color => (Color32)color,
            DataTable table => TableOf(table.Select(entry => (entry.Key, entry.Value))),
            Array when value.GetType().GetElementType()!.IsValueType => value,
            IEnumerable items => List(items.Cast<object?>()),
            _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) => TableOf(
                value.GetType().GetProperties().Select(key => ((DataValue)key.Name, key.GetValue(value)))
            ),
            _ => value,
        };

    /// <summary>Adds the keys to the table, replacing those that it has.</summary>
    public static DataTable With(this DataTable table, object? keys)
    {
        foreach (var (key, value) in Table(keys))
            table[key] = value;
        return table;
    }

    /// <summary>The list under the key, made when it is first asked for.</summary>
    public static DataList ListAt(this DataTable table, string key) =>
        (DataList)(table[key] ??= new DataList());

    /// <summary>The table under the key, made when it is first asked for.</summary>
    public static DataTable TableAt(this DataTable table, string key) =>
        (DataTable)(table[key] ??= new DataTable());

    static DataTable TableOf(IEnumerable<(DataValue Key, object? Value)> entries)
    {
        var table = new DataTable();
        foreach (var (key, value) in entries)
            table[key] = Value(value);
        return table;
    }
}
