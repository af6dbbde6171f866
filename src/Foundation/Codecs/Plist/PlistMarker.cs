/// <summary>The first byte of a <see cref="Plist"/> object: its kind in the high half, a size or count in the low.</summary>
static class PlistMarker
{
    public const int KIND_MASK = 0xF0;

    /// <summary>As the low half of a marker: an int object with the real count follows.</summary>
    public const int LONG_COUNT = 0x0F;

    public const int NULL = 0x00;
    public const int FALSE = 0x08;
    public const int TRUE = 0x09;
    public const int INT = 0x10;
    public const int REAL = 0x20;
    public const int FLOAT = 0x22;
    public const int DOUBLE = 0x23;
    public const int DATE = 0x33;
    public const int DATA = 0x40;
    public const int ASCII = 0x50;
    public const int UTF16 = 0x60;
    public const int LIST = 0xA0;
    public const int TABLE = 0xD0;

    /// <summary>The unused bytes at the start of the trailer.</summary>
    public const int TRAILER_PADDING = 6;
    public const int TRAILER_SIZE = 32;

    /// <summary>Dates are seconds since this moment.</summary>
    public static readonly DateTime Epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
}
