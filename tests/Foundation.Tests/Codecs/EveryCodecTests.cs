/*
 * Puts each codec in one table through the same checks: round trips, damaged input and nesting. A
 * theory receives a codec's name and looks up its generator, encoder and decoder in codecs, so a
 * new entry there joins the theories fed by Names. The theories on excess depth and oversized
 * counts list their own hex rows instead, so a new format needs rows added to them. Generators and
 * comparison come from Values.
 */
using System.Text;
using CsCheck;
using static Foundation.Tests.Values;

namespace Foundation.Tests;

public sealed class EveryCodecTests
{
    sealed record Codec(
        Gen<DataValue?> Values,
        Func<DataValue?, byte[]> Encode,
        Func<byte[], DataValue?> Decode
    );

    /// <summary>
    /// JSON text crosses to bytes as Latin-1, where one character is one byte and any byte value
    /// decodes, so mutated bytes still reach the parser as text.
    /// </summary>
    static readonly Dictionary<string, Codec> codecs = new()
    {
        ["BOR"] = new(Book, BOR.Encode, BOR.Decode),
        ["BinMsg"] = new(Settings, BinMsg.Encode, BinMsg.Decode),
        ["CBOR"] = new(Cbor, value => CBOR.Encode(value, stringReferences: false), CBOR.Decode),
        ["CBOR with references"] = new(
            Cbor,
            value => CBOR.Encode(value, stringReferences: true),
            CBOR.Decode
        ),
        ["Plist"] = new(PropertyList, Plist.Encode, Plist.Decode),
        ["JSON"] = new(
            Json,
            value => Encoding.Latin1.GetBytes(JSON.JsonEncode(value)),
            data => JSON.Decode(Encoding.Latin1.GetString(data))
        ),
    };

    public static TheoryData<string> Names => [.. codecs.Keys];

    [Theory, MemberData(nameof(Names))]
    public void Random_values_come_back_unchanged(string name)
    {
        var (values, encode, decode) = codecs[name];
        values.Sample(value => AssertSame(value, decode(encode(value))), iter: 300, print: Describe);
    }

    [Theory, MemberData(nameof(Names))]
    public void Thousands_of_repeating_strings_come_back_unchanged(string name)
    {
        var (_, encode, decode) = codecs[name];
        // Makes 210,000 strings, over 65,536 of them distinct, so string tables outgrow a 16-bit
        // index. For i = 605 the three are "w605", "w600" (repeated for 300 values of i) and "я3",
        // one of seven non-ASCII words.
        var words = new DataList(
            Enumerable.Range(1, 70_000).SelectMany(i => new[] { $"w{i}", $"w{i - i % 300}", $"я{i % 7}" })
        );
        Assert.True(words.SequenceEqual((DataList)decode(encode(words))!));
    }

    [Theory, MemberData(nameof(Names))]
    public void Cut_and_mutated_streams_end_in_a_value_or_the_documented_error(string name)
    {
        var (values, encode, decode) = codecs[name];
        var damages = Gen.Select(Gen.Int[0, int.MaxValue], Gen.Byte).Array[30];
        Gen.Select(values.Select(encode), damages)
            .Sample(
                (data, changes) =>
                {
                    // Damage accumulates over the 30 changes. With 10 bytes and place 17, the
                    // first 7 bytes are decoded alone, then byte 7 is overwritten and the whole
                    // array is decoded. The remainder needs a non-empty encoding.
                    foreach (var (place, value) in changes)
                    {
                        Survive(data[..(place % data.Length)]);
                        data[place % data.Length] = value;
                        Survive(data);
                    }
                }
            );

        void Survive(byte[] data)
        {
            // The counter covers the current thread alone, so samples running in parallel do not
            // add to each other's figures.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(() => decode(data));
            // The allowance grows with the input: 100 bytes may cost up to 2,000,000 allocated
            // bytes.
            Assert.InRange(
                GC.GetAllocatedBytesForCurrentThread() - before,
                0,
                1_000_000 + data.Length * 10_000L
            );
            // JSON may not throw at all on damaged text; the other codecs may throw, but just what
            // BadData.Caused recognises.
            Assert.True(error is null || (name != "JSON" && BadData.Caused(error)), error?.ToString());
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void Nesting_of_512_is_read(string name)
    {
        var (_, encode, decode) = codecs[name];
        AssertSame(Nested(512), decode(encode(Nested(512))));
    }

    [Theory]
    [InlineData("BOR", "00", "A1", "A0")]
    [InlineData("BOR", "00", "C1 01", "C0")]
    [InlineData("BinMsg", "000000000000", "81", "80")]
    [InlineData("BinMsg", "000000000000", "19", "19")]
    [InlineData("BinMsg", "000000000000 60", "38", "38 09")]
    [InlineData("CBOR", "", "81", "80")]
    [InlineData("CBOR", "", "C0", "80")]
    public void Deeper_nesting_is_out_of_range(string name, string start, string level, string end)
    {
        foreach (var depth in new[] { 512, 100_000 })
        {
            // For CBOR, 512 times 81 around a closing 80 makes 513 lists, one more than
            // Nesting_of_512_is_read accepts. The C0 row shows that tags count as levels too. The
            // 4000 zero digits add 2000 bytes, so data remains after the innermost value.
            var data = Bytes(
                start + string.Concat(Enumerable.Repeat(level, depth)) + end + new string('0', 4000)
            );
            Assert.Throws<ArgumentOutOfRangeException>(() => codecs[name].Decode(data));
        }
    }

    /// <summary>
    /// A count must be checked against the bytes left, and nested counts against each other. CBOR
    /// 99F000 announces 61,440 items, which 65,000 spare bytes could hold once, but four nested
    /// ones ask for 245,760.
    /// </summary>
    [Theory]
    [InlineData("BOR", "00 BE FFFFFF7F")]
    [InlineData("BOR", "00 DE FFFFFFFF")]
    [InlineData("BOR", "00 EE FFFFFF")]
    [InlineData("BOR", "00 EA FFFFFF")]
    [InlineData("BOR", "00 BD00F0 BD00F0 BD00F0 BD00F0")] // Each list alone would fit in what is left.
    [InlineData("BinMsg", "000000000000 9F FFFFFF")]
    [InlineData("BinMsg", "000000000000 5F FFFFFF")]
    [InlineData("BinMsg", "000000000000 6F 22 08FF0F 08FF0F 0F")]
    [InlineData("BinMsg", "000000000000 60 22 09FFFFFF7F 09FFFFFF7F 0F")]
    [InlineData("CBOR", "9A 7FFFFFFF")]
    [InlineData("CBOR", "99F000 99F000 99F000 99F000")]
    public void A_count_that_the_data_cannot_hold_fails_before_room_is_made(string name, string hex)
    {
        byte[] data = [.. Bytes(hex), .. new byte[65_000]];
        // Measured after the input is built, so the 65,000-byte array itself does not count
        // towards the limit.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<ArgumentOutOfRangeException>(() => codecs[name].Decode(data));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }
}
