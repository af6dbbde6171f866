using static PlistMarker;

// An object of another kind than the one asked for, and a missing key, give null, 0, false or the zero date.
public sealed partial class Plist
{
    /// <summary>A key of a table, with the object index of its value.</summary>
    public readonly record struct KeyValue(string Key, int Value);

    /// <summary>A real is truncated toward zero.</summary>
    public int GetInt(int index) => (int)GetNumber(index);

    public double GetNumber(int index) =>
        GetValue(index) switch
        {
            int whole => whole,
            double real => real,
            _ => 0,
        };

    public bool GetBool(int index) => GetValue(index) is true;

    public DateTime GetDate(int index) => GetValue(index) as DateTime? ?? default;

    public byte[]? GetData(int index) => GetValue(index) as byte[];

    public string? GetString(int index) => GetValue(index) as string;

    public DataList? GetArrayList(int index) => GetValue(index) as DataList;

    /// <param name="index">Negative for the root.</param>
    public DataTable? GetHashtable(int index) => GetValue(index < 0 ? rootIndex : index) as DataTable;

    /// <summary>The object indices of a list's items.</summary>
    public int[]? GetArray(int index) => ReferencesOf(index, LIST);

    /// <param name="index">Negative for the root.</param>
    public KeyValue[]? GetDict(int index)
    {
        if (ReferencesOf(index < 0 ? rootIndex : index, TABLE) is not { } references)
            return null;

        var values = references.Skip(references.Length / 2);
        return [.. references.Zip(values, (key, value) => new KeyValue(GetString(key) ?? "", value))];
    }

    public int GetInt(string key, KeyValue[] pairs) => Find(key, pairs, GetInt);

    public double GetNumber(string key, KeyValue[] pairs) => Find(key, pairs, GetNumber);

    public bool GetBool(string key, KeyValue[] pairs) => Find(key, pairs, GetBool);

    public DateTime GetDate(string key, KeyValue[] pairs) => Find(key, pairs, GetDate);

    public byte[]? GetData(string key, KeyValue[] pairs) => Find(key, pairs, GetData);

    public string? GetString(string key, KeyValue[] pairs) => Find(key, pairs, GetString);

    public int[]? GetArray(string key, KeyValue[] pairs) => Find(key, pairs, GetArray);

    public KeyValue[]? GetDict(string key, KeyValue[] pairs) => Find(key, pairs, GetDict);

    int[]? ReferencesOf(int index, int kind)
    {
        var input = Open(index, out var marker);
        return (marker & KIND_MASK) == kind ? ReadReferences(input, marker) : null;
    }

    static T? Find<T>(string key, KeyValue[] pairs, Func<int, T> read) =>
        Array.FindIndex(pairs, pair => pair.Key == key) is >= 0 and var place
            ? read(pairs[place].Value)
            : default;
}
