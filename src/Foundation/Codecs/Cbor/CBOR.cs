/// <summary>
/// CBOR (RFC 7049) with two habits of its own: text that is not pure ASCII travels as a byte string of UTF-8, and
/// a repeated short string may be replaced by a simple value that gives its distance in a <see cref="StringRing"/>.
/// </summary>
public sealed class CBOR
{
    /// <inheritdoc cref="EncodeValue"/>
    public static byte[] Encode(DataValue? value, bool stringReferences) =>
        new CBOR().EncodeValue(value, stringReferences);

    /// <inheritdoc cref="DecodeValue"/>
    public static DataValue? Decode(byte[]? data) => new CBOR().DecodeValue(data);

    /// <summary>Doubles are narrowed to floats; a value of a kind that the format lacks is written as null.</summary>
    public byte[] EncodeValue(DataValue? value, bool stringReferences)
    {
        var output = new ByteWriter(capacity: 6144);
        new CborEncoder(output, stringReferences).Add(value, depth: 0);
        return output.ToArray();
    }

    /// <summary>Null for no bytes. A tagged item reads as null.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The data is cut short or nested too deeply.</exception>
    /// <exception cref="ArgumentNullException">A map has a key that is not a string.</exception>
    public DataValue? DecodeValue(byte[]? data) =>
        data is null or [] ? null : new CborDecoder(new ByteReader(data)).Get(depth: 0);
}
