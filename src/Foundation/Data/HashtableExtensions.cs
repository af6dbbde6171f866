using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The typed getters of a <see cref="DataTable"/>. A missing key and a stored null are alike and never an
/// error. Kinds must match exactly: only <see cref="GetFloat"/> and <see cref="GetInt"/> convert.
/// </summary>
public static class HashtableExtensions
{
    /// <summary>The value, or the kind's zero value when there is none.</summary>
    /// <exception cref="InvalidCastException">The value is of another kind.</exception>
    public static T? Get<T>(this DataTable table, string key) =>
        table[key] switch
        {
            null => default,
            var value when IsOfKind(value, out T? typed) => typed,
            var value => throw WrongKind<T>(key, value),
        };

    /// <summary>The value, or the default when there is none or it is of another kind.</summary>
    public static T Get<T>(this DataTable table, string key, T defaultValue) =>
        IsOfKind(table[key], out T? typed) ? typed : defaultValue;

    /// <summary>An int, float or double as a float; the default for anything else.</summary>
    public static float GetFloat(this DataTable table, string key, float defaultValue = 0) =>
        table[key] switch
        {
            int value => value,
            float value => value,
            double value => (float)value,
            _ => defaultValue,
        };

    /// <summary>An int, or a float or double truncated toward zero; the default when there is no value.</summary>
    /// <exception cref="InvalidCastException">The value is of another kind.</exception>
    public static int GetInt(this DataTable table, string key, int defaultValue = 0) =>
        table[key] switch
        {
            null => defaultValue,
            int value => value,
            float value => (int)value,
            double value => (int)value,
            var value => throw WrongKind<int>(key, value),
        };

    /// <summary>The stored or the default colour, with the opacity (0 to 1) in place of its alpha.</summary>
    public static Color32 GetColor32(this DataTable table, string key, Color32 defaultColor, float opacity) =>
        table.Get(key, defaultColor) with
        {
            A = (byte)(int)(opacity * 255),
        };

    // The runtime alone would let a uint[] pass for an int[], and a string[] for an object[].
    static bool IsOfKind<T>(DataValue? value, [NotNullWhen(true)] out T? typed)
    {
        var matches = value is T && (!typeof(T).IsArray || value.GetType() == typeof(T));
        typed = matches ? (T)value! : default;
        return matches;
    }

    static InvalidCastException WrongKind<T>(string key, DataValue value) =>
        new($"The value of \"{key}\" is of kind {value.GetType().Name}, not {typeof(T).Name}.");
}
