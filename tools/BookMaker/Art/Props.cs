using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The things in the story.</summary>
static class Props
{
    public const int BALLOON_STRIPES = 5;

    public static void Apple(Paper paper)
    {
        paper.Pen(Curve(0, 7, 0.4f, 12, 2, 15), Bark, 1.5f);
        paper.Cut(Almond(1, 12, 10, 6, 20), Lime, 0.5f);
        paper.Cut(Blob(0, 8, 7, 10, 12, 2, 8, -9, 3, -11, 0, -10, -3, -11, -8, -9, -12, 2, -7, 10), Red);
        paper.Pen(Curve(-8, 1, -7.4f, 4, -5, 6), Cream.Faint(0.6f), 1.5f);
    }

    public static void Berries(Paper paper)
    {
        paper.Cut(Almond(0, 5, 11, 7, 50).Plus(Almond(0, 5, 10, 6, 135)), Green, 0.5f);
        (float X, float Y)[] berries = [(-4.6f, 1), (4.6f, 1), (0, -6)];
        foreach (var (x, y) in berries)
        {
            paper.Cut(Circle(x, y, 5), Red, 0.5f);
            paper.Paint(Circle(x - 1.5f, y + 1.7f, 1.2f), Cream.Faint(0.8f));
        }
    }

    public static void MapScrap(Paper paper)
    {
        paper.Cut(
            Polygon(-11, -8, -3, -10, 2, -7, 11, -9, 9, 0, 12, 8, 1, 10, -4, 7, -12, 9, -9, 1),
            Peach.Lighter(0.5f)
        );
        paper.Stitch(Curve(-8, -4, -2, 3, 8, 2), Red, 1.1f);
    }

    public static void Window(Paper paper)
    {
        paper.Glow(0, 0, 30, Gold.Faint(0.6f));
        paper.Cut(Circle(0, 0, 11), Peach, 0.6f);
        paper.Paint(Circle(0, 0, 8.6f), Gold.Lighter(0.2f));
        paper.Pen(Zigzag(-8.6f, 0, 8.6f, 0), Rust, 1.3f);
        paper.Pen(Zigzag(0, -8.6f, 0, 8.6f), Rust, 1.3f);
    }

    public static void Cart(Paper paper)
    {
        paper.Cut(
            Curve(48, 22, 66, 26, 80, 38).Wide(3).Plus(Circle(83, 41, 6).Minus(Circle(83, 41, 3.2f))),
            Rust
        );
        paper.Cut(Polygon(-56, 44, 56, 44, 49, 13, -49, 13).Rounded(4), Red);
        paper.Cut(Box(-59, 39, 59, 46, 3), Red.Lighter(0.15f), 0.7f);
        paper.Stitch(Zigzag(-47, 33, 47, 33), Cream.Faint(0.8f), 0.8f);
        paper.Paint(Spikes(0, 23, 6.5f, 3.2f, 5).Rounded(1), Cream);
        foreach (var side in Sides)
            paper.Put(Wheel, side * 31, 13, 0.34f);
    }

    /// <summary>Its origin is its axle.</summary>
    public static void Wheel(Paper paper)
    {
        for (var spoke = 0; spoke < 4; spoke++)
            paper.Put(
                bar => bar.Cut(Box(-35, -2.4f, 35, 2.4f), Peach.Mix(Rust, 0.3f), 0.6f),
                0,
                0,
                turn: 45 * spoke
            );
        paper.Cut(Circle(0, 0, 39).Minus(Circle(0, 0, 29)), Bark.Mix(Rust, 0.6f));
        paper.Cut(Circle(0, 0, 9), Gold, 0.7f);
        paper.Paint(Circle(0, 0, 3), Rust);
    }

    public static void MillWheel(Paper paper)
    {
        for (var paddle = 0; paddle < 12; paddle++)
            paper.Put(
                board => board.Cut(Box(34, -4.5f, 49, 4.5f, 1.5f), Color(paddle)),
                0,
                0,
                turn: 30 * paddle
            );
        Wheel(paper);

        static SKColor Color(int paddle) => paddle % 3 == 0 ? Red : Peach;
    }

    public static void Mill(Paper paper)
    {
        paper.Cut(Box(22, 110, 36, 146), Rust);
        paper.Cut(Polygon(-50, 0, 50, 0, 46, 92, 0, 136, -46, 92), Cream.Mix(Peach, 0.45f), 1.6f);
        paper.Scatter(
            new(-38, 6, 76, 66),
            12,
            _ => stone => stone.Paint(Box(-6, -2.6f, 6, 2.6f, 2), Rust.Faint(0.25f))
        );
        paper.Cut(Zigzag(-56, 86, 0, 140, 56, 86).Wide(14), Red, 1.4f);
        paper.Stitch(Zigzag(-56, 86, 0, 140, 56, 86), Cream.Faint(0.7f), 0.9f);
        paper.Put(Window, 0, 96, 1.1f);
        paper.Cut(Box(14, -14, 38, 40, 12).Minus(Box(0, -20, 50, 0)), Teal, 0.6f);
        paper.Cut(Circle(19, 18, 1.8f), Gold, 0.4f);
    }

