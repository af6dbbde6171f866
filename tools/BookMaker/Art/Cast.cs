/*
 * Builds the figures as closures: a call captures the mood, smock or kind, and the shapes are laid
 * when the returned Drawing runs on a Paper. Heights grow upwards. Later shapes cover earlier
 * ones, so a method works from the parts farthest back to the face, and moving a line changes what
 * hides what. Where a pose depends on the mood it tests for Glad alone, so Calm, Talking and
 * Blinking share one body and differ in the face. The faces come from the extension methods in
 * Faces.
 */
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The characters. Those who stand have their origin between their feet, and look to the right.</summary>
static class Cast
{
    /// <summary>
    /// Indexed by kind, like the badges in Firefly. Both lists have six entries, and a new kind
    /// needs one at the same place in each.
    /// </summary>
    public static readonly SKColor[] FireflyColors = [Gold, Rose, Blue, Lime, Orange, Plum.Lighter(0.3f)];

    public static Drawing Pip(Mood mood) =>
        paper =>
        {
            // Body, head and ear share this tone, and the limbs are shifted from it so that they
            // stand out against the body.
            var fur = Peach.Lighter(0.25f);
            paper.Cut(Spikes(-7, 43, 42, 31, 17).Rounded(2.5f), Bark);
            // A smaller burr over the first, 34 against 42, with 15 points instead of 17 and a
            // turn of 10, so that the two rows of tips do not line up.
            paper.Cut(Spikes(-4, 43, 34, 25, 15, turn: 10).Rounded(2.5f), Bark.Mix(Rust, 0.6f));
            foreach (var x in new float[] { 1, 19 })
                paper.Cut(Oval(x, 3.5f, 8, 4), Rust);
            // Cut before the body, which hides its root, and darker because it is on the far side.
            // The angle lifts it to 15 when Glad and lets it drop to -45 otherwise.
            paper.Cut(Almond(24, 33, 17, 8, mood == Mood.Glad ? 15 : -45).Rounded(4), fur.Darker(0.12f));
            paper.Cut(Blob(-12, 24, -4, 7, 12, 4, 27, 12, 29, 30, 18, 44, -4, 42), fur);
            paper.Paint(Oval(13, 19, 11, 12), Cream);

            // The hanging end goes under the band that follows, and the head is cut later over
            // both, so the scarf seems to pass around the neck.
            paper.Cut(Curve(-2, 37, -9, 30, -12, 19).Wide(7), Red.Darker(0.1f));
            paper.Cut(Curve(-5, 40, 10, 34, 27, 38).Wide(8), Red);
            paper.Stitch(Curve(-5, 39, 10, 33, 27, 37), Cream, 0.7f);
            // Both arms begin near the same shoulder. Glad ends the curve at height 36, behind the
            // back; the other moods end it at 16, in front of the belly.
            paper.Cut(
                (mood == Mood.Glad ? Curve(2, 27, -5, 30, -11, 36) : Curve(1, 27, 1, 21, 6, 16)).Wide(7),
                fur.Mix(Rust, 0.2f)
            );

            paper.Cut(Blob(-10, 53, -2, 69, 15, 72, 29, 63, 38, 57, 46, 55, 42, 47, 27, 39, 4, 39), fur);
            paper.Cut(
                Polygon(-8, 68, 2, 78, 17, 79, 28, 68, 19, 70, 18, 64, 11, 69, 7, 63, 3, 68).Rounded(1.5f),
                Bark.Mix(Rust, 0.6f),
                0.6f
            );
            paper.Cut(Circle(-5, 63, 6.5f), fur);
            paper.Paint(Circle(-4.5f, 62.5f, 3.6f), Rose);
            paper.Cheek(6, 48, 4.6f);
            paper.Eye(12, 55.5f, 2.9f, mood);
            // The eye farther to the right is a little smaller, 2.6 against 2.9, because the head
            // is turned that way.
            paper.Eye(25.5f, 57, 2.6f, mood);
            paper.Mouth(23, 48, 4.6f, mood);
            paper.Cut(Oval(44.5f, 54.5f, 4.6f, 4), Ink, 0.5f);
            paper.Paint(Oval(45.3f, 56, 1.5f, 1), Cream.Faint(0.7f));
        };

    /// <summary>Her origin is her middle.</summary>
    public static Drawing Star(Mood mood) =>
        paper =>
        {
            // Two stars on nearly the same middle: the tips reach 34 and 30, so the darker one is
            // left showing as a rim around the lighter.
            paper.Cut(Spikes(0, 0, 34, 16.5f, 5).Rounded(6), Gold.Mix(Orange, 0.35f));
            paper.Cut(Spikes(0, 0.3f, 30, 14.6f, 5).Rounded(5), Gold.Lighter(0.15f), 0.3f);
            paper.Face(0, 2, 6.5f, mood);
        };

