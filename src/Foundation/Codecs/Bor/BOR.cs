/// <summary>
/// The compact binary format of book data and the catalogue: a lead byte that means nothing, then one value.
/// <see cref="BorCode"/> describes the values.
/// </summary>
public sealed class BOR
{
    /// <inheritdoc cref="DecodeValue"/>
    public static DataValue? Decode(byte[]? data) => new BOR().DecodeValue(data);

    /// <inheritdoc cref="EncodeValue"/>
    public static byte[] Encode(DataValue? value) => new BOR().EncodeValue(value);

    /// <summary>Null for no bytes. Whatever follows the value is ignored.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The data is cut short or nested too deeply.</exception>
    /// <exception cref="ArgumentNullException">A table has a null key.</exception>
    public DataValue? DecodeValue(byte[]? data) =>
        data is null or [] ? null : new BorDecoder(new ByteReader(data, start: 1)).Get(depth: 0);

    /// <summary>A value of a kind that the format lacks is written as null.</summary>
    public byte[] EncodeValue(DataValue? value)
    {
        var output = new ByteWriter(capacity: 6400);
        output.WriteByte(0);
        new BorEncoder(output).Add(value, depth: 0);
        return output.ToArray();
    }
}