    public static void Boat(Paper paper)
    {
        var hull = Blob(-66, 27, -30, 22, 30, 22, 68, 29, 50, 5, 20, -2, -24, -2, -52, 5);
        paper.Cut(hull, Orange.Mix(Rust, 0.4f));
        paper.Paint(Curve(-70, 18, -30, 12, 30, 12, 72, 20).Wide(4).Within(hull), Cream);
        paper.Cut(Curve(-66, 27, -30, 22, 30, 22, 68, 29).Wide(4.4f), Bark.Mix(Rust, 0.5f), 0.6f);
    }

    public static void Barrel(Paper paper)
    {
        var staves = Blob(-26, 2, 0, -1, 26, 2, 34, 36, 27, 68, 0, 70, -27, 68, -34, 36);
        paper.Cut(staves, Rust);
        foreach (var x in new float[] { -16, 0, 16 })
            paper.Pen(Curve(x * 0.8f, 1, x * 1.1f, 36, x * 0.8f, 66), Bark, 0.9f);
        foreach (var y in new float[] { 16, 52 })
            paper.Cut(Curve(-40, y + 3, 0, y - 2, 40, y + 3).Wide(5).Within(staves), Slate.Lighter(), 0.5f);
        paper.Cut(Oval(0, 67, 28, 8), Bark, 0.5f);
        paper.Paint(Oval(0, 66.5f, 24, 5.5f), Blue);
    }

    public static void Gate(Paper paper)
    {
        foreach (var y in new float[] { 9, 25 })
            paper.Cut(Box(-21, y - 2, 21, y + 2), Peach, 0.5f);
        for (var x = -18; x <= 18; x += 9)
        {
            var top = 40 - x * x / 50f;
            paper.Cut(Polygon(x - 3, 0, x + 3, 0, x + 3, top - 4, x, top, x - 3, top - 4), Cream, 0.6f);
        }
    }

    /// <summary>One stripe of the balloon, counted from the left. The origin is the middle of the envelope.</summary>
    public static SKPath BalloonStripe(int number)
    {
        // csharpier-ignore
        static SKPath Envelope(float w) =>
            Blob(
                0, 58, 40 * w, 44, 58 * w, 6, 44 * w, -34, 17 * w, -62,
                0, -64, -17 * w, -62, -44 * w, -34, -58 * w, 6, -40 * w, 44
            );

        var side = number < 2 ? Box(-99, -99, 0, 99) : Box(0, -99, 99, 99);
        return Math.Abs(number - 2) switch
        {
            0 => Envelope(0.25f),
            1 => Envelope(0.66f).Minus(Envelope(0.25f)).Within(side),
            _ => Envelope(1).Minus(Envelope(0.66f)).Within(side),
        };
    }

    /// <summary>The ropes and the basket, with the same origin as the stripes.</summary>
    public static void Basket(Paper paper)
    {
        foreach (var side in Sides)
            paper.Pen(Zigzag(side * 16, -62, side * 22, -100), Cream, 1);
        paper.Cut(Box(-20, -67, 20, -60, 3), Rust, 0.7f);
        paper.Cut(Polygon(-23, -100, 23, -100, 18, -122, -18, -122).Rounded(4), Orange.Mix(Rust, 0.5f));
        foreach (var y in new float[] { -107, -112, -117 })
            paper.Stitch(Zigzag(-17 - y % 2 * 2, y, 18, y), Peach, 1);
        paper.Cut(Box(-25, -103, 25, -97, 3), Peach, 0.6f);
    }

    public static void Balloon(Paper paper)
    {
        SKColor[] colors = [Red, Gold, Blue, Gold, Red];
        foreach (var (number, color) in colors.Index())
            paper.Cut(BalloonStripe(number), color, 0.6f);
    }

    public static void BalloonWithBasket(Paper paper)
    {
        Balloon(paper);
        Basket(paper);
    }

    public static Drawing PaintPot(SKColor paint) =>
        paper =>
        {
            paper.Cut(Polygon(-12, 0, 12, 0, 15, 24, -15, 24).Rounded(3), Cream);
            paper.Paint(Spikes(0, 9, 6, 3, 5).Rounded(1), paint);
            paper.Cut(
                Oval(0, 24, 16, 6).Plus(Zigzag(-9, 22, -9, 15).Wide(5)).Plus(Zigzag(8, 22, 8, 17).Wide(4.4f)),
                paint,
                0.6f
            );
            paper.Pen(Curve(-9, 26, -4, 27.6f, 2, 27.6f), Cream.Faint(0.6f), 1.2f);
        };

    /// <summary>Shows a child what to touch. Its origin is the tip of the finger.</summary>
    public static void Hand(Paper paper)
    {
        var hand = Zigzag(0, -3, 0, -22)
            .Wide(7)
            .Plus(Box(-4, -36, 17, -17, 7))
            .Plus(Zigzag(-9, -21, -1, -31).Wide(6.4f));
        (float X, float Y)[] knuckles = [(5.6f, -15), (10.4f, -16.5f), (14.6f, -18.5f)];
        foreach (var (x, y) in knuckles)
            hand = hand.Plus(Circle(x, y, 3.1f));
        paper.Cut(hand.Wide(2).Plus(hand), Ink.Lighter(0.1f), 1.4f);
        paper.Paint(hand, Cream);
        paper.Cut(Box(-2, -41, 15, -34, 2), Red, 0.5f);
    }
}