    /// <summary>
    /// Mood moves the wings and the face; the rest of the body stays the same.
    /// </summary>
    public static Drawing Owl(Mood mood) =>
        paper =>
        {
            var feathers = Plum.Mix(Rust, 0.25f);
            // The angle is mirrored about the vertical: side 1 gives 44 and side -1 gives 136. The
            // body is cut next and covers the lower ends.
            foreach (var side in Sides)
                paper.Cut(Almond(side * 11, 57, 25, 13, 90 - side * 46), feathers.Darker());
            paper.Cut(Blob(0, 2, 22, 10, 28, 36, 24, 60, 0, 70, -24, 60, -28, 36, -22, 10), feathers);
            paper.Cut(Oval(0, 22, 17, 18), Peach.Lighter(), 0.5f);
            (float X, float Y)[] speckles = [(-8, 27), (0, 27), (8, 27), (-4, 19), (4, 19), (0, 11)];
            foreach (var (x, y) in speckles)
                paper.Pen(Curve(x - 2.5f, y + 1, x, y - 1.5f, x + 2.5f, y + 1), Rust, 1);

            foreach (var side in Sides)
            {
                // Glad spreads the wings almost level, at 15 and 165 degrees; otherwise they hang
                // at -84 and -96, just off straight down.
                paper.Cut(
                    Almond(side * 23, 42, 36, 17, mood == Mood.Glad ? 90 - side * 75 : side * 6 - 90),
                    feathers.Darker()
                );
                paper.Cut(Puff(side * 11.5f, 50, 13.5f, 13.5f, 11), Cream, 0.6f);
                paper.Eye(side * 11, 50, 4.4f, mood);
                foreach (var toe in new float[] { 5, 8.5f, 12 })
                    paper.Cut(Oval(side * toe, 2, 2, 3.6f), Orange, 0.4f);
            }
            // The pale discs lie 11.5 from the middle and are 13.5 in radius, so they meet there.
            // The beak waits until the loop has laid both.
            paper.Cut(Polygon(-4.5f, 45, 0, 48, 4.5f, 45, 0, 36).Rounded(2), Orange, 0.6f);
        };

    /// <summary>
    /// The pose is the same in every mood, and only the face changes.
    /// </summary>
    public static Drawing Frog(Mood mood) =>
        paper =>
        {
            var skin = Lime.Mix(Green, 0.35f);
            // Leg and foot are joined into one path before cutting, so no paper edge shows between
            // them.
            foreach (var side in Sides)
                paper.Cut(Oval(side * 17, 9, 9, 9).Plus(Oval(side * 22, 2.5f, 9, 2.8f)), skin.Darker(0.12f));
            paper.Cut(Oval(0, 16, 16, 16), skin);
            paper.Paint(Oval(0, 13, 10, 11), Cream.Mix(Gold, 0.3f));
            // Head and eye bumps are one outline for the same reason. It spans heights 20 to 46
            // and so covers the top of the body, which ends at 32.
            paper.Cut(Oval(0, 33, 22, 13).Plus(Circle(-11, 45, 8)).Plus(Circle(11, 45, 8)), skin);
            foreach (var side in Sides)
            {
                // The arms come after the head and belly, since they lie in front of the body.
                paper.Cut(Curve(side * 13, 19, side * 13, 10, side * 10, 3).Wide(4.6f), skin, 0.5f);
                paper.Paint(Circle(side * 11, 45.5f, 5.4f), Cream);
                paper.Eye(side * 10.6f, 45.3f, 2.8f, mood);
                paper.Cheek(side * 15, 32, 3.8f);
            }
            paper.Mouth(0, 33, 8, mood);
        };

    /// <summary>He is asleep whatever happens.</summary>
    public static Drawing Badger(Mood mood) =>
        paper =>
        {
            foreach (var x in new float[] { -9, 12 })
                paper.Cut(Oval(x, 3.5f, 9, 4.2f), Ink.Lighter(0.15f));
            // The far arm is darker and goes under the shirt; its partner in plain Slate is cut
            // after the stripes and lies over them.
            paper.Cut(Curve(10, 45, 26, 44, 40, 45).Wide(9), Slate.Darker());
            var shirt = Blob(-24, 12, -10, 5, 14, 5, 25, 13, 21, 40, 10, 56, -12, 55, -22, 38);
            paper.Cut(shirt, Cream);
            // Six stripes, from x = -22 to 23. Their upper ends are drawn in to 0.6 of x, so the
            // one at -22 leans to -13.2 and follows the narrowing shirt. Within trims what runs
            // past its outline.
            for (var x = -22; x < 26; x += 9)
                paper.Paint(Curve(x, 0, x, 30, x * 0.6f, 60).Wide(4).Within(shirt), Blue);
            paper.Cut(Curve(0, 39, 18, 36, 35, 37).Wide(9), Slate);

            paper.Cut(Circle(-15, 75, 6), Ink.Lighter(0.15f));
            // Kept in a variable because the dark band below is trimmed to the same outline.
            var head = Blob(-19, 63, -10, 79, 8, 81, 23, 70, 36, 62, 32, 54, 12, 48, -10, 50);
            paper.Cut(head, Cream);
            paper.Paint(
                Blob(-20, 74, -4, 75, 16, 68, 30, 60, 12, 59, -6, 60, -22, 62).Within(head),
                Ink.Lighter(0.15f)
            );
            // Blinking is fixed here, so the mood reaches only the mouth. The lid is Cream because
            // it lies on the dark band, where the default Ink would hardly show.
            paper.Eye(9, 64, 3, Mood.Blinking, Cream);
            paper.Cheek(1, 55, 4);
            paper.Mouth(18, 55.5f, 3.4f, mood);
            paper.Cut(Oval(35, 60, 4.4f, 3.8f), Ink, 0.5f);
            // The cap goes over the ear and the top of the head, then its brim over the cap's
            // lower edge, and the bobble last over the tip.
            paper.Cut(Blob(14, 79, 4, 95, -16, 98, -33, 84, -26, 84, -15, 87, -11, 76, 1, 78), Red);
            paper.Cut(Curve(-11, 77, 2, 80, 15, 78).Wide(5), Cream, 0.6f);
            paper.Cut(Puff(-33, 81, 6, 6, 7), Cream, 0.6f);
        };

