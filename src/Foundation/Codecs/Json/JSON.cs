/// <summary>
/// JSON text. The reader is lenient: it takes single quotes, bare words and missing or repeated commas, and reads
/// every number as a float. The writer gives vectors, colours and dates a text form.
/// </summary>
public static class JSON
{
    /// <summary>The top value when it is an object; null for any other, and for text that does not parse.</summary>
    public static DataTable? JsonDecode(string? text) => Decode(text) as DataTable;

    /// <summary>The top value. Text that does not parse gives null, except that a lone malformed number gives 0.</summary>
    public static DataValue? Decode(string? text) => JsonDecode(text, 0, out _);

    /// <summary>Reads one value and ignores the text after it. Bad text never throws.</summary>
    public static DataValue? JsonDecode(string? text, int startIndex, out bool success)
    {
        DataValue? value = null;
        success =
            text != null
            && startIndex >= 0
            && new JsonParser(text, startIndex).ParseValue(depth: 0, out value);
        return value;
    }

    public static string JsonEncode(DataValue? value) => JsonWriter.Write(value);

    /// <summary>Whether the value is of a kind that is written as a number.</summary>
    public static bool IsNumeric(DataValue? value) =>
        value is byte or short or ushort or int or uint or long or ulong or float or double;

    /// <summary>Reads the units from <paramref name="begin"/> up to <paramref name="end"/> as a number, in any language.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The exponent is 309 or more.</exception>
    public static bool TryParseFloatFastStream(char[] units, int begin, int end, out float result) =>
        JsonNumber.TryParse(units.AsSpan(begin..end), out result);
}
