/*
 * Covers the tolerant JSON reader, its failure results, the separate float reader and the writer.
 * JsonDecode reports failure through its success flag and not by throwing, so the tests check both
 * result and flag. Loose input is verified by encoding the decoded value again, which makes those
 * rows depend on the writer as well.
 */
using System.Globalization;
using static Foundation.Tests.Values;

namespace Foundation.Tests;

public sealed class JsonTests
{
    [Theory]
    [InlineData("{a: 1, 'b': 'x', c: true, d: word}", """{"a":1, "b":"x", "c":true, "d":"word"}""")]
    [InlineData("{'a':1,,,'b':2 'a' : 3}", """{"a":3, "b":2}""")]
    [InlineData("[,1. -.5 null[]] ignored", "[1, -0.5, null, []]")]
    [InlineData(@"'\u0041\n\q\/\'\u 42 '", "\"A\\n/'B\"")]
    [InlineData("0.1234567890123456789012345678", "0.1234568")]
    public void Loose_text_is_understood(string text, string strict)
    {
        Assert.Equal(strict, JSON.JsonEncode(JSON.JsonDecode(text, 0, out var success)));
        Assert.True(success);
    }

    [Fact]
    public void Bad_text_gives_null_and_no_success()
    {
        // The nested rows open 513 lists, one past the accepted 512, and 100,000 lists that are
        // never closed. An exponent is refused here, although TryParseFloatFastStream accepts one.
        string?[] texts =
        [
            null,
            "",
            "{'a': 1.5e3}",
            "{'a' 1}",
            "[1",
            "[}",
            "[1-2]",
            "+1",
            "word",
            "'open",
            @"'\u00g0'",
            @"'\u0",
            new string('[', 513) + new string(']', 513),
            new string('[', 100_000),
        ];
        Assert.All(
            texts,
            text =>
            {
                Assert.Null(JSON.JsonDecode(text, 0, out var success));
                Assert.False(success);
            }
        );
    }

    [Fact]
    public void Every_number_is_a_float_and_only_an_object_is_a_table()
    {
        // 16777217 is 2^24 + 1, which a float cannot hold, so it reads as 16777216.
        AssertSame(new DataList { 1f, 16777216f }, JSON.Decode("[1, 16777217]"));
        // The overload without a success flag returns null for valid text whose root is a list.
        Assert.Null(JSON.JsonDecode("[1, 2]"));
        // A malformed number yields 0 instead of null, so the flag is what tells it from a real
        // zero.
        AssertSame(0f, JSON.JsonDecode("x 1.2.3", startIndex: 1, out var success));
        Assert.False(success);
    }

    [Theory]
    [InlineData(" -12.5 ", true, -12.5f)]
    [InlineData("1.5e3", true, 1500f)]
    [InlineData("1.5e+3", true, 1500f)]
    [InlineData("25.0E-2", true, 0.25f)]
    [InlineData("1e3", false, 0f)]
    [InlineData(".5", false, 0f)]
    public void The_number_reader_takes_an_exponent_after_a_fraction(string text, bool parses, float expected)
    {
        // The end index is exclusive: "1e3" fills positions 1 to 3 between the two x characters,
        // and the call passes 4. The reader must stay within those bounds.
        Assert.Equal(
            parses,
            JSON.TryParseFloatFastStream([.. $"x{text}x"], 1, text.Length + 1, out var result)
        );
        Assert.Equal(expected, result);
    }

    [Fact]
    public void Only_vectors_are_written_in_the_device_language()
    {
        var culture = CultureInfo.CurrentCulture;
        // A decimal comma makes any culture-dependent formatting visible: the vector becomes
        // "1,5/2" while plain numbers keep their point.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var text = JSON.JsonEncode(
            new DataList
            {
                0.1f,
                0.00001f,
                10_000_000f,
                1 / 3.0,
                1L << 60,
                "Ü/",
                new[] { 1, -2 },
                new[] { new Color32(255, 128, 0) },
                new Vector2(1.5f, 2),
                new DataTable(),
            }
        );
        // Restored before the assertion, so a mismatch in the text cannot leave the comma culture
        // set for later code on this thread.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(
            """[0.1, 1E-05, 1E+07, 0.333333333333333, 1.15292150460685E+18, "\u00dc/", [1, -2], ["255/128/0/255"], "1,5/2", {}]""",
            text
        );
    }
}
