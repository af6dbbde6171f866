/*
 * Pins the BinMsg format byte by byte and checks that values survive a round trip. The examples
 * table serves both directions: each value must encode to its hex after HEADER, and those bytes
 * must decode to an equal value. Other tests cover what a short table cannot show, such as the
 * size forms of counts, references to repeated strings and records, typed collections and the
 * errors for corrupt data.
 */
using System.Collections;
using static Foundation.Tests.Values;

namespace Foundation.Tests;

public sealed class BinMsgTests
{
    /// <summary>
    /// Six zero bytes that stand before the value in the short examples.
    /// </summary>
    const string HEADER = "000000000000";

    /// <summary>
    /// An integer takes the smallest form that holds it, so 200 needs one byte and 70,000 four, low
    /// byte first. A string's length counts UTF-16 units, not bytes: "é" counts 1 and the bear 2,
    /// with each surrogate written as three bytes. A repeated "a" becomes a reference, while an
    /// empty string is simply written again. The stack is stored in push order, although it pops in
    /// reverse.
    /// </summary>
    static readonly (DataValue? Value, string Hex)[] examples =
    [
        (new DataTable { ["a"] = 1 }, "C1 21 61 07 01"),
        (-1, "08 FF FF"),
        (70_000, "09 70 11 01 00"),
        (200, "07 C8"),
        (5u, "0A 05 00"),
        ("é", "41 C3 A9"),
        ("🐻", "42 EDA0BD EDB0BB"),
        (new DataList { "a", "", "a", "" }, "84 21 61 20 1C 00 20"),
        (new[] { -1, 300 }, "62 09 08 FF FF 08 2C 01"),
        (new[] { true, false }, "62 01 01 02"),
        (new[] { 1f, -2f }, "62 0E 0000803F 000000C0"),
        (new[] { 1.0 }, "61 0F 0F 000000000000F03F"),
        (new[] { "a", null, "a" }, "63 30 21 61 00 1C 00"),
        (
            new[] { new Bounds(default, Vector3.One) },
            "61 17 00 17 00 000000000000000000000000 00000040 00000040 00000040"
        ),
        (new[] { new byte[] { 9 } }, "61 38 03 61 03 09"),
        (
            new[,,]
            {
                {
                    { 1, 2 },
                },
                {
                    { 3, 4 },
                },
            },
            "62 22 0701 0702 09 0701 0702 0703 0704"
        ),
        (new Queue(new[] { true, false }), "62 27 01 02"),
        (new Stack(new[] { true, false }), "62 28 01 02"),
    ];

    [Fact]
    public void Values_have_their_exact_bytes() =>
        Assert.All(
            examples,
            example =>
            {
                Assert.Equal(Bytes(HEADER + example.Hex), BinMsg.Encode(example.Value));
                AssertSame(example.Value, BinMsg.Decode(Bytes(HEADER + example.Hex)));
            }
        );

    /// <summary>
    /// Each pair of neighbouring rows straddles a limit: 15 still fits in the first byte and 16
    /// does not, and 2046 is the last of the two-byte form.
    /// </summary>
    [Theory]
    [InlineData(15, "8F")]
    [InlineData(16, "90 10")]
    [InlineData(2046, "97 FE")]
    [InlineData(2047, "98 07 FF")]
    [InlineData(262_144, "9C 04 00 00")]
    public void Counts_take_the_form_for_their_size(int count, string hex)
    {
        var data = BinMsg.Encode(new DataList(new DataValue[count]), estimateSize: 0);
        // The list holds only nulls of one byte each, so cutting count bytes off the end leaves
        // the header and the count.
        Assert.Equal(Bytes(HEADER + hex), data[..^count]);
        Assert.Equal(count, ((DataList)BinMsg.Decode(data)!).Count);
    }

    [Fact]
    public void The_header_counts_strings_and_late_ones_get_longer_references()
    {
        var data = BinMsg.Encode(
            new DataList([.. Enumerable.Range(0, 1025).Select(i => $"{i}"), "1023", "1024"])
        );
        // 1025 different strings contain four whole groups of 256.
        Assert.Equal(4, data[0]);
        // "1023" is string number 1023, 0x3FF, and still fits the two-byte reference. Number 1024
        // needs the three-byte one, with its low byte first.
        Assert.Equal(Bytes("1F FF 1B 00 04"), data[^5..]);
    }

