/// <summary>
/// The binary format of the settings files: a six-byte header, then one value of any kind. Repeated strings and
/// shared object records are written once. <see cref="BinMsgCode"/> describes the values.
/// </summary>
public sealed class BinMsg
{
    /// <summary>Bytes of output that the encoder expects when it is given no estimate.</summary>
    public const int AVG_SIZE = 6144;

    internal const int HEADER_SIZE = 6;
    const uint MOD_ADLER = 65521;

    /// <inheritdoc cref="EncodeValue"/>
    public static byte[] Encode(DataValue? value) => new BinMsg().EncodeValue(value);

    /// <inheritdoc cref="EncodeValue"/>
    public static byte[] Encode(DataValue? value, int estimateSize) =>
        new BinMsg().EncodeValue(value, estimateSize);

    /// <inheritdoc cref="DecodeValue"/>
    public static DataValue? Decode(byte[]? data) => new BinMsg().DecodeValue(data);

    /// <summary>A value of a kind that the format lacks is written as null.</summary>
    public byte[] EncodeValue(DataValue? value, int estimateSize = AVG_SIZE)
    {
        var encoder = new BinMsgEncoder(estimateSize);
        encoder.Add(value);
        return encoder.ToArray();
    }

    /// <summary>Null for data too short to hold a value. Corrupt data fails as <see cref="BadData.Caused"/> tells.</summary>
    public DataValue? DecodeValue(byte[]? data) =>
        data is { Length: > HEADER_SIZE }
            ? new BinMsgDecoder(new ByteReader(data, HEADER_SIZE)).Get(depth: 0)
            : null;

    /// <summary>The Adler-32 checksum of the bytes from position <paramref name="offset"/> up to position <paramref name="length"/>.</summary>
    public static uint Adler32(byte[] data, int offset, int length)
    {
        var (low, high) = (1u, 0u);
        for (var i = offset; i < length; i++)
        {
            low = (low + data[i]) % MOD_ADLER;
            high = (high + low) % MOD_ADLER;
        }
        return (high << 16) | low;
    }
}
