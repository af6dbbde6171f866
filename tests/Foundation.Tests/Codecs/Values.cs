/*
 * Generates random data trees suited to each codec and compares values by their text description.
 * Leaf generators are gathered into per-codec lists, and Tree wraps each list in nested DataList
 * and DataTable layers. A codec's list must hold just the kinds that survive its round trip
 * unchanged, since AssertSame also compares runtime types. Static initialisers run from top to
 * bottom, so a generator must stand below those it uses; moved above them, it would read null.
 */
using System.Collections;
using System.Globalization;
using CsCheck;

namespace Foundation.Tests;

/// <summary>Random data values for each codec, and a way to compare them.</summary>
static class Values
{
    /// <summary>
    /// Mixes a few fixed words, which repeat often enough to exercise string sharing, with
    /// printable ASCII and wider Unicode. The upper bound U+D7FF lies just below the surrogates, so
    /// a random character is never half of a pair.
    /// </summary>
    static readonly Gen<string> text = Gen.OneOf(
        AnyOf("", "a", "id", "name", "сказка", "🐻 bear"),
        Gen.String[Gen.Char[' ', '~'], 0, 70],
        Gen.String[Gen.Char['\0', '\uD7FF'], 0, 70]
    );

    static readonly Gen<Vector2> vector2 = Gen.Select(Gen.Float, Gen.Float, (x, y) => new Vector2(x, y));
    static readonly Gen<Vector3> vector3 = Gen.Select(vector2, Gen.Float, (xy, z) => new Vector3(xy, z));
    static readonly Gen<Vector4> vector4 = Gen.Select(vector3, Gen.Float, (xyz, w) => new Vector4(xyz, w));
    static readonly Gen<Color32> color = Gen.Byte.Array[4].Select(c => new Color32(c[0], c[1], c[2], c[3]));
    /// <summary>
    /// Whole seconds only, because the property list writer drops fractions. The dates are local
    /// because Describe prints the offset, and a UTC date would print Z and differ.
    /// </summary>
    static readonly Gen<DateTime> date = Gen.UInt.Select(seconds =>
        Utc(1980).AddSeconds(seconds).ToLocalTime()
    );

    static readonly Gen<DataValue?>[] common = [Of(text), Of(Gen.Bool)];
    /// <summary>
    /// Kept out of common because property lists leave nulls out, so a null item would not come
    /// back.
    /// </summary>
    static readonly Gen<DataValue?> none = Gen.Const<DataValue?>(() => null);

    static readonly Gen<DataValue?>[] bookKinds =
    [
        .. common,
        none,
        Of(Gen.Double),
        Of(date),
        OneOrMany(Gen.Bool),
        OneOrMany(Gen.Int),
        OneOrMany(Gen.Float),
        OneOrMany(vector2),
        OneOrMany(vector3),
        OneOrMany(vector4),
        OneOrMany(color),
        Of(Gen.Byte.Array[0, 200]),
    ];

    public static Gen<DataValue?> Book { get; } = Tree(bookKinds);

    /// <summary>
    /// Adds typed arrays of many kinds to the book kinds. Where the kind is itself an array,
    /// OneOrMany also yields arrays of arrays, and grid sides start at 0 so that empty grids with a
    /// shape are covered.
    /// </summary>
    public static Gen<DataValue?> Settings { get; } =
        Tree([
            .. bookKinds,
            OneOrMany(Gen.String),
            OneOrMany(Gen.Byte),
            OneOrMany(Gen.Char),
            OneOrMany(Gen.Short),
            OneOrMany(Gen.UShort),
            OneOrMany(Gen.UInt),
            OneOrMany(Gen.Long),
            OneOrMany(Gen.ULong),
            OneOrMany(Gen.Double),
            OneOrMany(date),
            OneOrMany(color.Select(c => (Color)c)),
            OneOrMany(vector4.Select(v => new Rect(v.X, v.Y, v.Z, v.W))),
            OneOrMany(vector4.Select(v => v.AsQuaternion())),
            OneOrMany(vector3.Select(v => new Bounds(v, new(1, 2, 3.5f)))),
            OneOrMany(Gen.Int.Array[0, 3]),
            OneOrMany(Gen.Float.Array2D[Gen.Int[0, 3], Gen.Int[0, 3]]),
            OneOrMany(Gen.OneOf(common).Array[0, 4].Select(items => new Queue(items))),
            OneOrMany(Gen.OneOf(common).Array[0, 4].Select(items => new Stack(items))),
            OneOrMany(
                Gen.Select(
                    text,
                    Gen.Int,
                    (name, age) => new ObjectRecord("Toys", name) { Fields = { ["age"] = age } }
                )
            ),
            Of(Gen.OneOf(common).Array[0, 4]),
        ]);