    /// <summary>
    /// The caller chooses the smock's colour, which tells several mice in one picture apart.
    /// </summary>
    public static Drawing Mouse(Mood mood, SKColor smock) =>
        paper =>
        {
            var fur = Slate.Lighter(0.45f);
            paper.Cut(Curve(-6, 6, -17, 5, -23, 13, -19, 21).Wide(1.8f), Rose, 0.5f);
            foreach (var x in new float[] { -3, 6 })
                paper.Cut(Oval(x, 1.8f, 4.2f, 2), Rose, 0.5f);
            // The arm starts at x = 5, within the smock, which reaches about 7.7 at that height,
            // so the smock cut next hides the shoulder. Glad raises the hand from height 13 to 23.
            paper.Cut(
                Curve(5, 17, 11, mood == Mood.Glad ? 19 : 14, 15, mood == Mood.Glad ? 23 : 13).Wide(3.2f),
                fur,
                0.5f
            );
            paper.Cut(Polygon(-12, 3, 12, 3, 5, 26, -5, 26).Rounded(4), smock);
            (float X, float Y)[] ears = [(9, 40), (-8, 38)];
            // The ears reach down to 32 and 30, and the head cut afterwards covers their lower
            // edges.
            foreach (var (x, y) in ears)
            {
                paper.Cut(Circle(x, y, 8), fur);
                paper.Paint(Circle(x, y, 5.2f), Rose.Lighter());
            }
            paper.Cut(Blob(-9, 28, -2, 37, 9, 35, 18, 27, 9, 20.5f, -3, 20.5f), fur);
            paper.Cheek(-1, 25, 2.6f);
            paper.Eye(2.5f, 29.5f, 1.6f, mood);
            paper.Eye(10, 30, 1.4f, mood);
            paper.Mouth(8, 25, 2.2f, mood);
            paper.Cut(Circle(18, 27, 2), Rose, 0.4f);
        };

    /// <summary>Each kind has a colour and a badge of its own, so no child needs colour alone to tell them apart.</summary>
    public static Drawing Firefly(int kind, Mood mood = Mood.Calm) =>
        paper =>
        {
            // A kind outside 0 to 5 throws here, when the drawing is run, and not when Firefly is
            // called.
            var light = FireflyColors[kind];
            // The glow comes first, so that it shines from behind the wings and body.
            paper.Glow(0, -8, 28, light.Faint(0.75f));
            foreach (var side in Sides)
            {
                paper.Cut(
                    Almond(side * 3, 2, 21, 15, 90 - side * 68).Rounded(6),
                    Cream.Mix(Blue, 0.25f),
                    0.5f
                );
                // The feelers start at height 16, below the crown of the head at 17.6, so the head
                // cut later hides their roots.
                paper.Pen(Curve(side * 3, 16, side * 4, 21, side * 8, 24), Peach, 0.9f);
                paper.Paint(Circle(side * 8, 24, 1.7f), light);
            }
            paper.Cut(Oval(0, -8, 10, 12), light, 0.6f);
            SKPath[] badges =
            [
                Spikes(0, -10, 6, 2.8f, 5),
                Circle(-2.4f, -8, 2.9f)
                    .Plus(Circle(2.4f, -8, 2.9f))
                    .Plus(Polygon(-4.8f, -9.7f, 4.8f, -9.7f, 0, -15, 0, -15)),
                Circle(0, -10, 5.2f).Minus(Circle(2.8f, -8.6f, 4.4f)),
                Almond(-4, -14.5f, 12, 7, 48),
                Circle(0, -10, 5).Minus(Circle(0, -10, 2.5f)),
                Polygon(0, -4, 4.6f, -10, 0, -16, -4.6f, -10),
            ];
            // The badge is a much darker shade of the light it lies on, so it stands out by
            // brightness as well as by shape.
            paper.Paint(badges[kind], light.Darker(0.6f));
            paper.Cut(Oval(0, 9, 10, 8.6f), Peach.Lighter(), 0.6f);
            paper.Face(0, 10, 4.1f, mood);
        };
}
