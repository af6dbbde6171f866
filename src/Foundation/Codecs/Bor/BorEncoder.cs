/*
 * Turns a tree of values into the bytes that BorDecoder reads. Add picks the form by the runtime
 * type of the value; containers write a header with their count and then call Add for every item,
 * one level deeper. Strings go through a ring of recent texts, so a repeated short one shrinks to
 * a distance. The ring must change at the same points as the decoder's, or later distances would
 * name other strings, so an instance serves a single stream.
 */
using System.Text;
using static BorCode;

/// <summary>Writes one <see cref="BOR"/> stream.</summary>
sealed class BorEncoder(ByteWriter output)
{
    /// <summary>
    /// An upper bound: a UTF-16 unit never needs more than three bytes in UTF-8, so a header sized
    /// with it has room for the real byte count.
    /// </summary>
    const int MAX_BYTES_PER_CHARACTER = 4;

    readonly StringRing strings = new();

    public void Add(DataValue? value, int depth)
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
            case DataTable table:
                // Deeper throws past the depth limit, so a table or list that contains itself ends
                // in an error instead of endless recursion.
                AddContainer(TABLE, table.Count, table.KeysAndValues(), BadData.Deeper(depth));
                break;
            case DataList list:
                AddContainer(LIST, list.Count, list, BadData.Deeper(depth));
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
            case Color32 color:
                output.Write(COLOR32, color);
                break;
            case DateTime date:
                output.Write(DATE, PackedDate.Pack(date));
                break;
            case bool[] flags:
                AddBoolArray(flags);
                break;
            // The runtime would let an sbyte[] pass for a byte[], and a uint[] for an int[].
            case byte[] bytes when value.GetType() == typeof(byte[]):
                AddArray(BYTE_ARRAY, bytes);
                break;
            case int[] numbers when value.GetType() == typeof(int[]):
                AddIntArray(numbers);
                break;
            case float[] numbers:
                AddArray(FLOAT_ARRAY, numbers);
                break;
            case Vector2[] vectors:
                AddArray(VECTOR2_ARRAY, vectors);
                break;
            case Vector3[] vectors:
                AddArray(VECTOR3_ARRAY, vectors);
                break;
            case Vector4[] vectors:
                AddArray(VECTOR4_ARRAY, vectors);
                break;
            case Color32[] colors:
                AddArray(COLOR32_ARRAY, colors);
                break;
            // Null lands here too, since a type pattern does not match it.
            default:
                output.WriteByte(NULL);
                break;
        }
    }

    /// <summary>
    /// The complement keeps the argument from being negative: -1 is stored as 0, and int.MinValue
    /// as int.MaxValue, where a plain negation would overflow.
    /// </summary>
    void AddInt(int value) => AddHeader(value < 0 ? NEGATIVE_INT : INT, value < 0 ? ~value : value);

    void AddHeader(int major, int argument) => AddHeader(major, argument, roomFor: argument);

    /// <summary>
    /// The width of the number follows from roomFor, not from the argument, so roomFor must be no
    /// smaller than the argument or the casts would cut it. With roomFor 300, the low bits say
    /// TWO_BYTES and 300 follows as 2C 01.
    /// </summary>
    void AddHeader(int major, int argument, long roomFor)
    {
        if (roomFor < ONE_BYTE)
            output.WriteByte(major | argument);
        else if (roomFor <= byte.MaxValue)
            output.Write(major | ONE_BYTE, (byte)argument);
        else if (roomFor <= ushort.MaxValue)
            output.Write(major | TWO_BYTES, (ushort)argument);
        else
            output.Write(major | FOUR_BYTES, argument);
    }

    void AddString(string text)
    {
        // A hit leaves the ring as it is, because the decoder does not enter a referenced string
        // again either.
        if (strings.TryFind(text, out var distance))
        {
            AddHeader(STRING_REFERENCE, distance);
            return;
        }

        // For ASCII the character count is also the byte count, so the UTF-8 call below suits both
        // kinds.
        if (Ascii.IsValid(text))
            AddHeader(ASCII, text.Length);
        else
            AddHeader(
                UTF8,
                Encoding.UTF8.GetByteCount(text),
                roomFor: (long)text.Length * MAX_BYTES_PER_CHARACTER
            );
        output.WriteText(text, Encoding.UTF8);
        strings.Offer(text);
    }

    /// <summary>
    /// For a table, count is the number of pairs, while items must yield each key directly followed
    /// by its value: the decoder reads two values per count.
    /// </summary>
    void AddContainer(int major, int count, IEnumerable<DataValue?> items, int depth)
    {
        AddHeader(major, count);
        foreach (var item in items)
            Add(item, depth);
    }

    /// <summary>
    /// The leading bits mark the size: 300 becomes 0x8000 | 0x012C and is written as 81 2C. The
    /// limits keep the count clear of those bits.
    /// </summary>
    void AddArrayHeader(int code, int count)
    {
        if (count < 1 << 7)
            output.WriteBigEndian(code, count, size: 1);
        else if (count < 1 << 14)
            output.WriteBigEndian(code, (TWO_BYTE_COUNT << 8) | count, size: 2);
        else if (count < 1 << 22)
            output.WriteBigEndian(code, (THREE_BYTE_COUNT << 16) | count, size: 3);
        else
            throw BadData.OutOfRange($"An array of {count} elements is too long for the format.");
    }

    /// <summary>
    /// The elements are copied as they lie in memory, so they are little-endian although the count
    /// before them is big-endian.
    /// </summary>
    void AddArray<T>(int code, T[] values)
        where T : unmanaged
    {
        AddArrayHeader(code, values.Length);
        output.WriteArray<T>(values);
    }

    /// <summary>
    /// Elements take one to five bytes each, as every one is written with its own header.
    /// </summary>
    void AddIntArray(int[] values)
    {
        AddArrayHeader(INT_ARRAY, values.Length);
        foreach (var value in values)
            AddInt(value);
    }

    void AddBoolArray(bool[] values)
    {
        AddArrayHeader(BOOL_ARRAY, values.Length);
        // The first flag goes to the highest bit: true, false, true gives 0x80 + 0x20 = 0xA0. A
        // last group of fewer than eight leaves its low bits zero, and an empty array writes no
        // byte here.
        foreach (var eight in values.Chunk(8))
            output.WriteByte(eight.Select((isSet, i) => isSet ? 0x80 >> i : 0).Sum());
    }
}
