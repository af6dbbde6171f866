/*
 * Writes values into a buffer behind a header that the constructor reserves and ToArray fills in.
 * Add picks a code by the runtime type of the value; containers write a count first, then pass
 * their items back to Add one level deeper. The two dictionaries last as long as the encoder and
 * map strings and records to their numbers, so that a repeat becomes a short reference. The
 * decoder rebuilds these numbers by counting, so both sides must agree on what gets a number and
 * when.
 */
using System.Collections;
using System.Text;
using static BinMsgCode;

/// <summary>
/// Writes one <see cref="BinMsg"/> file: add one value, or one typed collection, and take the bytes.
/// </summary>
public sealed partial class BinMsgEncoder
{
    const int SPARE_ROOM = 256;
    /// <summary>
    /// Four codes, each followed by one byte, reach 4 * 256 numbers.
    /// </summary>
    const int NEAR_STRINGS = 1024;

    readonly ByteWriter output;
    readonly Dictionary<string, int> usedStrings = [];
    readonly Dictionary<ObjectRecord, int> usedObjects = [];

    public BinMsgEncoder(int estimateSize = BinMsg.AVG_SIZE)
    {
        // An estimate of 100 is raised to 256 and gets 256 more, 512 in all.
        output = new(Math.Max(estimateSize, SPARE_ROOM) + SPARE_ROOM);
        output.WriteArray<byte>(new byte[BinMsg.HEADER_SIZE]);
    }

    public void Add(DataValue? value) => Add(value, depth: 0);

    /// <summary>The finished file. Its header tells roughly how many strings and records are numbered.</summary>
    public byte[] ToArray()
    {
        var data = output.ToArray();
        // Only the high byte of each count is kept: 600 strings give 2, and fewer than 256 give 0.
        // Strings need no cap here because AddString stops numbering at MAX_STRINGS.
        data[0] = (byte)(usedStrings.Count >> 8);
        data[1] = (byte)(Math.Min(usedObjects.Count, ushort.MaxValue) >> 8);
        return data;
    }

    void Add(DataValue? value, int depth)
    {
        switch (value)
        {
            case string text:
                AddString(text);
                break;
            case int number:
                AddInt(number);
                break;
            case bool flag:
                output.WriteByte(flag ? TRUE : FALSE);
                break;
            case float number:
                output.Write(FLOAT, number);
                break;
            case double number:
                output.Write(DOUBLE, number);
                break;
            case byte number:
                output.Write(BYTE, number);
                break;
            case char unit:
                output.Write(CHAR, unit);
                break;
            case short number:
                output.Write(SHORT, number);
                break;
            case ushort number:
                output.Write(USHORT, number);
                break;
            // Must come before the general uint case. It saves two bytes, and the decoder widens
            // the number back to uint.
            case uint number and <= ushort.MaxValue:
                output.Write(UINT16, (ushort)number);
                break;
            case uint number:
                output.Write(UINT, number);
                break;
            case long number:
                output.Write(LONG, number);
                break;
            case ulong number:
                output.Write(ULONG, number);
                break;
            case DateTime date:
                output.Write(DATE, PackedDate.Pack(date));
                break;
            case Vector2 vector:
                output.Write(VECTOR2, vector);
                break;
            case Vector3 vector:
                output.Write(VECTOR3, vector);
                break;
            case Vector4 vector:
                output.Write(VECTOR4, vector);
                break;
            case Color color:
                output.Write(COLOR, Truncate(color));
                break;
            case Color32 color:
                output.Write(COLOR32, color);
                break;
            case Rect rect:
                output.Write(RECT, rect);
                break;
            case Quaternion rotation:
                output.Write(OTHER, OTHER_QUATERNION);
                output.Write(rotation);
                break;
            case Bounds bounds:
                output.Write(OTHER, OTHER_BOUNDS);
                output.WriteArray([bounds.Center, bounds.Size]);
                break;
            case ObjectRecord record:
                AddRecord(record, depth);
                break;
            case DataTable table:
                // The count is of pairs, so twice as many values follow.
                AddCount(TABLE, table.Count);
                AddItems(table.KeysAndValues(), depth);
                break;
            case DataList list:
                AddCount(LIST, list.Count);
                AddItems(list, depth);
                break;
            case Array { Rank: <= MAX_RANK } array:
                AddArray(array, depth);
                break;
            case Queue queue:
                AddSequence(QUEUE, queue.ToArray(), depth);
                break;
            // A Stack enumerates from the top down, so it is reversed here: the decoder pushes the
            // items in file order, and the last one pushed ends on top.
            case Stack stack:
                AddSequence(STACK, [.. stack.Cast<DataValue?>().Reverse()], depth);
                break;
            default:
                output.WriteByte(NULL);
                break;
        }
    }

