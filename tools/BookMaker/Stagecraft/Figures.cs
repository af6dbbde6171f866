/*
 * Holds the characters and pictures that pages place by reference, so that the same figure is
 * drawn alike wherever it appears. Actor turns a Character into an animated node using its name,
 * area, drawing and call, while an Artwork is put on a stage as it is. Fixed figures are static
 * fields; fireflies and buttons, which vary, are made by methods that build the name from their
 * arguments.
 */
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The characters and small pictures that several pages share.</summary>
static class Figures
{
    /// <summary>
    /// The second number of the area decides whether a character stands: above -10, as with Pip's
    /// -7, Character draws a shadow at its feet. The star's -36 gives it none.
    /// </summary>
    public static readonly Character Pip = new("pip", new(-56, -7, 112, 97), Cast.Pip, Effect.Boing);
    public static readonly Character Star = new("star", new(-38, -36, 76, 74), Cast.Star, Effect.Twinkle);
    public static readonly Character Owl = new("owl", new(-64, -7, 128, 88), Cast.Owl, Effect.Hoot);
    public static readonly Character Frog = new("frog", Artwork.Standing(74, 58), Cast.Frog, Effect.Croak);
    public static readonly Character Badger = new("badger", new(-45, -7, 96, 110), Cast.Badger, Effect.Snore);
    public static readonly Character Mouse = new(
        "mouse",
        Artwork.Standing(56, 52),
        mood => Cast.Mouse(mood, Rose),
        Effect.Squeak
    );
    /// <summary>
    /// It needs its own name because the strip of moods is named after it, and the two differ in
    /// colour. It must stay below Mouse, since static fields are set in the order they are written.
    /// </summary>
    public static readonly Character OtherMouse = Mouse with
    {
        Name = "other-mouse",
        Drawing = mood => Cast.Mouse(mood, Blue),
    };

    public static readonly Artwork Spark = new(
        "things/spark",
        Artwork.Centered(16, 16),
        paper => paper.Paint(Spikes(0, 0, 7, 3.2f, 5).Rounded(1), Gold.Lighter(0.3f))
    );
    public static readonly Artwork Leaf = new(
        "things/leaf",
        Artwork.Centered(22, 16),
        paper => paper.Put(Nature.FallenLeaf(0), 0, 0, 0.6f)
    );
    public static readonly Artwork Halo = new(
        "things/halo",
        Artwork.Centered(140, 140),
        paper => paper.Glow(0, 0, 70, Gold.Faint(0.8f)),
        Medium.Exact
    )
    {
        Density = 2,
    };
    public static readonly Artwork Hand = new("things/hand", new(-20, -50, 48, 56), Props.Hand);
    public static readonly Artwork Cart = new("things/cart", new(-66, -8, 162, 62), Props.Cart);
    public static readonly Artwork LeafHeap = new(
        "things/leaf-heap",
        new(-100, -22, 200, 122),
        Nature.LeafHeap
    )
    {
        Density = 5,
    };
    public static readonly Artwork AppleTree = new(
        "things/apple-tree",
        Artwork.Standing(212, 220),
        Nature.AppleTree
    );
    public static readonly Artwork Bush = new("things/bush", Artwork.Standing(84, 40), Nature.Bush(Teal));
    public static readonly Artwork Mushroom = new(
        "things/mushroom",
        Artwork.Standing(34, 26),
        Nature.Mushroom
    )
    {
        Density = 6,
    };
    /// <summary>
    /// The area runs from -130 up to -56, so the basket hangs wholly below its origin.
    /// </summary>
    public static readonly Artwork Basket = new("things/basket", new(-32, -130, 64, 74), Props.Basket);

    /// <summary>
    /// Each call builds a new Character, but the same kind gives the same name and so the same
    /// strip name, as for the pairs in the wood.
    /// </summary>
    public static Character Firefly(int kind) =>
        new($"firefly-{kind}", new(-30, -38, 60, 68), mood => Cast.Firefly(kind, mood), Effect.Chime);

    public static Artwork Button(string name, Drawing face) =>
        new($"buttons/{name}", Artwork.Centered(44, 44), face) { Density = 6 };

    /// <summary>
    /// Neither icon nor colour enters the picture's name, so each combination needs a name of its
    /// own.
    /// </summary>
    public static Artwork RoundButton(string name, SKPath icon, SKColor color) =>
        Button(name, Icons.Button(icon, color));
}
