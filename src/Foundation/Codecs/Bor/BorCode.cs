/// <summary>
/// The header byte of a value. Its top three bits are the major code. Below <see cref="SIMPLE"/> the low five are
/// a number (the value, a length or a distance) or say how many little-endian bytes hold that number.
/// </summary>
static class BorCode
{
    public const int MAJOR_MASK = 0xE0;
    public const int ARGUMENT_MASK = 0x1F;

    public const int ONE_BYTE = 28;
    public const int TWO_BYTES = 29;
    public const int FOUR_BYTES = 30;

    public const int INT = 0x00;
    public const int NEGATIVE_INT = 0x20;
    public const int ASCII = 0x40;
    public const int UTF8 = 0x60;
    public const int STRING_REFERENCE = 0x80;
    public const int LIST = 0xA0;
    public const int TABLE = 0xC0;
    public const int SIMPLE = 0xE0;

    public const int DATE = 0xE3;
    public const int VECTOR2 = 0xE4;
    public const int VECTOR3 = 0xE5;
    public const int VECTOR4 = 0xE6;
    public const int COLOR32 = 0xE7;
    public const int BOOL_ARRAY = 0xE8;
    public const int BYTE_ARRAY = 0xE9;
    public const int INT_ARRAY = 0xEA;
    public const int FLOAT_ARRAY = 0xEB;
    public const int VECTOR2_ARRAY = 0xEC;
    public const int VECTOR3_ARRAY = 0xED;
    public const int VECTOR4_ARRAY = 0xEE;
    public const int COLOR32_ARRAY = 0xEF;
    public const int NULL = 0xF8;
    public const int FALSE = 0xF9;
    public const int TRUE = 0xFA;
    public const int FLOAT = 0xFE;
    public const int DOUBLE = 0xFF;

    // An array's element count is big-endian, and the top bits of its first byte give its size.
    public const int TWO_BYTE_COUNT = 0x80;
    public const int THREE_BYTE_COUNT = 0xC0;
}
