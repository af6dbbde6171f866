/*
 * Turns the bytes of one BOR value back into a tree of values. Get reads a header byte and the
 * number that goes with it, then picks the method for that kind; lists and tables call Get again,
 * one level deeper. All methods move the same cursor, so the parts of a value must be read in
 * exactly the order in which they were written. Strings read in full are offered to the ring just
 * as the encoder offers them, so a distance finds the same string on both sides.
 */
using System.Text;
using static BorCode;

/// <summary>Reads one <see cref="BOR"/> stream in a single pass.</summary>
sealed class BorDecoder(ByteReader input)
{
    readonly StringRing strings = new();

    public DataValue? Get(int depth)
    {
        int header = input.ReadByte();
        if (header >= SIMPLE)
            return GetSimple(header);

        var argument = GetArgument(header & ARGUMENT_MASK);
        return (header & MAJOR_MASK) switch
        {
            STRING_REFERENCE => strings[argument],
            INT => Boxes.Of(argument),
            NEGATIVE_INT => Boxes.Of(~argument),
            ASCII => GetString(argument, Encoding.ASCII),
            UTF8 => GetString(argument, Encoding.UTF8),
            LIST => GetList(argument, BadData.Deeper(depth)),
            _ => GetTable(argument, BadData.Deeper(depth)),
        };
    }

    /// <summary>
    /// An eight-byte number is capped at int.MaxValue, and a four-byte one may come out negative.
    /// As a length or a count, either fails the reader's bounds check.
    /// </summary>
    int GetArgument(int bits) =>
        bits switch
        {
            < ONE_BYTE => bits,
            ONE_BYTE => input.ReadByte(),
            TWO_BYTES => input.Read<ushort>(),
            FOUR_BYTES => input.Read<int>(),
            _ => int.CreateSaturating(input.Read<ulong>()),
        };

    /// <summary>
    /// A code without an arm of its own, NULL among them, gives null and takes no further byte.
    /// </summary>
    DataValue? GetSimple(int header) =>
        header switch
        {
            FALSE => Boxes.False,
            TRUE => Boxes.True,
            FLOAT => input.Read<float>(),
            DOUBLE => input.Read<double>(),
            DATE => PackedDate.Unpack(input.Read<uint>()),
            VECTOR2 => input.Read<Vector2>(),
            VECTOR3 => input.Read<Vector3>(),
            VECTOR4 => input.Read<Vector4>(),
            COLOR32 => input.Read<Color32>(),
            BOOL_ARRAY => GetBoolArray(GetArrayCount()),
            INT_ARRAY => GetIntArray(GetArrayCount()),
            BYTE_ARRAY => input.ReadArray<byte>(GetArrayCount()),
            FLOAT_ARRAY => input.ReadArray<float>(GetArrayCount()),
            VECTOR2_ARRAY => input.ReadArray<Vector2>(GetArrayCount()),
            VECTOR3_ARRAY => input.ReadArray<Vector3>(GetArrayCount()),
            VECTOR4_ARRAY => input.ReadArray<Vector4>(GetArrayCount()),
            COLOR32_ARRAY => input.ReadArray<Color32>(GetArrayCount()),
            _ => null,
        };

    string GetString(int length, Encoding encoding)
    {
        var text = encoding.GetString(input.ReadBytes(length));
        strings.Offer(text);
        return text;
    }

    DataList GetList(int count, int depth)
    {
        var list = new DataList(input.Claim(count));
        for (var i = 0; i < count; i++)
            list.Add(Get(depth));
        return list;
    }

    DataTable GetTable(int count, int depth)
    {
        var table = new DataTable(input.Claim(count, valuesEach: 2));
        // C# evaluates the index before the right-hand side, so the key is read ahead of its
        // value.
        for (var i = 0; i < count; i++)
            table[Get(depth)!] = Get(depth); // The table itself refuses a null key.
        return table;
    }

    /// <summary>
    /// The bytes 0x81 0x2C give (1 &lt;&lt; 8) | 0x2C, which is 300. Three bytes reach at most
    /// 4,194,303.
    /// </summary>
    int GetArrayCount() =>
        input.ReadByte() switch
        {
            < TWO_BYTE_COUNT and var first => first,
            < THREE_BYTE_COUNT and var first => ((first - TWO_BYTE_COUNT) << 8) | input.ReadByte(),
            var first => ((first - THREE_BYTE_COUNT) << 16) | (int)input.ReadBigEndian(2),
        };

    bool[] GetBoolArray(int count)
    {
        // Ten flags take two bytes, and flag 9 is bit 0x40 of the second. Reading the bytes first
        // rejects a count that the data cannot back before the larger array is made.
        var bits = input.ReadBytes((count + 7) / 8);
        var values = new bool[count];
        for (var i = 0; i < count; i++)
            values[i] = (bits[i / 8] & (0x80 >> (i % 8))) != 0;
        return values;
    }

    int[] GetIntArray(int count)
    {
        // Each element has at least a header byte, so fewer than count bytes left means bad data.
        var values = new int[input.Require(count)];
        foreach (ref var value in values.AsSpan())
        {
            var header = input.ReadByte();
            // Low bits of 31 are taken as 30 here, so at most four bytes follow an element's
            // header.
            var argument = GetArgument(Math.Min(header & ARGUMENT_MASK, FOUR_BYTES));
            value = (header & MAJOR_MASK) == NEGATIVE_INT ? ~argument : argument;
        }
        return values;
    }
}
