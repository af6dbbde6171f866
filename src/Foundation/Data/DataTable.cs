using System.Collections;

/// <summary>
/// Values by key, in the order in which the keys were first set: the form in which books, the catalogue, server
/// replies and settings reach the app. Keys are strings in practice, though the binary formats allow any kind.
/// </summary>
/// <remarks>
/// A data value is null, a bool, a number, a string, a <see cref="DateTime"/>, a vector, a colour, a typed
/// array, a <see cref="DataList"/> or another table. Settings may also hold a <see cref="Rect"/>, a
/// <see cref="Quaternion"/>, <see cref="Bounds"/>, a <see cref="Queue"/>, a <see cref="Stack"/> or an
/// <see cref="ObjectRecord"/>. Tables, lists and arrays are shared by reference.
/// </remarks>
public sealed class DataTable(int capacity) : IReadOnlyDictionary<DataValue, DataValue?>
{
    /// <summary>Most tables of a book are no larger, and scanning them is cheaper than hashing a key.</summary>
    const int MAX_SCANNED = 16;

    KeyValuePair<DataValue, DataValue?>[] entries =
        capacity == 0 ? [] : new KeyValuePair<DataValue, DataValue?>[capacity];
    Dictionary<DataValue, int>? places;

    public DataTable()
        : this(0) { }

    /// <summary>A shallow copy.</summary>
    public DataTable(DataTable source)
        : this(source.Count)
    {
        foreach (var (key, value) in source)
            Append(key, value);
    }

    public int Count { get; private set; }
    public IEnumerable<DataValue> Keys => this.Select(entry => entry.Key);
    public IEnumerable<DataValue?> Values => this.Select(entry => entry.Value);

    /// <summary>Null for a missing key. Setting a key again replaces its value and keeps its place.</summary>
    public DataValue? this[DataValue key]
    {
        get => PlaceOf(key) is >= 0 and var place ? entries[place].Value : null;
        set
        {
            if (PlaceOf(key) is >= 0 and var place)
                entries[place] = new(key, value);
            else
                Append(key, value);
        }
    }

    /// <summary>The same as setting the key, for collection initialisers.</summary>
    public void Add(DataValue key, DataValue? value) => this[key] = value;

    public bool ContainsKey(DataValue key) => PlaceOf(key) >= 0;

    public bool TryGetValue(DataValue key, out DataValue? value)
    {
        var place = PlaceOf(key);
        value = place >= 0 ? entries[place].Value : null;
        return place >= 0;
    }

    public bool Remove(DataValue key)
    {
        var place = PlaceOf(key);
        if (place < 0)
            return false;

        Array.Copy(entries, place + 1, entries, place, --Count - place);
        entries[Count] = default;
        places = null;
        return true;
    }

    public void Clear()
    {
        Array.Clear(entries);
        Count = 0;
        places = null;
    }

    public ArraySegment<KeyValuePair<DataValue, DataValue?>>.Enumerator GetEnumerator() =>
        new ArraySegment<KeyValuePair<DataValue, DataValue?>>(entries, 0, Count).GetEnumerator();

    IEnumerator<KeyValuePair<DataValue, DataValue?>> IEnumerable<
        KeyValuePair<DataValue, DataValue?>
    >.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Each key followed by its value, as the codecs write them.</summary>
    internal IEnumerable<DataValue?> KeysAndValues() =>
        this.SelectMany(entry => new[] { entry.Key, entry.Value });

    int PlaceOf(DataValue key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Count > MAX_SCANNED)
            return (places ??= IndexKeys()).TryGetValue(key, out var place) ? place : -1;

        var scanned = entries.AsSpan(0, Count);
        var name = key as string;
        for (var i = 0; i < scanned.Length; i++)
        {
            if (name is null ? key.Equals(scanned[i].Key) : name == scanned[i].Key as string)
                return i;
        }
        return -1;
    }

    Dictionary<DataValue, int> IndexKeys()
    {
        var index = new Dictionary<DataValue, int>(entries.Length);
        for (var i = 0; i < Count; i++)
            index[entries[i].Key] = i;
        return index;
    }

    void Append(DataValue key, DataValue? value)
    {
        if (Count == entries.Length)
            Array.Resize(ref entries, Math.Max(4, Count * 2));
        places?.Add(key, Count);
        entries[Count++] = new(key, value);
    }
}
