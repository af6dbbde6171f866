/*
 * Turns one CBOR item back into a tree of values. Get splits the header into a major code and an
 * argument, and containers call it again for their items, one level deeper. A null argument stands
 * for an indefinite length, in which case strings and containers run up to a break byte. Short
 * ASCII strings are kept in a ring for later references, whether or not the stream contains any.
 */
using System.Text;
using static CborCode;

/// <summary>Reads one <see cref="CBOR"/> stream.</summary>
sealed class CborDecoder(ByteReader input)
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
            INT => Boxes.Of(argument ?? 0),
            NEGATIVE_INT => Boxes.Of(~(argument ?? 0)),
            BYTES or TEXT => GetString(argument),
            LIST => GetList(argument, BadData.Deeper(depth)),
            TABLE => GetTable(argument, BadData.Deeper(depth)),
            _ => SkipTagged(BadData.Deeper(depth)),
        };
    }

    /// <summary>Null for an indefinite length. Of eight bytes, the low four count.</summary>
    int? GetArgument(int bits) =>
        bits switch
        {
            < ONE_BYTE => bits,
            <= EIGHT_BYTES => (int)input.ReadBigEndian(1 << (bits - ONE_BYTE)),
            INDEFINITE => null,
            _ => 0,
        };

    /// <summary>
    /// Headers 0xE0 to 0xF3 hold the distance themselves, so 0xE3 means the third latest string.
    /// Codes with no arm, and a far reference with no byte after it, give null.
    /// </summary>
    DataValue? GetSimple(int header) =>
        header switch
        {
            < FALSE => strings[header - SIMPLE],
            FAR_STRING_REFERENCE when !input.Rest.IsEmpty => strings[input.ReadByte()],
            FALSE => Boxes.False,
            TRUE => Boxes.True,
            HALF => (float)BitConverter.Int16BitsToHalf((short)input.ReadBigEndian(sizeof(short))),
            FLOAT => BitConverter.Int32BitsToSingle((int)input.ReadBigEndian(sizeof(float))),
            DOUBLE => BitConverter.Int64BitsToDouble(input.ReadBigEndian(sizeof(double))),
            _ => null,
        };

    string GetString(int? length)
    {
        // The byte 0xFF cannot occur in UTF-8, so the first one ends the text. If there is none,
        // IndexOf gives -1, which ReadBytes rejects as cut short.
        var text = Encoding.UTF8.GetString(input.ReadBytes(length ?? input.Rest.IndexOf(BREAK)));
        if (length is null)
            input.ReadByte();
        // The encoder enters ASCII text only; entering others here would shift every later
        // distance.
        if (Ascii.IsValid(text))
            strings.Offer(text);
        return text;
    }

    DataList GetList(int? count, int depth)
    {
        // Without a count nothing is claimed up front, and the list grows as items arrive.
        var list = new DataList(input.Claim(count ?? 0));
        for (var i = 0; HasItem(i, count); i++)
            list.Add(Get(depth));
        return list;
    }

    DataTable GetTable(int? count, int depth)
    {
        var table = new DataTable(input.Claim(count ?? 0, valuesEach: 2));
        // HasItem must be called exactly once per pair, as it may consume the break. The key is
        // read before the value because C# evaluates the index first.
        for (var i = 0; HasItem(i, count); i++)
            table[(Get(depth) as string)!] = Get(depth); // The table itself refuses a null key.
        return table;
    }

    /// <summary>A container without a count ends at a break, which is consumed here.</summary>
    bool HasItem(int index, int? count)
    {
        if (count is not null)
            return index < count;
        // Peek throws at the end of the data, so a container that lacks its break is an error.
        if (input.Peek() != BREAK)
            return true;
        input.ReadByte();
        return false;
    }

    DataValue? SkipTagged(int depth)
    {
        // The item is read in full to move the cursor past it and to enter its strings in the
        // ring. Tags count towards the depth, which bounds a chain of them.
        Get(depth);
        return null;
    }
}
