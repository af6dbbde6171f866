using SkiaSharp;
using static BookMaker.Nature;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The layers that every landscape is built from, back to front. They reach across the widest window.</summary>
static class Land
{
    /// <summary>Half the width and half the height of a flat page's backdrop.</summary>
    public const float EDGE = 360;
    public const float TOP = 150;

    public static void Sky(this Paper paper, SKColor low, SKColor middle, int stars = 70)
    {
        paper.Wash(TOP, -40, Night, middle, low);
        paper.Scatter(new(-EDGE, 20, 2 * EDGE, 126), stars, FarStar, sway: 30);
    }

    /// <summary>A line of rolling hills around a height; the phase chooses where they rise.</summary>
    public static SKPath Ridge(float height, float swell, float phase)
    {
        var steps = Enumerable.Range(-7, 15).Select(i => i * 60);
        return Hill(-2 * TOP, [.. steps.SelectMany(x => new[] { x, RidgeAt(x, height, swell, phase) })]);
    }

    /// <summary>Far hills, with small trees along them.</summary>
    public static void Distance(this Paper paper, float height, float phase)
    {
        paper.Cut(Ridge(height + 22, 18, phase), Dusk.Darker(0.22f), 1.5f);
        var wood = Pine.Mix(Dusk, 0.15f);
        for (var x = -EDGE; x < EDGE; x += 21)
        {
            if (MathF.Sin(x / 47 + phase) > 0.1f)
                paper.Put(Fir(wood), x, RidgeAt(x, height, 12, phase + 2) - 5, 0.25f + 0.07f * MathF.Sin(x));
        }
        paper.Cut(Ridge(height, 12, phase + 2), Pine.Mix(Dusk, 0.25f), 1.5f);
    }

    /// <summary>Two banks of grass; figures stand on the nearer, about 45 dots below the height.</summary>
    public static void Meadow(this Paper paper, float height, float phase)
    {
        paper.Cut(Ridge(height, 7, phase), Teal, 1.8f);
        paper.Scatter(
            new(-EDGE, height - 22, 2 * EDGE, 10),
            30,
            _ => Grass(Teal.Darker(0.15f)),
            0.7f,
            sway: 10
        );
        paper.Cut(Ridge(height - 26, 5, phase + 3), Green.Darker(0.1f), 1.8f);
        var near = new Rect(-EDGE, -TOP, 2 * EDGE, TOP + height - 48);
        paper.Scatter(
            near,
            46,
            i => i % 3 == 0 ? Flower(i / 3) : Grass(Green.Lighter(0.12f)),
            0.75f,
            sway: 12
        );
    }

    /// <summary>Dark leaves that frame the picture from below, around a point.</summary>
    public static void Undergrowth(this Paper paper, float x)
    {
        paper.Put(Fern(Pine.Mix(Teal, 0.5f)), x + 20, -TOP, 1, turn: -28);
        paper.Put(Fern(Pine.Mix(Teal, 0.3f)), x - 16, -TOP, 1.15f, turn: 18);
        paper.Put(Bush(Pine), x, -TOP - 2, 1.1f);
    }

    static float RidgeAt(float x, float height, float swell, float phase) =>
        height + swell * (0.7f * MathF.Sin(x / 83 + phase) + 0.3f * MathF.Sin(x / 41 + 2 * phase));
}