    /// <summary>Quarters, which seven digits of text hold exactly.</summary>
    public static Gen<DataValue?> Json { get; } =
        Tree([.. common, none, Of(Gen.Int[-40000, 40000].Select(n => n / 4f))]);

    /// <summary>
    /// Double and long are absent because the encoder does not keep them: CborTests shows a double
    /// written as a 32-bit float and a long as null.
    /// </summary>
    public static Gen<DataValue?> Cbor { get; } = Tree([.. common, none, Of(Gen.Int), Of(Gen.Float)]);

    /// <summary>
    /// Real numbers are doubles here, since a float is stored as a double and would return as
    /// another type.
    /// </summary>
    public static Gen<DataValue?> PropertyList { get; } =
        Tree([.. common, Of(Gen.Int), Of(Gen.Double), Of(date), Of(Gen.Byte.Array[0, 40])]);

    /// <summary>
    /// Picks by index with equal chance, so repeating a choice raises its weight: 0, 1, 1, 1 gives
    /// 0 a quarter of the time.
    /// </summary>
    public static Gen<T> AnyOf<T>(params T[] choices) =>
        Gen.Int[0, choices.Length - 1].Select(i => choices[i]);

    public static DateTime Utc(int year) => new(year, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Spaces are for the reader's eye and may fall anywhere; an odd number of digits throws
    /// FormatException.
    /// </summary>
    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>Lists inside one another, the innermost empty.</summary>
    public static DataList Nested(int depth) => depth == 1 ? [] : [Nested(depth - 1)];

    /// <summary>Equal in kind, content and order, all the way down.</summary>
    public static void AssertSame(DataValue? expected, DataValue? actual) =>
        Assert.Equal(Describe(expected), Describe(actual));

    /// <summary>
    /// The type name leads, so 1 gives "Int32(1)" and 1f gives "Single(1)", while null gives "()".
    /// Case order matters: string comes before IEnumerable, which it also implements, and
    /// multi-dimensional arrays come before it because enumerating them loses their shape. A 2 by 3
    /// grid therefore starts with "2×3".
    /// </summary>
    public static string Describe(DataValue? value) =>
        $"{value?.GetType().Name}("
        + value switch
        {
            string words => words,
            DateTime moment => moment.ToString("O"),
            KeyValuePair<DataValue, DataValue?> entry => Describe(entry.Key) + Describe(entry.Value),
            ObjectRecord record => $"{record.AssemblyName} {record.TypeName} {Describe(record.Fields)}",
            Array { Rank: > 1 } grid => string.Join(
                '×',
                Enumerable.Range(0, grid.Rank).Select(grid.GetLength)
            ) + Describe(new ArrayList(grid.Cast<DataValue?>().ToList())),
            IEnumerable items => string.Concat(items.Cast<DataValue?>().Select(Describe)),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture),
        }
        + ")";

    static Gen<DataValue?> Of<T>(Gen<T> kind) => kind.Select(value => (DataValue?)value);

    /// <summary>
    /// The second form is a typed array such as int[], not a DataList, with 0 to 18 items.
    /// </summary>
    static Gen<DataValue?> OneOrMany<T>(Gen<T> kind) => Gen.OneOf(Of(kind), Of(kind.Array[0, 18]));

    /// <summary>
    /// Each level chooses evenly between a leaf, a list and a table of up to 30 children. Depth
    /// counts down to 0, where leaves alone remain, so the default gives at most two containers
    /// around a leaf.
    /// </summary>
    static Gen<DataValue?> Tree(Gen<DataValue?>[] leaves, int depth = 2)
    {
        if (depth == 0)
            return Gen.OneOf(leaves);

        var child = Tree(leaves, depth - 1);
        return Gen.OneOf(
            Gen.OneOf(leaves),
            Of(child.Array[0, 30].Select(items => new DataList(items))),
            Of(Gen.Select(text, child).Array[0, 30].Select(ToTable))
        );
    }

    /// <summary>
    /// Random keys often repeat, and setting through the indexer lets the last value win.
    /// </summary>
    static DataTable ToTable((string Key, DataValue? Value)[] entries)
    {
        var table = new DataTable();
        foreach (var (key, value) in entries)
            table[key] = value;
        return table;
    }
}
