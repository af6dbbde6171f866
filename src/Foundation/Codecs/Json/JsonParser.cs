/*
 * Reads JSON by recursive descent: LookAhead skips blanks and names the next token without
 * consuming it, ParseValue picks a method by that token, and ParseObject and ParseArray call
 * ParseValue again for what they hold. The methods share one index, which moves only forward, so
 * after a failure it stays where reading stopped. The grammar is loose: single quotes, bare words
 * and surplus commas are accepted. Text after the value is left unread.
 */
using System.Globalization;
using System.Text;

/// <summary>The reader behind <see cref="JSON"/>. Bad text is answered with false or null, never with an exception.</summary>
sealed class JsonParser(string text, int start)
{
    enum Token
    {
        /// <summary>
        /// The end of the text, and also a unit that can start no token.
        /// </summary>
        None,
        CurlyOpen,
        CurlyClose,
        SquaredOpen,
        SquaredClose,
        Colon,
        Comma,
        String,
        Number,
        True,
        False,
        Null,
        KeyString,
    }

    readonly StringBuilder unescaped = new();
    int index = start;

    /// <summary>
    /// The length check matters because AsSpan throws for a start beyond the end, while an empty
    /// span just matches no token.
    /// </summary>
    ReadOnlySpan<char> Rest => index < text.Length ? text.AsSpan(index) : [];

    /// <summary>
    /// The depth counts the containers around the value; one that opens at the limit falls to the
    /// last arm and fails.
    /// </summary>
    public bool ParseValue(int depth, out DataValue? value)
    {
        var token = LookAhead();
        if (token == Token.Number)
        {
            // The run is gathered by character alone, so 1-2 arrives whole and TryParse decides
            // whether it is a number.
            var isNumber = JsonNumber.TryParse(
                TakeWhile(unit => unit is '+' or '-' or '.' or (>= '0' and <= '9')),
                out var number
            );
            value = number;
            return isNumber;
        }

        value = token switch
        {
            Token.CurlyOpen when depth < BadData.MAX_DEPTH => ParseObject(depth + 1),
            Token.SquaredOpen when depth < BadData.MAX_DEPTH => ParseArray(depth + 1),
            Token.String => ParseString(),
            Token.KeyString => ParseKey(),
            Token.True => Pass("true", Boxes.True),
            Token.False => Pass("false", Boxes.False),
            Token.Null => Pass("null", null),
            _ => null,
        };
        // A null value means failure in every arm but that of the literal null, so the token has
        // to tell the two apart.
        return value != null || token == Token.Null;
    }

    Token LookAhead()
    {
        TakeWhile(unit => unit <= ' ');
        return Rest switch
        {
            ['{', ..] => Token.CurlyOpen,
            ['}', ..] => Token.CurlyClose,
            ['[', ..] => Token.SquaredOpen,
            [']', ..] => Token.SquaredClose,
            [':', ..] => Token.Colon,
            [',', ..] => Token.Comma,
            ['"' or '\'', ..] => Token.String,
            ['-' or (>= '0' and <= '9'), ..] => Token.Number,
            ['t', 'r', 'u', 'e', ..] => Token.True,
            ['f', 'a', 'l', 's', 'e', ..] => Token.False,
            ['n', 'u', 'l', 'l', ..] => Token.Null,
            [var unit, ..] when IsWordUnit(unit) => Token.KeyString,
            _ => Token.None,
        };
    }

    /// <summary>The first token of a container's next item, or the container's end.</summary>
    Token LookPastCommas()
    {
        // Commas count as blanks here: [1,,2,] and [1 2] both give two items.
        TakeWhile(unit => unit is <= ' ' or ',');
        return LookAhead();
    }

    DataTable? ParseObject(int depth)
    {
        var table = new DataTable();
        index++;
        // At the end of the text the token is None, which gives a null key, so an unclosed object
        // fails instead of looping.
        while (LookPastCommas() is not Token.CurlyClose and var token)
        {
            var key = token switch
            {
                Token.None => null,
                Token.KeyString => ParseKey(),
                _ => ParseString(),
            };
            if (key is null || LookAhead() != Token.Colon)
                return null;

            index++;
            if (!ParseValue(depth, out var value))
                return null;
            // A repeated key keeps its first place and takes the last value.
            table[key] = value;
        }
        index++;
        return table;
    }

    DataList? ParseArray(int depth)
    {
        var list = new DataList();
        index++;
        // At the end of the text ParseValue fails on None, which ends the loop for an unclosed
        // array.
        while (LookPastCommas() != Token.SquaredClose)
        {
            if (!ParseValue(depth, out var item))
                return null;
            list.Add(item);
        }
        index++;
        return list;
    }

    /// <summary>Whatever unit comes first is the delimiter.</summary>
    string? ParseString()
    {
        var delimiter = text[index++];
        // One buffer serves all strings, since each is copied out before the next begins.
        unescaped.Clear();
        while (index < text.Length)
        {
            var unit = text[index++];
            if (unit == delimiter)
                return unescaped.ToString();
            if (unit != '\\')
                unescaped.Append(unit);
            else if (!ParseEscape())
                break;
        }
        return null;
    }

    /// <summary>An escape that means nothing is dropped.</summary>
    bool ParseEscape()
    {
        const int HEX_DIGITS = 4;
        // No match means that the backslash was the last unit of the text.
        if (Rest is not [var escape, .. var after])
            return false;

        index++;
        if (escape == 'u')
        {
            if (
                after.Length < HEX_DIGITS
                || !ushort.TryParse(after[..HEX_DIGITS], NumberStyles.HexNumber, null, out var unit)
            )
                return false;
            // Each escape adds one UTF-16 unit, so a surrogate pair written as two escapes joins
            // by itself.
            unescaped.Append((char)unit);
            index += HEX_DIGITS;
        }
        else if (escape is '\'' or '/')
            unescaped.Append(escape);
        else if (JsonWriter.ESCAPE_LETTERS.IndexOf(escape) is >= 0 and var place)
            unescaped.Append(JsonWriter.ESCAPED_UNITS[place]);
        return true;
    }

    /// <summary>A bare word. One that touches the end of the text may have been cut, and fails.</summary>
    string? ParseKey()
    {
        var word = TakeWhile(IsWordUnit);
        return Rest.IsEmpty ? null : word.ToString();
    }

    /// <summary>
    /// Steps over a word that LookAhead has already matched, hence no check here.
    /// </summary>
    DataValue? Pass(string word, DataValue? value)
    {
        index += word.Length;
        return value;
    }

    /// <summary>
    /// Returns the longest run that belongs, possibly empty, and leaves the index just behind it.
    /// </summary>
    ReadOnlySpan<char> TakeWhile(Func<char, bool> belongs)
    {
        var rest = Rest;
        var length = 0;
        while (length < rest.Length && belongs(rest[length]))
            length++;
        index += length;
        return rest[..length];
    }

    static bool IsWordUnit(char unit) => char.IsAsciiLetterOrDigit(unit) || unit == '_';
}
