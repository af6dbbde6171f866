using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>What grows, with its origin where it meets the ground, and what hangs in the sky.</summary>
static class Nature
{
    static readonly SKColor[] autumn = [Orange, Red, Gold, Rust, Orange.Mix(Gold, 0.5f)];
    static readonly SKColor[] petals = [Cream, Rose, Gold];

    /// <summary>Pip's home.</summary>
    public static void AppleTree(Paper paper)
    {
        paper.Cut(Puff(0, 152, 92, 58, 15), Pine.Mix(Teal, 0.5f), 2);
        // csharpier-ignore
        var trunk = Blob(
            -44, 0, -30, 16, -25, 60, -24, 96, -48, 134, -32, 134, -4, 112,
            22, 140, 38, 134, 22, 94, 26, 56, 31, 16, 46, 0, 0, -3
        );
        paper.Cut(trunk, Bark.Mix(Rust, 0.35f), 1.5f);
        (float X, float Y)[] furrows = [(-18, 50), (19, 44), (-13, 88), (13, 86)];
        foreach (var (x, y) in furrows)
            paper.Pen(Curve(x, y, x - 1, y + 7, x + 0.5f, y + 15), Bark.Darker(0.1f));

        paper.Cut(Box(-17, -20, 17, 47, 17).Minus(Box(-30, -30, 30, -1)), Peach, 0.6f);
        paper.Cut(Box(-14, -20, 14, 44, 14).Minus(Box(-30, -30, 30, -1)), Teal, 0.6f);
        foreach (var x in new float[] { -5, 5 })
            paper.Pen(Zigzag(x, 1, x, 41), Pine, 0.7f);
        paper.Cut(Circle(9, 19, 2), Gold, 0.5f);
        paper.Put(Props.Window, 0, 71);

        paper.Cut(Puff(-52, 146, 44, 32, 10), Teal.Mix(Green, 0.4f), 1.6f);
        paper.Cut(Puff(52, 150, 44, 33, 10), Teal.Mix(Green, 0.4f), 1.6f);
        paper.Cut(Puff(0, 172, 54, 38, 11), Green, 1.6f);
        paper.Scatter(
            new(-76, 134, 152, 44),
            26,
            _ => leaf => leaf.Paint(Almond(0, 0, 9, 5, 60), Lime.Faint(0.55f)),
            sway: 60
        );
        (float X, float Y)[] apples =
        [
            (-70, 140),
            (-42, 157),
            (-14, 186),
            (6, 156),
            (30, 182),
            (48, 138),
            (72, 158),
        ];
        foreach (var (x, y) in apples)
            paper.Put(Props.Apple, x, y, 0.55f, turn: x / 5);
    }

    public static Drawing Fir(SKColor color) =>
        paper =>
        {
            paper.Cut(Box(-4, -2, 4, 24), Bark.Mix(color, 0.4f));
            for (var tier = 0; tier < 4; tier++)
            {
                var (half, y) = (34 - 7 * tier, 14 + 21 * tier);
                var tip = y + 42 - 2 * tier;
                var skirt = Polygon(-half, y, -half / 2f, y - 3, 0, y - 1, half / 2f, y - 3, half, y, 0, tip);
                paper.Cut(skirt.Rounded(3), color.Lighter(0.035f * tier));
            }
        };

    public static Drawing RoundTree(SKColor color) =>
        paper =>
        {
            paper.Cut(Puff(0, 66, 32, 40, 11), color);
            paper.Cut(
                Polygon(-4, -2, 4, -2, 1, 80, -1, 80)
                    .Plus(Curve(0, 44, 9, 52, 14, 65).Wide(2.2f))
                    .Plus(Curve(0, 54, -8, 61, -12, 73).Wide(2)),
                Bark.Mix(color, 0.3f),
                0.5f
            );
        };

    public static Drawing Bush(SKColor color) =>
        paper =>
        {
            paper.Cut(Puff(0, 8, 34, 25, 11).Minus(Box(-50, -40, 50, -2)), color);
            paper.Scatter(
                new(-22, 3, 44, 16),
                7,
                _ => leaf => leaf.Paint(Almond(0, 0, 7, 4, 70), color.Lighter(0.25f)),
                sway: 50
            );
        };

