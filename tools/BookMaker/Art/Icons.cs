/*
 * Gives each sign as a single path around the origin, and wraps a path into a finished button.
 * Strokes are widened into outlines so that Plus and Minus can join or pierce them, and a hole
 * lets the button's colour through. The signs are computed properties, so each read builds a new
 * path. Button and SwitchedOff return drawings that can be put anywhere.
 */
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The signs on the buttons, for readers who cannot read. Each fits a circle of radius 10.</summary>
static class Icons
{
    public static SKPath Next => Zigzag(-1, 7, 6, 0, -1, -7).Wide(4).Plus(Zigzag(-7, 0, 5, 0).Wide(4));

    /// <summary>
    /// Next with the sign of each x turned, so a change to one belongs in both.
    /// </summary>
    public static SKPath Previous => Zigzag(1, 7, -6, 0, 1, -7).Wide(4).Plus(Zigzag(7, 0, -5, 0).Wide(4));

    /// <summary>
    /// The door is taken out after the rounding and starts at -10, below the wall's foot at -8, so
    /// it opens through the bottom edge.
    /// </summary>
    public static SKPath Home =>
        Polygon(0, 10, 10.5f, 0, 7, 0, 7, -8, -7, -8, -7, 0, -10.5f, 0)
            .Rounded(1)
            .Minus(Box(-2.2f, -10, 2.2f, -1, 2.2f));

    public static SKPath Music =>
        Zigzag(-3, -5, -3, 6, 6, 8, 6, -3)
            .Wide(2.2f)
            .Plus(Oval(-5.6f, -5.4f, 3.7f, 3))
            .Plus(Oval(3.4f, -3.4f, 3.7f, 3));

    public static SKPath Voice =>
        Polygon(-9, 3.5f, -5, 3.5f, 1, 9, 1, -9, -5, -3.5f, -9, -3.5f)
            .Rounded(1)
            .Plus(Curve(4, 3, 5, 0, 4, -3).Wide(1.7f))
            .Plus(Curve(6.6f, 6, 8.8f, 0, 6.6f, -6).Wide(1.7f));

    /// <summary>
    /// The two halves mirror each other and leave a gap of 1.6, which reads as the spine.
    /// </summary>
    public static SKPath Book =>
        Polygon(-10, 7, -4, 7.5f, -0.8f, 5, -0.8f, -8, -4, -6, -10, -6.5f)
            .Plus(Polygon(10, 7, 4, 7.5f, 0.8f, 5, 0.8f, -8, 4, -6, 10, -6.5f));

    public static SKPath Pages =>
        Box(-8, 1, -1, 8, 1.5f)
            .Plus(Box(1, 1, 8, 8, 1.5f))
            .Plus(Box(-8, -8, -1, -1, 1.5f))
            .Plus(Box(1, -8, 8, -1, 1.5f));

    public static SKPath More => Circle(-7, 0, 2.6f).Plus(Circle(0, 0, 2.6f)).Plus(Circle(7, 0, 2.6f));

    /// <summary>
    /// The lines of writing are holes, the lower one shorter like the end of a paragraph.
    /// </summary>
    public static SKPath Speech =>
        Oval(0, 1.5f, 9.5f, 7.5f)
            .Plus(Polygon(-6, -2, -7.5f, -9.5f, 1, -4))
            .Minus(Zigzag(-4.5f, 3.6f, 4.5f, 3.6f).Wide(1.6f))
            .Minus(Zigzag(-4.5f, -0.4f, 2, -0.4f).Wide(1.6f));

    /// <summary>
    /// Adds an upright to Smaller, so the pair keeps the same bar.
    /// </summary>
    public static SKPath Larger => Smaller.Plus(Zigzag(0, -7, 0, 7).Wide(4));

    public static SKPath Smaller => Zigzag(-7, 0, 7, 0).Wide(4);

    public static SKPath Info => Circle(0, 6.6f, 2.5f).Plus(Zigzag(0, 0.6f, 0, -7).Wide(4));

    public static SKPath Close => Zigzag(-6, -6, 6, 6).Wide(4).Plus(Zigzag(-6, 6, 6, -6).Wide(4));

    public static SKPath Heart =>
        Circle(-4, 3, 4.9f).Plus(Circle(4, 3, 4.9f)).Plus(Polygon(-7.8f, 0, 0, 3, 7.8f, 0, 0, -8.6f));

    /// <summary>
    /// The notch on the left is at the height of the right-hand knob, -1.5, as if such pieces could
    /// join in a row.
    /// </summary>
    public static SKPath Puzzle =>
        Box(-8, -8, 5, 5, 1.5f)
            .Plus(Circle(-1.5f, 7, 3))
            .Plus(Circle(7, -1.5f, 3))
            .Minus(Circle(-6.4f, -1.5f, 2.7f));

    public static SKPath Cards => Box(-9, -5, -1, 8, 1.6f).Plus(Box(1, -8, 9, 5, 1.6f));

    public static SKPath Maze => Zigzag(-7, -7, -7, 7, 7, 7, 7, -7, -1.5f, -7, -1.5f, 1, 1.6f, 1).Wide(2.8f);

    /// <summary>
    /// At height 0.4 the circle is about 5.4 wide to either side, just where the point's foot
    /// begins, so the outline has no step.
    /// </summary>
    public static SKPath Drop => Circle(0, -3, 6.4f).Plus(Polygon(-5.4f, 0.4f, 0, 10, 5.4f, 0.4f));

    /// <summary>A round button of radius 16.</summary>
    public static Drawing Button(SKPath icon, SKColor color) =>
        paper =>
        {
            paper.Cut(Circle(0, 0, 16), Cream, 1.2f);
            paper.Paint(Circle(0, 0, 14), color);
            // Scaled by 0.92, a sign of radius 10 takes up 9.2 of the coloured disc's 14.
            paper.Put(sign => sign.Cut(icon, Cream, 0.35f), 0, 0, 0.92f);
        };

    public static Drawing SwitchedOff(SKPath icon) =>
        paper =>
        {
            // Runs the whole button on the same paper first, in Slate whatever its usual colour,
            // so that the bar lies over the sign. The bar's ends are about 13.3 from the middle,
            // still on the disc.
            Button(icon, Slate)(paper);
            paper.Cut(Zigzag(-9.4f, -9.4f, 9.4f, 9.4f).Wide(3), Red, 0.4f);
        };
}
