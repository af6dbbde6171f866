/*
 * Draws eyes, mouths and cheeks straight onto a Paper, with every measure scaled from the given
 * size so that one set of features fits small and large heads. Face combines the other three for a
 * head seen from the front; characters seen from the side place them one by one. Talking has the
 * eyes of Calm, and Blinking has its mouth, so going from Calm to either changes one feature
 * alone.
 */
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The features that all the characters share.</summary>
static class Faces
{
    /// <summary>
    /// The glints stay white whatever colour is given; without a colour the eye is Ink.
    /// </summary>
    public static void Eye(this Paper paper, float x, float y, float size, Mood mood, SKColor? color = null)
    {
        var ink = color ?? Ink;
        if (mood is Mood.Calm or Mood.Talking)
        {
            paper.Paint(Oval(x, y, size, size * 1.2f), ink);
            paper.Paint(Circle(x + size * 0.3f, y + size * 0.45f, size * 0.38f), SKColors.White);
            paper.Paint(Circle(x - size * 0.35f, y - size * 0.45f, size * 0.16f), SKColors.White.Faint(0.7f));
            return;
        }

        // The sign turns the closed lid over. With size 4, Glad puts the corners 1.8 below y and
        // the arch 1.26 above it, a smiling eye; other moods put the corners 1.6 above and the
        // arch 1.12 below, a sleeping one.
        var bend = size * (mood == Mood.Glad ? 0.45f : -0.4f);
        var (corner, arch) = (y - bend, y + bend * 0.7f);
        var (far, near) = (size * 1.1f, size / 2);
        var lid = Curve(x - far, corner, x - near, arch, x + near, arch, x + far, corner);
        paper.Pen(lid, ink, size * 0.5f);
    }

    /// <summary>Hangs from the point; size is half its width.</summary>
    public static void Mouth(this Paper paper, float x, float y, float size, Mood mood)
    {
        if (mood is Mood.Calm or Mood.Blinking)
        {
            var sag = size * 0.45f;
            paper.Pen(
                Curve(x - size, y, x - size * 0.4f, y - sag, x + size * 0.4f, y - sag, x + size, y),
                Ink,
                1.1f
            );
            return;
        }

        // For Glad, the box removes the half of the circle above y and leaves a bowl with a flat
        // top. It reaches 2 * size, well past the radius of 1.1 * size.
        var open = mood switch
        {
            Mood.Glad => Circle(x, y, size * 1.1f)
                .Minus(Box(x - 2 * size, y, x + 2 * size, y + 2 * size))
                .Rounded(1),
            Mood.Talking => Oval(x, y - size * 0.4f, size * 0.7f, size * 0.55f),
            _ => Oval(x, y - size * 0.6f, size * 0.7f, size * 0.95f),
        };
        paper.Paint(open, Ink.Mix(Red, 0.25f));
        // Top is the smallest y, which is the lowest point here because heights grow upwards. The
        // tongue's middle lies just below that, and Within keeps the part inside the mouth.
        paper.Paint(Circle(x, open.TightBounds.Top - size * 0.15f, size * 0.6f).Within(open), Rose);
    }

    public static void Cheek(this Paper paper, float x, float y, float size) =>
        paper.Paint(Oval(x, y, size, size * 0.75f), Rose.Faint(0.8f), blur: size * 0.2f);

    /// <summary>A whole face seen from the front; spread is the distance from its middle to an eye.</summary>
    public static void Face(this Paper paper, float x, float y, float spread, Mood mood)
    {
        // With a spread of 6.5, the eyes sit 6.5 from the middle with size 2.2, and the cheeks
        // about 10 away.
        foreach (var side in Sides)
        {
            paper.Cheek(x + side * spread * 1.55f, y - spread * 0.65f, spread * 0.48f);
            paper.Eye(x + side * spread, y, spread * 0.34f, mood);
        }
        paper.Mouth(x, y - spread * 0.55f, spread * 0.48f, mood);
    }
}