    public static Drawing Grass(SKColor color) =>
        paper =>
            paper.Cut(
                Almond(0, 0, 13, 3.4f, 92).Plus(Almond(-1, 0, 10, 3, 122)).Plus(Almond(1, 0, 11, 3, 62)),
                color,
                0.4f
            );

    public static Drawing Fern(SKColor color) =>
        paper =>
        {
            var frond = Zigzag(0, 0, 0, 44).Wide(1.2f).Plus(Almond(0, 42, 12, 5, 90));
            for (var y = 8; y < 44; y += 8)
                foreach (var side in Sides)
                    frond = frond.Plus(Almond(0, y, 19 - y / 5f, 6, 90 - side * 55));
            paper.Cut(frond, color);
        };

    public static Drawing Flower(int kind) =>
        paper =>
        {
            paper.Cut(
                Curve(0, 0, 1, 7, 0, 15).Wide(1).Plus(Almond(0.6f, 3, 7, 3.4f, 40)),
                Lime.Darker(0.1f),
                0.4f
            );
            var bloom = Enumerable
                .Range(0, 5)
                .Select(i => Around(0, 15, 3, 90 + 72 * i))
                .Select(at => Circle(at.X, at.Y, 2.3f));
            paper.Cut(bloom.Aggregate(Shapes.Plus), petals[kind % petals.Length], 0.5f);
            paper.Paint(Circle(0, 15, 1.7f), Orange);
        };

    public static void Mushroom(Paper paper)
    {
        paper.Cut(Blob(-4, 0, 0, -1, 4, 0, 3, 13, -3, 13), Cream, 0.6f);
        paper.Cut(Blob(-12, 11, 0, 9.5f, 12, 11, 8, 19, 0, 22, -8, 19), Red, 0.7f);
        (float X, float Y, float Size)[] spots = [(-6, 14.5f, 1.8f), (0.5f, 18, 2), (6.5f, 13.5f, 1.5f)];
        foreach (var (x, y, size) in spots)
            paper.Paint(Circle(x, y, size), Cream);
    }

    /// <summary>Its origin is its middle.</summary>
    public static Drawing FallenLeaf(int kind) =>
        paper =>
        {
            var color = autumn[kind % autumn.Length];
            paper.Cut(Almond(-13, 0, 26, 15, 0), color, 0.7f);
            paper.Pen(Zigzag(-15, 0, 8, 0), color.Darker(0.3f), 0.7f);
            foreach (var x in new float[] { -7, -1 })
                paper.Pen(Zigzag(x + 4, 4, x, 0, x + 4, -4), color.Darker(0.3f), 0.5f);
        };

    public static void LeafHeap(Paper paper)
    {
        paper.Cut(Hill(0, -78, 2, -52, 46, 0, 78, 52, 46, 78, 2), Rust.Darker());
        for (var row = 0; row < 7; row++)
        {
            var (half, kind) = (78 * MathF.Sqrt((row + 0.5f) / 7), row);
            paper.Scatter(
                new(-half, 68 - 11 * row, 2 * half, 10),
                4 + 2 * row,
                i => FallenLeaf(i + kind),
                sway: 80
            );
        }
    }

    public static void Moon(Paper paper)
    {
        paper.Glow(0, 0, 70, Cream.Faint(0.35f));
        paper.Cut(Circle(0, 0, 22), Cream.Mix(Gold, 0.15f));
        paper.Paint(
            Circle(-10, 12, 3.4f).Plus(Circle(12, 11, 2.2f)).Plus(Circle(6, -15, 2.6f)),
            Peach.Faint(0.6f)
        );
        paper.Face(0, 0, 7, Mood.Blinking);
    }

    public static Drawing Cloud(SKColor color) =>
        paper =>
            paper.Cut(
                Box(-42, 0, 42, 14, 7)
                    .Plus(Circle(-16, 14, 13))
                    .Plus(Circle(5, 18, 17))
                    .Plus(Circle(24, 13, 10)),
                color
            );

    /// <summary>One of the stars that stay where they are: most are dots, and every third has points.</summary>
    public static Drawing FarStar(int kind) =>
        kind % 3 == 0
            ? paper => paper.Cut(Spikes(0, 0, 4.6f, 2.2f, 5).Rounded(0.8f), Gold.Lighter(0.45f), 0.4f)
            : paper => paper.Paint(Circle(0, 0, 0.9f), Cream.Faint(0.8f));
}