    /// <summary>
    /// The one-byte form is unsigned: 200 fits it, while -1 and 300 take INT16 and 40,000 takes
    /// INT.
    /// </summary>
    void AddInt(int value)
    {
        if (value is >= 0 and <= byte.MaxValue)
            output.Write(INT8, (byte)value);
        else if (value is >= short.MinValue and <= short.MaxValue)
            output.Write(INT16, (short)value);
        else
            output.Write(INT, value);
    }

    void AddCount(int family, int count)
    {
        // 2,047 would fit two bytes, but the format gives it three.
        var (sizeClass, size) = count switch
        {
            < 1 << 4 => (0, 1),
            < (1 << 11) - 1 => (TWO_BYTE_COUNT, 2),
            < 1 << 18 => (THREE_BYTE_COUNT, 3),
            < 1 << 26 => (FOUR_BYTE_COUNT, 4),
            _ => throw BadData.OutOfRange($"A count of {count} is too large for the format."),
        };
        // The family, the size class and the top of the count share the first byte. For 300 ASCII
        // characters, (0x30 << 8) | 300 is 0x312C, written as 0x31 and 0x2C.
        output.WriteBigEndian(((family | sizeClass) << (8 * (size - 1))) | count, size);
    }

    void AddString(string text)
    {
        if (usedStrings.TryGetValue(text, out var number))
        {
            // Number 600 becomes code 28 + 2 and byte 88, its low eight bits.
            if (number < NEAR_STRINGS)
                output.Write(STRING_REFERENCE + (number >> 8), (byte)number);
            else
                output.Write(FAR_STRING_REFERENCE, (ushort)number);
            return;
        }

        // The length is in UTF-16 units, not bytes; the decoder reads that many units, whatever
        // room each takes.
        AddCount(Ascii.IsValid(text) ? ASCII : UNICODE, text.Length);
        foreach (var unit in text)
            AddUnit(unit);
        // The decoder's Number must number the same strings in the same order. Empty strings,
        // those over 255 units and new ones met once the numbers run out are written in full each
        // time.
        if (IsNumbered(text) && usedStrings.Count < MAX_STRINGS)
            usedStrings.Add(text, usedStrings.Count);
    }

    /// <summary>Like UTF-8, except that each half of a surrogate pair is written on its own.</summary>
    void AddUnit(char unit)
    {
        if (unit < 0x80)
        {
            output.WriteByte(unit);
            return;
        }

        // 0xE9 becomes C3 A9, and 0x20AC becomes E2 82 AC. Both lengths share the last byte, which
        // holds the low six bits.
        if (unit < 0x800)
            output.WriteByte(0xC0 | (unit >> 6));
        else
            output.Write(0xE0 | (unit >> 12), (byte)(0x80 | ((unit >> 6) & 0x3F)));
        output.WriteByte(0x80 | (unit & 0x3F));
    }

    void AddRecord(ObjectRecord record, int depth)
    {
        if (usedObjects.TryGetValue(record, out var number))
        {
            output.WriteByte(OBJECT_REFERENCE);
            AddInt(number);
            return;
        }

        output.WriteByte(OBJECT);
        AddString(record.AssemblyName);
        AddString(record.TypeName);
        AddInt(record.Fields.Count);
        AddItems(record.Fields.KeysAndValues(), depth);
        // Numbered only after its fields are written, to match GetObject: if the first record
        // holds a second, the inner one is 0 and the outer one is 1.
        usedObjects.Add(record, usedObjects.Count);
    }

    void AddItems(IEnumerable items, int depth)
    {
        var inner = BadData.Deeper(depth);
        foreach (var item in items)
            Add(item, inner);
    }

    static Color32 Truncate(Color color)
    {
        return new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

        // The fraction is cut off, not rounded: 0.5 * 255 = 127.5 becomes 127.
        static byte ToByte(float channel) => (byte)(int)(channel * 255);
    }
}
