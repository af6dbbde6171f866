using System.Collections;

/// <summary>The code bytes of <see cref="BinMsg"/> values, and the descriptors that name the kind of an element.</summary>
static class BinMsgCode
{
    public const int NULL = 0;
    public const int TRUE = 1;
    public const int FALSE = 2;
    public const int BYTE = 3;
    public const int CHAR = 4;
    public const int SHORT = 5;
    public const int USHORT = 6;
    public const int INT8 = 7;
    public const int INT16 = 8;
    public const int INT = 9;
    public const int UINT16 = 10;
    public const int UINT = 11;
    public const int LONG = 12;
    public const int ULONG = 13;
    public const int FLOAT = 14;
    public const int DOUBLE = 15;
    public const int DATE = 16;
    public const int VECTOR2 = 17;
    public const int VECTOR3 = 18;
    public const int VECTOR4 = 19;
    public const int COLOR = 20;
    public const int COLOR32 = 21;
    public const int RECT = 22;
    public const int OTHER = 23;
    public const int OBJECT_REFERENCE = 24;
    public const int OBJECT = 25;
    public const int FAR_STRING_REFERENCE = 27;

    /// <summary>This code and the next three carry the top two bits of a ten-bit string number.</summary>
    public const int STRING_REFERENCE = 28;

    // The byte that follows OTHER.
    public const byte OTHER_BOUNDS = 0;
    public const byte OTHER_QUATERNION = 1;

    // Families: the low five bits are a count, or the size class and top bits of a big-endian count.
    public const int FAMILY_MASK = 0xE0;
    public const int ASCII = 0x20;
    public const int UNICODE = 0x40;
    public const int ARRAY = 0x60;
    public const int LIST = 0x80;
    public const int TYPED_LIST = 0xA0;
    public const int TABLE = 0xC0;
    public const int TYPED_DICTIONARY = 0xE0;

    public const int TWO_BYTE_COUNT = 0x10;
    public const int THREE_BYTE_COUNT = 0x18;
    public const int FOUR_BYTE_COUNT = 0x1C;

    // What may follow an array's count in place of an element kind. A grid's descriptor is GRID plus its rank.
    public const int GRID = 31;
    public const int TYPED_QUEUE = 36;
    public const int TYPED_STACK = 37;
    public const int TYPED_SET = 38;
    public const int QUEUE = 39;
    public const int STACK = 40;

    // Element kinds. A kind with a value code of its own is named by that code; an array by ARRAY_KIND plus its rank.
    public const int ANY_KIND = 0;
    public const int BOOL_KIND = 1;
    public const int RECORD_KIND = 31;
    public const int STRING_KIND = 48;
    public const int ARRAY_KIND = 55;

    public const int MAX_RANK = 4;
    public const int MAX_STRINGS = 65535;

    /// <summary>The kinds that one byte names. Where a kind has several bytes, the first is the one written.</summary>
    public static readonly (int Descriptor, Type Kind)[] Kinds =
    [
        (ANY_KIND, typeof(DataValue)),
        (BOOL_KIND, typeof(bool)),
        (BYTE, typeof(byte)),
        (CHAR, typeof(char)),
        (SHORT, typeof(short)),
        (USHORT, typeof(ushort)),
        (INT, typeof(int)),
        (INT8, typeof(int)),
        (INT16, typeof(int)),
        (UINT, typeof(uint)),
        (UINT16, typeof(uint)),
        (LONG, typeof(long)),
        (ULONG, typeof(ulong)),
        (FLOAT, typeof(float)),
        (DOUBLE, typeof(double)),
        (DATE, typeof(DateTime)),
        (VECTOR2, typeof(Vector2)),
        (VECTOR3, typeof(Vector3)),
        (VECTOR4, typeof(Vector4)),
        (COLOR, typeof(Color)),
        (COLOR32, typeof(Color32)),
        (RECT, typeof(Rect)),
        (STRING_KIND, typeof(string)),
        (49, typeof(DataTable)),
        (52, typeof(DataList)),
        (60, typeof(Queue)),
        (61, typeof(Stack)),
    ];

    /// <summary>Whether a string that is written in full gets a number for later occurrences to refer to.</summary>
    public static bool IsNumbered(string text) => text.Length is >= 1 and <= 255;
}
