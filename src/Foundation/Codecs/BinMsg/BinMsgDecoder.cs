/*
 * Decodes values recursively from a reader that already stands past the header. Get reads one code
 * byte: below 0x20 GetSingle handles it, otherwise its top three bits choose a family and its low
 * five begin a count. Containers call Get again for their contents, one level deeper through
 * BadData.Deeper. The lists of strings and objects are shared by the whole read and must grow in
 * the order in which the encoder numbers its entries, or references would find the wrong ones.
 */
using System.Text;
using static BinMsgCode;

/// <summary>Reads one <see cref="BinMsg"/> file.</summary>
sealed partial class BinMsgDecoder(ByteReader input)
{
    readonly List<string> strings = [];
    readonly List<ObjectRecord> objects = [];

    public DataValue? Get(int depth)
    {
        int code = input.ReadByte();
        if (code < ASCII)
            return GetSingle(code, depth);

        var count = GetCount(code & ~FAMILY_MASK);
        return (code & FAMILY_MASK) switch
        {
            ASCII => Number(Encoding.ASCII.GetString(input.ReadBytes(count))),
            UNICODE => Number(GetUnicode(count)),
            ARRAY => GetArray(count, depth),
            LIST => GetList(count, depth),
            TYPED_LIST => GetTypedList(count, depth),
            TABLE => GetTable(count, depth),
            _ => GetTypedDictionary(count, depth),
        };
    }

    /// <summary>
    /// String reference codes 28 to 31 carry bits 8 and 9 of the number: code 30 and byte 88 give
    /// (2 &lt;&lt; 8) | 88 = 600.
    /// </summary>
    DataValue? GetSingle(int code, int depth) =>
        code switch
        {
            TRUE => Boxes.True,
            FALSE => Boxes.False,
            BYTE => input.ReadByte(),
            CHAR => input.Read<char>(),
            SHORT => input.Read<short>(),
            USHORT => input.Read<ushort>(),
            INT8 or INT16 or INT => Boxes.Of(GetInt(code)),
            UINT16 => (uint)input.Read<ushort>(),
            UINT => input.Read<uint>(),
            LONG => input.Read<long>(),
            ULONG => input.Read<ulong>(),
            FLOAT => input.Read<float>(),
            DOUBLE => input.Read<double>(),
            DATE => PackedDate.Unpack(input.Read<uint>()),
            VECTOR2 => input.Read<Vector2>(),
            VECTOR3 => input.Read<Vector3>(),
            VECTOR4 => input.Read<Vector4>(),
            COLOR => (Color)input.Read<Color32>(),
            COLOR32 => input.Read<Color32>(),
            RECT => input.Read<Rect>(),
            OTHER => GetOtherObject(),
            OBJECT => GetObject(depth),
            OBJECT_REFERENCE => objects[GetInt()],
            FAR_STRING_REFERENCE => strings[input.Read<ushort>()],
            >= STRING_REFERENCE => strings[((code - STRING_REFERENCE) << 8) | input.ReadByte()],
            _ => null,
        };

    /// <summary>
    /// Bits left over from the size class are the top of the count: 0x11 followed by 0x2C gives (1
    /// &lt;&lt; 8) | 0x2C = 300.
    /// </summary>
    int GetCount(int bits) =>
        bits switch
        {
            < TWO_BYTE_COUNT => bits,
            < THREE_BYTE_COUNT => ((bits - TWO_BYTE_COUNT) << 8) | input.ReadByte(),
            < FOUR_BYTE_COUNT => ((bits - THREE_BYTE_COUNT) << 16) | (int)input.ReadBigEndian(2),
            _ => ((bits - FOUR_BYTE_COUNT) << 24) | (int)input.ReadBigEndian(3),
        };

    int GetInt() => GetInt(input.ReadByte());

    /// <summary>
    /// Any other code yields 0 and takes no further bytes.
    /// </summary>
    int GetInt(int code) =>
        code switch
        {
            INT8 => input.ReadByte(),
            INT16 => input.Read<short>(),
            INT => input.Read<int>(),
            _ => 0,
        };

    string GetUnicode(int count) => new(Fill(count, GetUnit));

    /// <summary>
    /// The bytes E2 82 AC give 0x20AC. The first is shifted unmasked, since its marker bits land
    /// above bit 15 and the cast to char drops them.
    /// </summary>
    char GetUnit() =>
        (char)(
            input.ReadByte() switch
            {
                < 0x80 and var first => first,
                < 0xE0 and var first => ((first & 0x3F) << 6) | (input.ReadByte() & 0x3F),
                var first => (first << 12) | ((input.ReadByte() & 0x3F) << 6) | (input.ReadByte() & 0x3F),
            }
        );

    string Number(string text)
    {
        // A string takes the next number only when written in full, and the limit keeps numbers
        // within the ushort of a far reference.
        if (IsNumbered(text) && strings.Count <= MAX_STRINGS)
            strings.Add(text);
        return text;
    }

    /// <summary>
    /// The file holds the full size of the bounds, but the constructor is given half of it.
    /// </summary>
    DataValue? GetOtherObject() =>
        input.ReadByte() switch
        {
            OTHER_BOUNDS => new Bounds(input.Read<Vector3>(), input.Read<Vector3>() / 2),
            OTHER_QUATERNION => input.Read<Quaternion>(),
            _ => null,
        };

    ObjectRecord GetObject(int depth)
    {
        var record = new ObjectRecord(GetName(depth), GetName(depth)) { Fields = GetTable(GetInt(), depth) };
        // Added only after its fields are read, so a nested record gets its number before the one
        // that holds it, as in AddRecord.
        objects.Add(record);
        return record;
    }

    string GetName(int depth) => (string?)Get(BadData.Deeper(depth)) ?? "";

    DataList GetList(int count, int depth)
    {
        var inner = BadData.Deeper(depth);
        return new(Fill(count, () => Get(inner)));
    }

    DataTable GetTable(int count, int depth)
    {
        var inner = BadData.Deeper(depth);
        var table = new DataTable(input.Claim(count, valuesEach: 2));
        for (var i = 0; i < count; i++)
            table[Get(inner)!] = Get(inner); // The table itself refuses a null key.
        return table;
    }

    T[] Fill<T>(int count, Func<T> next)
    {
        // The count passes through Claim before an array is allocated for it.
        var items = new T[input.Claim(count)];
        for (var i = 0; i < count; i++)
            items[i] = next();
        return items;
    }
}