    [Fact]
    public void A_key_of_300_tables_is_written_once_and_then_referred_to()
    {
        var tables = new DataList(Enumerable.Range(0, 300).Select(_ => new DataTable { ["id"] = 1 }));
        var hex =
            HEADER + "91 2C" + "C1 22 6964 07 01" + string.Concat(Enumerable.Repeat("C1 1C00 07 01", 299));

        Assert.Equal(Bytes(hex), BinMsg.Encode(tables));
    }

    [Fact]
    public void An_array_of_three_ranks_reads_back_with_every_element_in_its_place()
    {
        var array = new int[2, 3, 4];
        for (var i = 0; i < array.Length; i++)
            array[i / 12, i / 4 % 3, i % 4] = i;

        var read = Assert.IsType<int[,,]>(BinMsg.Decode(BinMsg.Encode(array)));
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 3).Select(read.GetLength));
        Assert.Equal(array, read);
    }

    [Fact]
    public void A_record_stays_plain_data_and_is_shared_where_it_recurs()
    {
        // The names are those of a real type, yet decoding must give back an ObjectRecord and not
        // a StringBuilder.
        var record = new ObjectRecord("System.Private.CoreLib", "System.Text.StringBuilder")
        {
            Fields = { ["x"] = 1 },
        };
        var data = BinMsg.Encode(new DataList { record, record });
        var list = (DataList)BinMsg.Decode(data)!;

        // The tail holds the record's one field and then, in place of a second copy, a three-byte
        // reference to object 0. Decoding must therefore yield the same instance twice.
        Assert.Equal(Bytes("07 01 21 78 07 01 18 07 00"), data[^9..]);
        AssertSame(record, list[0]);
        Assert.Same(list[0], list[1]);
    }

    [Fact]
    public void Typed_collections_read_back_and_leave_the_next_value_intact()
    {
        float[] items = [1, 2];
        Check(new DataList { 1f, 2f }, encoder => encoder.Add(typeof(float), items.ToList()));
        Check(
            new Queue(items),
            encoder => encoder.Add(typeof(Queue<>), typeof(float), new Queue<float>(items))
        );
        Check(
            new Stack(items),
            encoder => encoder.Add(typeof(Stack<>), typeof(float), new Stack<float>(items))
        );
        Check(
            new DataList { 1f, 2f },
            encoder => encoder.Add(typeof(HashSet<>), typeof(float), items.ToHashSet())
        );
        Check(
            items,
            encoder => encoder.Add(typeof(LinkedList<>), typeof(float), new LinkedList<float>(items))
        );
        Check(
            new DataTable { ["a"] = 1 },
            encoder => encoder.Add(typeof(string), typeof(int), new Dictionary<string, int> { ["a"] = 1 })
        );

        // Writes a collection and then "next", swaps the encoder's six header bytes for HEADER and
        // a list count of 2, and decodes both as one list. If the collection were read too short
        // or too long, "next" would come out wrong.
        static void Check(DataValue expected, Action<BinMsgEncoder> write)
        {
            var encoder = new BinMsgEncoder();
            write(encoder);
            encoder.Add("next");
            byte[] listOfBoth = [.. Bytes(HEADER + "82"), .. encoder.ToArray()[6..]];
            AssertSame(new DataList { expected, "next" }, BinMsg.Decode(listOfBoth));
        }
    }

    /// <summary>
    /// In order: an integer cut short, an array the reader cannot accept, a string array holding a
    /// number, and a table with a null key.
    /// </summary>
    [Theory]
    [InlineData("09 00", typeof(ArgumentOutOfRangeException))]
    [InlineData("61 32 00", typeof(ArgumentException))]
    [InlineData("61 30 07 01", typeof(InvalidCastException))]
    [InlineData("C1 00 01", typeof(ArgumentNullException))]
    public void Corrupt_data_fails_with_the_error_for_its_fault(string hex, Type error) =>
        Assert.Throws(error, () => BinMsg.Decode(Bytes(HEADER + hex)));

    [Fact]
    public void The_checksum_runs_between_two_positions() =>
        Assert.Equal(0x024D0127u, BinMsg.Adler32([.. "-abc-"u8], 1, 4));
}
