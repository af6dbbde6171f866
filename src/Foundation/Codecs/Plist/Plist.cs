using System.Text;
using static PlistMarker;

/// <summary>
/// Binary property lists ("bplist00"). An instance is an opened list, whose objects can be read one at a time by
/// their index. Corrupt data fails as <see cref="BadData.Caused"/> tells.
/// </summary>
public sealed partial class Plist
{
    /// <summary>
    /// An object is read afresh wherever it is referred to, so a few bytes can describe an enormous tree. One
    /// read may produce this many items and characters for each byte of the file.
    /// </summary>
    const int MAX_EXPANSION = 64;

    /// <summary>The encoded list.</summary>
    public readonly byte[] data;

    readonly int[] offsets;
    readonly string?[] strings;
    readonly int refSize;
    readonly int rootIndex;
    long allowance;

    /// <inheritdoc cref="Encode"/>
    public Plist(DataValue? value)
        : this(Encode(value)) { }

    public Plist(byte[] data)
    {
        this.data = data;
        var input = ReaderAt(data.Length - TRAILER_SIZE);
        input.ReadBytes(TRAILER_PADDING);
        int offsetSize = input.ReadByte();
        refSize = input.ReadByte();
        var count = (int)input.ReadBigEndian(sizeof(long));
        rootIndex = (int)input.ReadBigEndian(sizeof(long));
        offsets = ReadNumbers(ReaderAt((int)input.ReadBigEndian(sizeof(long))), count, offsetSize);
        strings = new string?[count];
    }

    /// <summary>Null entries of tables and lists are left out; colours and vectors are written as text.</summary>
    /// <exception cref="ArgumentException">A value is of a kind that the format lacks.</exception>
    /// <exception cref="InvalidCastException">A key is not a string.</exception>
    public static byte[] Encode(DataValue? value) => PlistEncoder.Encode(value);

    /// <summary>Null for data too short to hold an object.</summary>
    public static DataValue? Decode(byte[]? data) =>
        data is { Length: > TRAILER_SIZE } ? new Plist(data).Decode() : null;

    public DataValue? Decode() => GetValue(rootIndex);

    /// <summary>The object with all that it contains. Every real is a double.</summary>
    public DataValue? GetValue(int index)
    {
        allowance = (long)data.Length * MAX_EXPANSION;
        return Read(index, depth: 0);
    }

    DataValue? Read(int index, int depth)
    {
        var input = Open(index, out var marker);
        if (strings[index] is { } known)
            return known;

        return (marker & KIND_MASK) switch
        {
            NULL => marker == NULL ? null : marker == TRUE,
            INT => Boxes.Of(ReadInt(input, marker)),
            REAL when marker == FLOAT => (double)
                BitConverter.Int32BitsToSingle((int)input.ReadBigEndian(sizeof(float))),
            REAL => ReadDouble(input),
            _ when marker == DATE => Epoch.AddSeconds(ReadDouble(input)).ToLocalTime(),
            DATA => ReadBody(input, marker, bytesEach: 1).ToArray(),
            ASCII => strings[index] = Encoding.ASCII.GetString(ReadBody(input, marker, bytesEach: 1)),
            UTF16 => strings[index] = Encoding.BigEndianUnicode.GetString(
                ReadBody(input, marker, bytesEach: 2)
            ),
            LIST => ReadList(ReadReferences(input, marker), BadData.Deeper(depth)),
            TABLE => ReadTable(ReadReferences(input, marker), BadData.Deeper(depth)),
            _ => null,
        };
    }

    DataList ReadList(int[] references, int depth)
    {
        Spend(references.Length);
        return new(references.Select(item => Read(item, depth)));
    }

    DataTable ReadTable(int[] references, int depth)
    {
        Spend(references.Length);
        var count = references.Length / 2;
        var table = new DataTable(count);
        for (var i = 0; i < count; i++)
            table[(Read(references[i], depth) as string)!] = Read(references[count + i], depth); // The table itself refuses a null key.
        return table;
    }

    ReadOnlySpan<byte> ReadBody(ByteReader input, int marker, int bytesEach)
    {
        var body = input.ReadBytes(ReadCount(input, marker) * bytesEach);
        Spend(body.Length);
        return body;
    }

    /// <summary>The items of a list; of a table, all its keys and then all its values.</summary>
    int[] ReadReferences(ByteReader input, int marker) =>
        ReadNumbers(input, ReadCount(input, marker) * ((marker & KIND_MASK) == TABLE ? 2 : 1), refSize);

    void Spend(int amount)
    {
        if ((allowance -= amount) < 0)
            throw BadData.OutOfRange("The property list refers to its own objects too often.");
    }

    ByteReader Open(int index, out int marker)
    {
        var input = ReaderAt(
            (uint)index < offsets.Length
                ? offsets[index]
                : throw BadData.OutOfRange($"There is no object {index}.")
        );
        marker = input.ReadByte();
        return input;
    }

    ByteReader ReaderAt(int position) =>
        (uint)position <= data.Length
            ? new(data, position)
            : throw BadData.OutOfRange("An offset lies outside the data.");

    static int[] ReadNumbers(ByteReader input, long count, int size)
    {
        input.Require(count * size);
        var numbers = new int[input.Require(count)];
        for (var i = 0; i < numbers.Length; i++)
            numbers[i] = (int)input.ReadBigEndian(size);
        return numbers;
    }

    static long ReadCount(ByteReader input, int marker) =>
        (marker & ~KIND_MASK) is not LONG_COUNT and var count ? count : ReadInt(input, input.ReadByte());

    static int ReadInt(ByteReader input, int marker) =>
        (int)input.ReadBigEndian(1 << Math.Min(marker & ~KIND_MASK, 4));

    static double ReadDouble(ByteReader input) =>
        BitConverter.Int64BitsToDouble(input.ReadBigEndian(sizeof(double)));
}
