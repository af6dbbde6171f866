using System.Globalization;
using VavaVerevu;

namespace Harness;

/// <summary>
/// The values of relations as text that shows their kind: the int <c>5</c>, the float <c>2.5f</c>, the double
/// <c>2d</c>, the vector <c>(1,2,3)</c>, the node <c>@ball</c> and the string <c>'hello'</c>.
/// </summary>
static class ScriptValue
{
    /// <summary>Rounds away the noise of float arithmetic.</summary>
    const int DECIMALS = 3;

    public static string Format(object value) =>
        value switch
        {
            int number => Digits(number),
            float number => $"{Digits(number)}f",
            double number => $"{Digits(number)}d",
            Vector3 vector => $"({Digits(vector.X)},{Digits(vector.Y)},{Digits(vector.Z)})",
            Node node => $"@{node.Name}",
            string text => $"'{text}'",
            _ => throw new ArgumentException($"A relation cannot carry a {value.GetType().Name}."),
        };

    public static object Parse(string text, Func<string, Node> findNode) =>
        text switch
        {
            ['@', .. var name] => findNode(name),
            ['\'', .. var inside, '\''] => inside,
            ['(', .. var inside, ')'] => new Vector3(Array.ConvertAll(inside.Split(','), Number)),
            [.. var digits, 'f'] => Number(digits),
            [.. var digits, 'd'] => double.Parse(digits, CultureInfo.InvariantCulture),
            _ => int.Parse(text, CultureInfo.InvariantCulture),
        };

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    // Adding zero turns −0 into 0.
    static string Digits(double number) =>
        (Math.Round(number, DECIMALS) + 0.0).ToString(CultureInfo.InvariantCulture);
}
