/// <summary>Reads a decimal number digit by digit in single precision, without making a string of it.</summary>
static class JsonNumber
{
    /// <summary>Further digits of a fraction are dropped: they would overflow the sum and cannot change a float.</summary>
    const int MAX_FRACTION_DIGITS = 17;
    /// <summary>
    /// The largest power of ten that a double can hold. Cast to float, powers from 39 up become
    /// infinity.
    /// </summary>
    const int MAX_EXPONENT = 308;

    /// <summary>The result is 0 when the text is no number.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out float result)
    {
        result = 0;
        // Only the first unit is checked, so text that starts with a plus or a point is refused.
        if (text is not [<= ' ' or '-' or (>= '0' and <= '9'), ..])
            return false;
        while (text is [<= ' ', ..])
            text = text[1..];
        if (text.IsEmpty)
            return false;

        var sign = Take(ref text, '-') ? -1 : 1;
        var whole = 0f;
        foreach (var digit in TakeDigits(ref text))
            whole = whole * 10 + (digit - '0');
        // Only the end of the text or a point may follow the whole digits, so an exponent is
        // reached only behind a point, as in 1.5e3.
        if (!text.IsEmpty && !Take(ref text, '.'))
            return false;

        // For -12.5 this is -1 * (12 + 5 / 10). No digits after the point add 0.
        var value = sign * (whole + Fraction(TakeDigits(ref text)));
        if (Take(ref text, 'e') || Take(ref text, 'E'))
            return TryScale(value, text, out result);
        if (text is [> ' ', ..])
            return false;

        result = value;
        return true;
    }

    static float Fraction(ReadOnlySpan<char> digits)
    {
        // The denominator grows with each digit and so keeps leading zeros: 05 gives 5 / 100.
        long numerator = 0;
        long denominator = 1;
        foreach (var digit in digits[..Math.Min(digits.Length, MAX_FRACTION_DIGITS)])
            (numerator, denominator) = (numerator * 10 + (digit - '0'), denominator * 10);
        // Without the cast this would be an integer division, which gives 0 for every fraction.
        return (float)numerator / denominator;
    }

    static bool TryScale(float value, ReadOnlySpan<char> text, out float result)
    {
        // A minus is looked for only when there was no plus, so +- is left over and fails below.
        var isNegative = !Take(ref text, '+') && Take(ref text, '-');
        var exponent = 0;
        foreach (var digit in TakeDigits(ref text))
        {
            exponent = exponent * 10 + (digit - '0');
            // Checking after each digit stops the sum at 3089 at most, so a long run of digits
            // cannot overflow it.
            ArgumentOutOfRangeException.ThrowIfGreaterThan(exponent, MAX_EXPONENT);
        }

        var power = (float)Math.Pow(10, exponent);
        var scaled = isNegative ? value / power : value * power;
        // Unlike a number without an exponent, this one must end the text; even a trailing blank
        // gives false and 0.
        result = text.IsEmpty ? scaled : 0;
        return text.IsEmpty;
    }

    /// <summary>
    /// Moves text past the unit only when it is there, so callers can try one unit after another.
    /// </summary>
    static bool Take(ref ReadOnlySpan<char> text, char unit)
    {
        var found = text.StartsWith(unit);
        text = found ? text[1..] : text;
        return found;
    }

    static ReadOnlySpan<char> TakeDigits(scoped ref ReadOnlySpan<char> text)
    {
        // The index is -1 when the text is empty or all digits; then everything is taken.
        var end = text.IndexOfAnyExceptInRange('0', '9');
        var digits = end < 0 ? text : text[..end];
        text = text[digits.Length..];
        return digits;
    }
}
