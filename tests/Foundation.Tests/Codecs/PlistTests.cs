/*
 * Checks the binary property list writer and reader against files assembled by hand. FileOf lays
 * out objects, offset table and trailer, so a test states just the object bytes and the root's
 * index. The same helper serves both directions: as expected output for Plist.Encode and as input
 * for Plist.Decode, including files with cyclic or exploding references. The last test reads
 * single values through a Plist instance instead of decoding the whole tree.
 */
using static Foundation.Tests.Values;

namespace Foundation.Tests;

public sealed class PlistTests
{
    [Fact]
    public void Children_come_before_their_parent_and_nulls_are_left_out()
    {
        Assert.Equal(FileOf(root: 0, "D0"), Plist.Encode(new DataTable { ["gone"] = null }));
        // Objects are numbered in order of writing. "a" is object 0 and serves as both key and
        // list item, so the list A6 01 02 00 03 04 05 has six references, the null being dropped.
        // The float is stored as a double, the date counts whole seconds from 2001 (0.9 is cut
        // off), and the vector becomes the text "1/2".
        Assert.Equal(
            FileOf(
                root: 7,
                "51 61",
                "12 FFFFFFFF",
                "61 00E9",
                "23 3FF8000000000000",
                "33 0000000000000000",
                "53 312F32",
                "A6 01 02 00 03 04 05",
                "D1 00 06"
            ),
            Plist.Encode(
                new DataTable
                {
                    ["a"] = new DataList
                    {
                        -1,
                        null,
                        "é",
                        "a",
                        1.5f,
                        Utc(2001).AddSeconds(0.9),
                        new Vector2(1, 2),
                    },
                }
            )
        );
    }

    [Theory]
    [InlineData(255, 1)]
    [InlineData(256, 2)]
    public void Only_short_strings_are_shared(int length, int copies)
    {
        var text = new string('x', length);
        // Counts the bytes equal to 'x' in the whole file: 255 when both items refer to one string
        // object, 512 when each has its own.
        Assert.Equal(length * copies, Plist.Encode(new DataList { text, text }).Count(unit => unit == 'x'));
    }

    [Fact]
    public void A_kind_that_the_format_lacks_stops_the_encoding() =>
        Assert.Equal(
            "Not found type for: 5",
            Assert.Throws<ArgumentException>(() => Plist.Encode(5L)).Message
        );

    [Fact]
    public void A_list_that_holds_itself_or_multiplies_without_bound_is_refused()
    {
        // Object 0 is null and each later object is a list naming its predecessor twice, so root n
        // expands to 2^n nulls. Root 2 gives four; root 60 would give 2^60 from under 200 bytes of
        // objects, so a size limit must count expanded items and not file length.
        string[] doubling = ["00", .. Enumerable.Range(0, 60).Select(i => $"A2 {i:X2} {i:X2}")];
        AssertSame(
            new DataList
            {
                new DataList { null, null },
                new DataList { null, null },
            },
            Plist.Decode(FileOf(root: 2, doubling))
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => Plist.Decode(FileOf(root: 60, doubling)));
        // The list's single reference is to itself, object 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => Plist.Decode(FileOf(root: 0, "A1 00")));
        Assert.Throws<ArgumentOutOfRangeException>(() => Plist.Decode(FileOf(root: 0, "AF 12 7FFFFFFF")));
        // Without the bplist00 header the result is null and not an exception.
        Assert.Null(Plist.Decode(new byte[32]));
    }

    [Fact]
    public void Single_values_can_be_read_by_key()
    {
        var plist = new Plist(
            Plist.Encode(
                new DataTable
                {
                    ["real"] = -2.7,
                    ["inner"] = new DataTable { ["on"] = true },
                    ["list"] = new DataList { 4, "x" },
                }
            )
        );
        // Index -1 selects the root object.
        var root = plist.GetDict(-1)!;
        var list = plist.GetArray("list", root)!;

        // A real is cut towards zero when read as an integer, so -2.7 gives -2.
        Assert.Equal(-2, plist.GetInt("real", root));
        Assert.True(plist.GetBool("on", plist.GetDict("inner", root)!));
        // Items of the list are references, which the typed getters resolve.
        Assert.Equal((4.0, "x"), (plist.GetNumber(list[0]), plist.GetString(list[1])));
        Assert.Null(plist.GetString("missing", root));
    }

    /// <summary>A file of these objects, with offsets and references of one byte.</summary>
    static byte[] FileOf(int root, params string[] objects)
    {
        List<byte> body = [.. "bplist00"u8];
        List<byte> offsets = [];
        foreach (var hex in objects)
        {
            // The offset is taken before the object's bytes are added, so the first is 8, just
            // past the header. It must fit one byte, which keeps the objects within the first 256
            // bytes.
            offsets.Add((byte)body.Count);
            body.AddRange(Bytes(hex));
        }
        // The trailer is 32 bytes: six zeros, the two sizes of one byte, then object count, root
        // index and table start as 8-byte big-endian numbers. For the single object D0 the table
        // starts at 9.
        return
        [
            .. body,
            .. offsets,
            .. Bytes($"000000000000 01 01 {objects.Length:X16} {root:X16} {body.Count:X16}"),
        ];
    }
}
