/*
 * Encodes a data value as a binary property list that Plist can open. Encode first counts the
 * objects to fix the width of references, then Write emits the header, the objects, the table of
 * their offsets and the trailer. Add picks a method by kind and returns an object index, which the
 * parent stores as its reference. BeginObject notes the current output position, so it must be
 * called directly before an object's first byte and after its children are finished.
 */
using System.Globalization;
using System.Text;
using static PlistMarker;

/// <summary>Writes one <see cref="Plist"/>. Objects are numbered as they are written, children before their parent.</summary>
sealed class PlistEncoder(int refSize)
{
    /// <summary>
    /// Longer strings are written anew at each use.
    /// </summary>
    const int MAX_SHARED_LENGTH = 255;

    readonly ByteWriter output = new(capacity: 1024);
    readonly List<int> offsets = [];
    readonly Dictionary<string, int> usedStrings = [];

    public static byte[] Encode(DataValue? root) =>
        new PlistEncoder(SizeFor(CountObjects(root, depth: 0))).Write(root);

    /// <summary>An upper bound: shared strings and null entries are counted although they are not written.</summary>
    static int CountObjects(DataValue? value, int depth)
    {
        // Keys count as objects too, so a table with one pair of scalars makes three.
        var children = (value as DataTable)?.KeysAndValues() ?? value as DataList;
        if (children is null)
            return 1;

        // Add keeps no depth of its own; nesting is checked only here, before anything is written.
        var inner = BadData.Deeper(depth);
        return 1 + children.Sum(child => CountObjects(child, inner));
    }

    static int SizeFor(int number) =>
        number switch
        {
            < 1 << 8 => 1,
            < 1 << 16 => 2,
            < 1 << 24 => 3,
            _ => 4,
        };

    byte[] Write(DataValue? root)
    {
        output.WriteArray("bplist00"u8);
        var rootIndex = Add(root);

        var tablePosition = output.Length;
        // The table starts behind all objects, so a width that holds its position holds every
        // offset in it.
        var offsetSize = SizeFor(tablePosition);
        foreach (var offset in offsets)
            output.WriteBigEndian(offset, offsetSize);

        // Padding, two size bytes and three longs make the 32 bytes of the trailer, in the order
        // in which the Plist constructor reads them.
        output.WriteBigEndian(0, TRAILER_PADDING);
        output.WriteByte(offsetSize);
        output.WriteByte(refSize);
        output.WriteBigEndian(offsets.Count, sizeof(long));
        output.WriteBigEndian(rootIndex, sizeof(long));
        output.WriteBigEndian(tablePosition, sizeof(long));
        return output.ToArray();
    }

    /// <summary>Writes the value and returns its object index.</summary>
    int Add(DataValue? value) =>
        value switch
        {
            DataTable table => AddTable(table),
            DataList list => AddList(list),
            string text => AddString(text),
            not null when ComponentText.Of(value, CultureInfo.InvariantCulture) is { } text => AddString(
                text
            ),
            _ => AddScalar(value),
        };

    int AddScalar(DataValue? value)
    {
        var index = BeginObject();
        switch (value)
        {
            case null:
                output.WriteByte(NULL);
                break;
            case bool flag:
                output.WriteByte(flag ? TRUE : FALSE);
                break;
            case int number:
                WriteInt(number);
                break;
            case float number:
                WriteReal(DOUBLE, number);
                break;
            case double number:
                WriteReal(DOUBLE, number);
                break;
            case DateTime date:
                // Floor drops fractions downward even before the epoch: half a second earlier is
                // stored as -1.
                WriteReal(DATE, Math.Floor((date.ToUniversalTime() - Epoch).TotalSeconds));
                break;
            case byte[] bytes:
                WriteCount(DATA, bytes.Length);
                output.WriteArray<byte>(bytes);
                break;
            default:
                Log.Info($"{value}");
                throw new ArgumentException($"Not found type for: {value}");
        }
        return index;
    }

    int AddString(string text)
    {
        if (usedStrings.TryGetValue(text, out var index))
            return index;

        index = BeginObject();
        var isAscii = Ascii.IsValid(text);
        // The count is in UTF-16 units, not bytes; the reader doubles it for UTF16.
        WriteCount(isAscii ? ASCII : UTF16, text.Length);
        foreach (var unit in text)
            output.WriteBigEndian(unit, isAscii ? 1 : 2);
        if (text.Length <= MAX_SHARED_LENGTH)
            usedStrings.Add(text, index);
        return index;
    }

    int AddList(DataList list)
    {
        // ToList forces the children out now. Left lazy, they would be written in the middle of
        // this list's own bytes.
        var items = list.Where(item => item != null).Select(Add).ToList();
        var index = BeginObject();
        WriteCount(LIST, items.Count);
        WriteReferences(items);
        return index;
    }

    int AddTable(DataTable table)
    {
        var pairs = table
            .Where(entry => entry.Value != null)
            .Select(entry => (Key: AddString((string)entry.Key), Value: Add(entry.Value)))
            .ToList();
        var index = BeginObject();

        // The form of the count goes by the whole table, although its null entries are left out.
        WriteCount(TABLE, pairs.Count, roomFor: table.Count);
        // All keys come before all values, since the reader pairs entry i with entry count + i.
        WriteReferences(pairs.Select(pair => pair.Key));
        WriteReferences(pairs.Select(pair => pair.Value));
        return index;
    }

    int BeginObject()
    {
        offsets.Add(output.Length);
        return offsets.Count - 1;
    }

    void WriteCount(int kind, int count) => WriteCount(kind, count, roomFor: count);

    /// <summary>
    /// The count must not exceed roomFor, or it could spill into the kind bits. A table of 20
    /// entries with 3 not null gives the marker 0xDF, then the int object 0x10 0x03.
    /// </summary>
    void WriteCount(int kind, int count, int roomFor)
    {
        output.WriteByte(kind | (roomFor < LONG_COUNT ? count : LONG_COUNT));
        if (roomFor >= LONG_COUNT)
            WriteInt(count);
    }

    void WriteInt(int value)
    {
        // The cast makes negative numbers large, so they take four bytes: 255 needs one, 256 two
        // and -1 four.
        var sizeExponent = (uint)value switch
        {
            <= byte.MaxValue => 0,
            <= ushort.MaxValue => 1,
            _ => 2,
        };
        output.WriteBigEndian(INT | sizeExponent, value, 1 << sizeExponent);
    }

    void WriteReal(int marker, double value) =>
        output.WriteBigEndian(marker, BitConverter.DoubleToInt64Bits(value), sizeof(double));

    /// <summary>
    /// The width was fixed before writing began, and the reader takes it from the trailer.
    /// </summary>
    void WriteReferences(IEnumerable<int> indices)
    {
        foreach (var index in indices)
            output.WriteBigEndian(index, refSize);
    }
}
