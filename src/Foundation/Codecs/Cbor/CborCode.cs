/// <summary>The header byte of a <see cref="CBOR"/> item: a major code in the top three bits, an argument below.</summary>
static class CborCode
{
    public const int MAJOR_MASK = 0xE0;
    public const int ARGUMENT_MASK = 0x1F;

    public const int ONE_BYTE = 24;
    public const int TWO_BYTES = 25;
    public const int FOUR_BYTES = 26;
    public const int EIGHT_BYTES = 27;
    public const int INDEFINITE = 31;

    public const int INT = 0x00;
    public const int NEGATIVE_INT = 0x20;
    public const int BYTES = 0x40;
    public const int TEXT = 0x60;
    public const int LIST = 0x80;
    public const int TABLE = 0xA0;

    /// <summary>The simple values from here up to <see cref="FALSE"/> are string references.</summary>
    public const int SIMPLE = 0xE0;
    public const int FALSE = 0xF4;
    public const int TRUE = 0xF5;
    public const int NULL = 0xF6;
    public const int FAR_STRING_REFERENCE = 0xF8;
    public const int HALF = 0xF9;
    public const int FLOAT = 0xFA;
    public const int DOUBLE = 0xFB;
    public const byte BREAK = 0xFF;
}
