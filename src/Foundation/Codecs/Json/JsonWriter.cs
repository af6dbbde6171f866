/*
 * Turns a data value into JSON text in one pass. Write creates an instance, SerializeValue chooses
 * the form by runtime type, and SerializeObject and SerializeArray call it again for their
 * contents, all appending to the same StringBuilder. Containers at the depth limit become null,
 * which ends cyclic data and keeps the nesting within what JsonParser accepts.
 */
using System.Collections;
using System.Globalization;
using System.Text;

/// <summary>The writer behind <see cref="JSON"/>. Every value has a text, and the text is pure ASCII.</summary>
sealed class JsonWriter
{
    /// <summary>Each of these is written as a backslash and the letter at its place in <see cref="ESCAPE_LETTERS"/>.</summary>
    public const string ESCAPED_UNITS = "\b\t\n\f\r\\\"";
    /// <summary>
    /// JsonParser reads through the same pair of strings, so both must keep equal length and order:
    /// place 2 holds the line feed and its n.
    /// </summary>
    public const string ESCAPE_LETTERS = "btnfr\\\"";

    static readonly CultureInfo invariant = CultureInfo.InvariantCulture;

    readonly StringBuilder text = new();

    public static string Write(DataValue? value)
    {
        var writer = new JsonWriter();
        writer.SerializeValue(value, depth: 0);
        return writer.text.ToString();
    }

    void SerializeValue(DataValue? value, int depth)
    {
        switch (value)
        {
            case null:
            // Has to precede the container cases, which would otherwise recurse past the limit.
            case DataTable or DataList or Array when depth == BadData.MAX_DEPTH:
                text.Append("null");
                break;
            case DataTable table:
                SerializeObject(table, depth + 1);
                break;
            case DataList or DataValue[] or int[] or Color32[] or Vector3[] or Vector2[]:
                SerializeArray((IEnumerable)value, depth + 1);
                break;

            // Kept apart from the other numbers because widening shows digits the float never had:
            // 0.1f would come out as 0.100000001490116 under G15.
            case float:
                text.Append(invariant, $"{value:G7}");
                break;
            case not null when JSON.IsNumeric(value):
                text.Append(invariant, $"{Convert.ToDouble(value, invariant):G15}");
                break;
            case bool flag:
                text.Append(flag ? "true" : "false");
                break;
            case DateTime date:
                // The long date form of the current culture, without the time of day.
                SerializeString(date.ToLongDateString());
                break;
            default:
                SerializeString(ComponentText.Of(value, CultureInfo.CurrentCulture) ?? $"{value}");
                break;
        }
    }

    void SerializeObject(DataTable table, int depth)
    {
        var separator = "";
        text.Append('{');
        foreach (var (key, value) in table)
        {
            text.Append(separator);
            // Keys of other kinds are written by their text, so the int 1 becomes "1".
            SerializeString($"{key}");
            text.Append(':');
            SerializeValue(value, depth);
            separator = ", ";
        }
        text.Append('}');
    }

    void SerializeArray(IEnumerable items, int depth)
    {
        var separator = "";
        text.Append('[');
        foreach (var item in items)
        {
            text.Append(separator);
            SerializeValue(item, depth);
            separator = ", ";
        }
        text.Append(']');
    }

    void SerializeString(string value)
    {
        text.Append('"');
        foreach (var unit in value)
        {
            if (ESCAPED_UNITS.IndexOf(unit) is >= 0 and var place)
                text.Append('\\').Append(ESCAPE_LETTERS[place]);
            else if (unit is >= ' ' and <= '~')
                text.Append(unit);
            else
                text.Append(invariant, $"\\u{(int)unit:x4}");
        }
        text.Append('"');
    }
}
