/*
 * Checks DataTable as an ordered map and as a source of typed values. Random edits are replayed on
 * an OrderedDictionary, which acts as the model for content and order. The getter tests share one
 * sample table, and xUnit builds a new instance of the class for each test, so edits in one could
 * not reach another.
 */
using CsCheck;

namespace Foundation.Tests;

public sealed class DataTableTests
{
    readonly DataTable table = new()
    {
        ["int"] = 3,
        ["float"] = -2.7f,
        ["double"] = 0.1,
        ["text"] = "1.5",
        ["null"] = null,
        ["list"] = new DataList(),
        ["uints"] = new uint[1],
        ["color"] = new Color32(1, 2, 3, 4),
    };

    [Fact]
    public void A_table_of_any_size_keeps_its_keys_in_the_order_first_set() =>
        Gen.Select(Gen.Int[0, 40], Gen.Int[0, 3])
            .Array[0, 200]
            .Sample(steps =>
            {
                var actual = new DataTable();
                var expected = new OrderedDictionary<DataValue, DataValue?>();
                foreach (var (number, value) in steps)
                {
                    // Mixes key types: 10 stays an integer while 11 becomes the string "11". With
                    // 41 possible keys and up to 200 steps, overwriting, removing and setting
                    // again are frequent.
                    DataValue key = number % 5 == 0 ? number : $"{number}";
                    // Reading an absent key must give null and not throw.
                    Assert.Equal(expected.GetValueOrDefault(key), actual[key]);
                    if (value == 0)
                        Assert.Equal(expected.Remove(key), actual.Remove(key));
                    else
                        actual[key] = expected[key] = value;
                }
                Assert.Equal(expected.ToList(), actual.ToList());
            });

    [Theory]
    [InlineData("missing")]
    [InlineData("null")]
    public void An_absent_value_gives_the_default(string key)
    {
        Assert.False(table.Get<bool>(key));
        Assert.Null(table.Get<string>(key));
        Assert.Equal((7, 7, 7f), (table.Get(key, 7), table.GetInt(key, 7), table.GetFloat(key, 7)));
    }

    [Fact]
    public void Another_kind_gives_the_default_or_without_one_an_error()
    {
        // Get does not convert between int and float, and GetFloat does not parse the text "1.5";
        // each falls back to 7.
        Assert.Equal((7f, 7, 7f), (table.Get("int", 7f), table.Get("float", 7), table.GetFloat("text", 7)));
        Assert.Null(table.Get<DataTable?>("list", null));
        // The runtime lets a uint[] held as an object pass for an int[], so a plain type test
        // would wrongly succeed here.
        Assert.Null(table.Get<int[]?>("uints", null));
        Assert.Throws<InvalidCastException>(() => table.Get<bool>("int"));
        // Unlike GetFloat, GetInt throws on text even though a default is given.
        Assert.Throws<InvalidCastException>(() => table.GetInt("text", 7));
    }

    [Fact]
    public void The_numeric_and_colour_getters_convert()
    {
        Assert.Equal(
            (3f, 0.1f, -2),
            (table.GetFloat("int"), table.GetFloat("double"), table.GetInt("float"))
        );
        // Opacity replaces the stored alpha of 4: 0.5 × 255 is 127.5, cut to 127.
        Assert.Equal(new Color32(1, 2, 3, 127), table.GetColor32("color", Color32.White, opacity: 0.5f));
    }
}
