/*
 * Pins the BOR format: exact bytes for a table of values, when a repeated string becomes a
 * reference, and how the decoder treats cut, odd or unsupported input. A stream is one leading
 * byte and then a value, so tests strip or prepend that byte when they compare parts. The examples
 * table also supplies the data for the test of cut streams.
 */
using static Foundation.Tests.Values;

namespace Foundation.Tests;

public sealed class BorTests
{
    /// <summary>
    /// A negative n is stored as -1 - n, so -29 carries 28, the first number that needs an extra
    /// byte. Times count seconds from 1980 and compare as local time: 258 is 0x102, low byte first.
    /// Flags are packed from the top bit down, so nine of them take two bytes. String lengths count
    /// UTF-8 bytes, 14 for seven "я".
    /// </summary>
    static readonly (DataValue? Value, string Hex)[] examples =
    [
        (27, "1B"),
        (28, "1C 1C"),
        (256, "1D 00 01"),
        (65536, "1E 00 00 01 00"),
        (-1, "20"),
        (-28, "3B"),
        (-29, "3C 1C"),
        (null, "F8"),
        (false, "F9"),
        (true, "FA"),
        (1f, "FE 0000803F"),
        (1.0, "FF 000000000000F03F"),
        (new Vector2(1, -2), "E4 0000803F 000000C0"),
        (new Color32(1, 2, 3, 4), "E7 01 02 03 04"),
        (Utc(1980).AddSeconds(258).ToLocalTime(), "E3 02 01 00 00"),
        ("яяяяяяя", "7C 0E D18F D18F D18F D18F D18F D18F D18F"),
        ("🐻", "64 F09F90BB"),
        (new DataList { "a", "a" }, "A2 41 61 41 61"),
        (
            new DataList(Enumerable.Repeat(new DataTable { ["id"] = 1 }, 3)),
            "A3 C1 42 69 64 01 C1 81 01 C1 81 01"
        ),
        (new[] { true, false, false, false, false, false, true, false, true }, "E8 09 82 80"),
        (new[] { -5, 300 }, "EA 02 24 1D 2C 01"),
        (new byte[128], "E9 80 80" + new string('0', 2 * 128)),
        (new byte[16384], "E9 C0 40 00" + new string('0', 2 * 16384)),
    ];

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(63, true)]
    [InlineData(64, false)]
    public void Only_a_string_of_2_to_63_units_is_referred_to_when_it_recurs(int units, bool referred)
    {
        var text = new string('x', units);
        var alone = BOR.Encode(text)[1..];
        var twice = BOR.Encode(new DataList { text, text });

        // Two full copies take the leading byte, the list byte and twice the string. Anything
        // shorter means the second was a reference: for two units, 6 bytes instead of 8.
        Assert.Equal(referred, twice.Length < 2 + 2 * alone.Length);
        if (!referred)
            Assert.Equal([0x00, 0xA2, .. alone, .. alone], twice);
        AssertSame(new DataList { text, text }, BOR.Decode(twice));
    }

    [Fact]
    public void Values_have_their_exact_bytes() =>
        Assert.All(
            examples,
            example =>
            {
                Assert.Equal(Bytes("00" + example.Hex), BOR.Encode(example.Value));
                // Decoding must ignore both the value of the leading byte and whatever follows the
                // value.
                AssertSame(example.Value, BOR.Decode(Bytes("7F" + example.Hex + "AB")));
            }
        );

    [Fact]
    public void Every_cut_of_a_value_is_out_of_range_but_no_bytes_are_null()
    {
        Assert.Null(BOR.Decode(null));
        Assert.Null(BOR.Decode([]));
        // The two large byte arrays are left out, which keeps the number of cuts small. The loop
        // starts at 1 because an empty array reads as null and does not throw.
        var data = BOR.Encode(new DataList(examples[..^2].Select(example => example.Value)));
        for (var length = 1; length < data.Length; length++)
            Assert.Throws<ArgumentOutOfRangeException>(() => BOR.Decode(data[..length]));
    }

    /// <summary>
    /// Each unsupported item still takes its place as a null, so the list keeps its count of four.
    /// </summary>
    [Fact]
    public void Kinds_that_the_format_lacks_are_written_as_null() =>
        Assert.Equal(
            Bytes("00 A4 F8 F8 F8 F8"),
            BOR.Encode(new DataList { 1L, Color.White, new[] { "a" }, new uint[1] })
        );

    [Fact]
    public void Odd_streams_are_read_leniently()
    {
        // An unknown kind and a reference with no string before it both read as null, and a broken
        // last character becomes "?". The 7 arrives in an eight-byte form.
        AssertSame(
            new DataList { null, 5, null, "a?", 7 },
            BOR.Decode(Bytes("00 A5 F0 05 81 42 61 E9 1F 0700000000000000"))
        );
        // When a key recurs, the later value wins.
        AssertSame(new DataTable { [1] = 3 }, BOR.Decode(Bytes("00 C2 01 02 01 03")));
        Assert.Throws<ArgumentNullException>(() => BOR.Decode(Bytes("00 C1 F8 01")));
    }

    /// <summary>
    /// The lone half is one unit, but its replacement takes three bytes in UTF-8. The second "id"
    /// is written as a reference and must still resolve after it.
    /// </summary>
    [Fact]
    public void Half_a_surrogate_pair_does_not_shift_later_references() =>
        AssertSame(
            new DataList { "id", "\uFFFD", "id" },
            BOR.Decode(BOR.Encode(new DataList { "id", "\uD800", "id" }))
        );
}
