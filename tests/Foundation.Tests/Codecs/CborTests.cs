/*
 * Pins the CBOR codec to exact bytes: encoder output is compared with hand-written hex, and hex
 * using other encodings of the same values is decoded and compared through AssertSame.
 */
using static Foundation.Tests.Values;

namespace Foundation.Tests;

public sealed class CborTests
{
    [Fact]
    public void Values_have_their_exact_bytes()
    {
        DataList values = [23, 24, 1000, 1_000_000, -100, 1.5, true, 1L, "é", new DataTable { ["a"] = null }];
        // The double 1.5 goes out as a 32-bit float (FA), the long 1L as null (F6), and the
        // non-ASCII é as a byte string, 42 C3A9.
        Assert.Equal(
            Bytes("8A 17 1818 1903E8 1A000F4240 3863 FA3FC00000 F5 F6 42C3A9 A1 6161 F6"),
            CBOR.Encode(values, stringReferences: false)
        );
    }

    [Fact]
    public void Only_ascii_strings_are_referred_to_and_only_on_request()
    {
        DataList words = ["ab", "éé", "ab", "éé"];
        Assert.Equal(Bytes("84 626162 44C3A9C3A9 E1 44C3A9C3A9"), CBOR.Encode(words, stringReferences: true));
        Assert.Equal(
            Bytes("84 626162 44C3A9C3A9 626162 44C3A9C3A9"),
            CBOR.Encode(words, stringReferences: false)
        );

        // A reference counts back over the distinct strings: after twenty of them, "11" is 19 back
        // (F3) and "10" is 20 back. That needs the two-byte form F8 14, because F4 already means
        // false.
        DataList far = [.. Enumerable.Range(10, 20).Select(i => $"{i}"), "11", "10"];
        Assert.Equal(Bytes("F3 F8 14"), CBOR.Encode(far, stringReferences: true)[^3..]);
    }

    [Fact]
    public void Forms_that_only_other_writers_use_are_read()
    {
        // The 64-bit integer 0x100000007 keeps just its low 32 bits, 7, and the tagged list C1 82
        // 01 02 becomes null.
        AssertSame(
            new DataList
            {
                1.5f,
                1.5,
                7,
                null,
                "é",
                "ab",
                new DataTable { ["a"] = 1 },
            },
            CBOR.Decode(
                Bytes(
                    "9F F93E00 FB3FF8000000000000 1B0000000100000007 C1820102 62C3A9 5F6162FF BF616101FF FF"
                )
            )
        );
        // An integer key is refused: this map pairs 1 with 2.
        Assert.Throws<ArgumentNullException>(() => CBOR.Decode(Bytes("A1 01 02")));
    }
}
