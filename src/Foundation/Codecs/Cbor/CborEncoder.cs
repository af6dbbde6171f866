/*
 * Turns a tree of values into CBOR bytes. Add picks the form by runtime type, and containers write
 * their count before their items, which go through Add again one level deeper. With string
 * references on, short ASCII texts enter a ring and repeats are written as distances; with them
 * off the ring stays empty, so no lookup succeeds.
 */
using System.Text;
using static CborCode;

/// <summary>Writes one <see cref="CBOR"/> stream.</summary>
sealed class CborEncoder(ByteWriter output, bool stringReferences)
{
    readonly StringRing strings = new();

    public void Add(DataValue? value, int depth)
    {
        switch (value)
        {
            case string text:
                AddString(text);
                break;
            case int number and < 0:
                // For -500 the complement is 499, written as 39 01 F3.
                AddHeader(NEGATIVE_INT, ~number);
                break;
            case int number:
                AddHeader(INT, number);
                break;
            case bool flag:
                output.WriteByte(flag ? TRUE : FALSE);
                break;
            case float number:
                AddFloat(number);
                break;
            case double number:
                // A double beyond the range of a float becomes an infinity.
                AddFloat((float)number);
                break;
            case DataTable table:
                AddHeader(TABLE, table.Count);
                AddItems(table.KeysAndValues(), BadData.Deeper(depth));
                break;
            case DataList list:
                AddHeader(LIST, list.Count);
                AddItems(list, BadData.Deeper(depth));
                break;
            default:
                output.WriteByte(NULL);
                break;
        }
    }

    void AddItems(IEnumerable<DataValue?> items, int depth)
    {
        foreach (var item in items)
            Add(item, depth);
    }

    /// <summary>
    /// The bits travel as an integer to get big-endian order: 1.0 is written as FA 3F 80 00 00.
    /// </summary>
    void AddFloat(float value) =>
        output.WriteBigEndian(FLOAT, BitConverter.SingleToInt32Bits(value), sizeof(float));

    /// <summary>
    /// The argument must not be negative, or it would match the first arm and spoil the major code.
    /// Size 0 writes the header byte alone; a list of 300 items starts with 99 01 2C.
    /// </summary>
    void AddHeader(int major, int argument)
    {
        var (bits, size) = argument switch
        {
            < ONE_BYTE => (argument, 0),
            <= byte.MaxValue => (ONE_BYTE, 1),
            <= ushort.MaxValue => (TWO_BYTES, 2),
            _ => (FOUR_BYTES, 4),
        };
        output.WriteBigEndian(major | bits, argument, size);
    }

    void AddString(string text)
    {
        if (strings.TryFind(text, out var distance))
        {
            // Distances 1 to 19 fit in one byte, E1 to F3. From 20 on a second byte holds the
            // distance, which TryFind keeps below 256.
            if (SIMPLE + distance < FALSE)
                output.WriteByte(SIMPLE + distance);
            else
                output.Write(FAR_STRING_REFERENCE, (byte)distance);
            return;
        }

        var isAscii = Ascii.IsValid(text);
        AddHeader(isAscii ? TEXT : BYTES, Encoding.UTF8.GetByteCount(text));
        output.WriteText(text, Encoding.UTF8);
        // The decoder enters ASCII text only, so this condition must stay in step with it.
        if (stringReferences && isAscii)
            strings.Offer(text);
    }
}
