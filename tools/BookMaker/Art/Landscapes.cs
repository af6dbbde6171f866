/*
 * Paints the backdrops, most of them from the same stack: a sky, far hills, a meadow, then trees
 * and things, and dark leaves in front. Later layers cover earlier ones, so the order is the
 * depth. The methods match Drawing and can be handed to Put or run directly. Orchard and
 * OrchardAtNight share Homestead, several places end with Foreground, and MillSide and Water share
 * the outline in Pond.
 */
using SkiaSharp;
using static BookMaker.Nature;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The places of the story, without whoever moves in them. The origin is the middle of the page.</summary>
static class Landscapes
{
    /// <summary>
    /// Only the sky and what hangs in it differ from OrchardAtNight; the ground comes from
    /// Homestead, so the trees stay in place when day turns to night.
    /// </summary>
    public static void Orchard(Paper paper)
    {
        paper.Sky(Peach, Plum, stars: 46);
        paper.Put(Cloud(Rose.Lighter(0.2f)), -250, 30);
        paper.Put(Cloud(Rose.Mix(Plum, 0.4f)), 262, 62, 0.8f, mirror: true);
        Homestead(paper);
    }

    public static void OrchardAtNight(Paper paper)
    {
        paper.Sky(Plum, Dusk, stars: 110);
        paper.Put(Cloud(Dusk.Lighter(0.15f)), -262, 50);
        paper.Put(Moon, 270, 92);
        Homestead(paper);
    }

    public static void Clearing(Paper paper)
    {
        paper.Sky(Plum.Mix(Rose, 0.4f), Dusk);
        paper.Distance(-8, phase: 4);
        (float X, float Size, SKColor Color)[] trees =
        [
            (-330, 1.5f, Red),
            (-180, 1.3f, Orange),
            (-255, 1.7f, Rust),
            (186, 1.35f, Red),
            (335, 1.4f, Gold),
            (258, 1.7f, Orange),
        ];
        // The trees stand at -48 and are laid before the meadow, whose far bank rolls between
        // about -45 and -31, so the grass hides their feet. In each group of three the largest
        // comes last and overlaps its neighbours, and the middle of the page stays open.
        foreach (var (x, size, color) in trees)
            paper.Put(RoundTree(color.Darker(0.22f)), x, -48, size);
        paper.Meadow(-38, phase: 1);
        // These leaves fall on the meadow already laid, from -140 to -76, in front of the trees.
        paper.Scatter(new(-Land.EDGE, -140, 2 * Land.EDGE, 64), 22, FallenLeaf, 0.55f, sway: 70);
        paper.Put(Mushroom, -168, -88);
        paper.Put(Mushroom, -152, -94, 0.7f, turn: -10);
        Foreground(paper);
    }

    public static void OwlsTree(Paper paper)
    {
        paper.Sky(Plum, Dusk, stars: 90);
        paper.Distance(-34, phase: 1);
        paper.Meadow(-62, phase: 5);
        var bark = Bark.Mix(Plum, 0.15f);
        // Trunk and branch are one path, so the fork shows no edge. The trunk runs up to 170, past
        // the page's top at 150, so its end is out of sight.
        paper.Cut(
            Blob(140, -112, 162, -70, 166, 0, 160, 80, 150, 170, 220, 170, 216, 20, 226, -114)
                .Plus(Curve(176, -12, 130, 6, 80, 4, 44, 14).Wide(9)),
            bark,
            1.8f
        );
        paper.Cut(Oval(186, 52, 11, 17), Ink, 0.4f);
        (float X, float Y)[] furrows = [(176, -70), (188, -36), (175, 8)];
        foreach (var (x, y) in furrows)
            paper.Pen(Curve(x, y, x + 1, y + 10, x, y + 22), bark.Darker());
        (float X, float Y, float Angle)[] leaves =
        [
            (44, 14, 160),
            (52, 12, 105),
            (58, 7, 230),
            (140, 0, 255),
        ];
        // Each leaf is given with its own angle, so that they point different ways along the
        // branch.
        foreach (var (x, y, angle) in leaves)
            paper.Cut(Almond(x, y, 19, 11, angle), Green, 0.7f);
        // The crown comes after the trunk and covers its upper part.
        paper.Cut(Puff(112, 152, 66, 36, 12), Pine.Mix(Teal, 0.6f), 1.8f);
        paper.Cut(Puff(186, 134, 56, 42, 11), Teal, 1.8f);
        (float X, float Y, float Turn)[] scraps =
        [
            (26, 62, 20),
            (52, 96, -25),
            (140, -40, 35),
            (20, -24, -15),
        ];
        foreach (var (x, y, turn) in scraps)
            paper.Put(Props.MapScrap, x, y, turn: turn);
        paper.Put(Mushroom, 150, -116);
        // Leaves frame the left alone, since the trunk fills the right.
        paper.Undergrowth(-180);
    }

    public static void Lane(Paper paper)
    {
        paper.Sky(Plum.Mix(Rose, 0.3f), Dusk);
        paper.Put(Moon, 132, 46, 0.8f);
        paper.Distance(-14, phase: 2.5f);
        paper.Meadow(-42, phase: 2);
        // The lane runs on to x = 400, beyond the backdrop's edge at 360, so its end does not
        // show.
        paper.Cut(
            Curve(-186, -94, -120, -100, 20, -98, 180, -96, 400, -104).Wide(34),
            Peach.Mix(Rust, 0.3f),
            0.6f
        );
        // The pebbles lie between -110 and -90, inside the lane's width of 34. The outer lambda
        // takes the pebble's number, unused here, and returns the drawing for it.
        paper.Scatter(
            new(-140, -110, 500, 20),
            18,
            _ => pebble => pebble.Paint(Oval(0, 0, 3.4f, 1.7f), Rust.Faint(0.35f))
        );
        // Laid after the lane, so the tree stands over its left end at -186.
        paper.Put(AppleTree, -190, -84, 0.95f);
        paper.Put(RoundTree(Teal), 262, -66, 1.3f);
        paper.Put(Fir(Pine.Mix(Teal, 0.5f)), 322, -68, 1.2f);
        Foreground(paper);
    }

    /// <summary>
    /// The firs spread only 220 to either side of the middle, with no leaves in front; beyond that
    /// there is just sky and ridges. The nearer row has fewer trees, 8 against 13, and is tinted
    /// with Teal instead of Dusk, which brings it forward.
    /// </summary>
    public static void DarkWood(Paper paper)
    {
        paper.Sky(Dusk, Night.Mix(Dusk, 0.4f));
        paper.Scatter(new(-220, -50, 440, 30), 13, _ => Fir(Pine.Mix(Dusk, 0.3f)), 1.2f);
        paper.Cut(Land.Ridge(-56, 6, 1), Pine, 1.5f);
        paper.Scatter(new(-220, -120, 440, 30), 8, _ => Fir(Pine.Mix(Teal, 0.4f)), 1.2f);
        paper.Cut(Land.Ridge(-118, 6, 3), Teal.Darker(), 1.5f);
    }

    public static void Hedge(Paper paper)
    {
        paper.Sky(Plum, Dusk, stars: 90);
        paper.Put(Moon, 152, 108, 0.9f);
        // Three ridges at falling heights, 34, 6 and -72, each covering the foot of the one
        // behind.
        paper.Cut(Land.Ridge(34, 16, 0.4f), Pine.Mix(Dusk, 0.3f), 1.5f);
        paper.Cut(Land.Ridge(6, 8, 2), Teal.Darker(0.1f), 1.5f);
        paper.Cut(Land.Ridge(-72, 5, 1), Green.Darker(0.1f), 1.5f);
        // The path winds from the lower left up to the gate, and is cut first so that the gate and
        // bushes can overlap it.
        paper.Cut(
            Curve(-220, -122, -40, -118, 120, -112, 166, -78, 110, -52, 44, -36, 60, -4, 150, 8).Wide(17),
            Peach.Mix(Rust, 0.3f),
            0.6f
        );
        paper.Put(Props.Gate, 160, 10, 0.6f);
        (float X, float Y, float Size)[] bushes =
        [
            (20, 12, 0.7f),
            (60, 14, 0.7f),
            (102, 18, 0.7f),
            (198, 12, 0.7f),
            (180, -32, 0.9f),
            (140, -30, 0.8f),
            (-6, -92, 1),
            (44, -94, 1),
            (96, -92, 0.95f),
        ];
        foreach (var (x, y, size) in bushes)
        {
            // Higher on the page means farther away and darker: y = 18 gives a mix of about 0.57
            // towards Pine, y = -94 about 0.12. The list runs from the far bushes to the near
            // ones, so the near ones overlap.
            paper.Put(Bush(Teal.Mix(Pine, 0.5f + y / 250)), x, y, size);
            // The height above the bush's foot grows with its size, so the berries sit at the same
            // level of a small or a large bush.
            paper.Put(Props.Berries, x + 9, y + 15 * size, 0.45f * size);
        }
        // Even numbers become flowers, and halving them gives 0, 1, 2 and so on, so no kind is
        // skipped.
        paper.Scatter(
            new(-200, -148, 400, 10),
            18,
            i => i % 2 == 0 ? Flower(i / 2) : Grass(Lime.Darker()),
            0.7f,
            sway: 12
        );
    }

    /// <summary>Where the pond lies, dry or full.</summary>
    public static SKPath Pond =>
        Blob(-104, -84, -50, -70, 60, -66, 200, -62, 400, -66, 400, -170, 40, -170, -72, -128);

    public static void MillSide(Paper paper)
    {
        paper.Sky(Plum, Dusk, stars: 80);
        // The tall hill goes in before Distance, so that the rolling hills cover its foot.
        paper.Cut(Hill(-100, 40, -40, 130, 10, 200, 62, 260, 40, 380, -10), Teal.Mix(Dusk, 0.55f), 1.5f);
        paper.Distance(-20, phase: 0);
        paper.Meadow(-40, phase: 4);
        paper.Put(RoundTree(Teal), -252, -70, 1.4f);
        paper.Put(Fir(Pine.Mix(Teal, 0.5f)), -318, -72, 1.2f);
        paper.Put(Props.Mill, -128, -78, 0.92f);
        // Shows the pond dry. Water lays its own sheet on the same outline, so it has to be drawn
        // after this scene to hide the bed and its cracks.
        paper.Cut(Pond, Rust.Mix(Peach, 0.4f), 0.5f);
        // Inside confines the cracks to the bed, though the rectangle they are strewn over is
        // wider than the pond in places. The last height, i % 3, is 0, 1 or 2 and gives three
        // forms of crack.
        paper.Inside(
            Pond,
            bed =>
                bed.Scatter(
                    new(-80, -146, 440, 72),
                    26,
                    i => crack => crack.Pen(Zigzag(-11, 0, -3, 2, 2, -2, 11, i % 3), Rust.Faint(0.7f), 0.9f),
                    sway: 14
                )
        );
        paper.Undergrowth(-250);
    }

    /// <summary>
    /// Draws the pond's surface and nothing around it, so it needs MillSide beneath.
    /// </summary>
    public static void Water(Paper paper)
    {
        paper.Cut(Pond, Blue.Darker(0.12f), 0.4f);
        paper.Inside(
            Pond,
            water =>
            {
                // A ridge spans the whole page and would flood the meadow without Inside. The
                // lower one is darker, so the water deepens towards the reader.
                water.Cut(Land.Ridge(-98, 4, 1), Blue.Darker(0.25f), 0.8f);
                water.Cut(Land.Ridge(-128, 4, 3), Blue.Darker(0.38f), 0.8f);
                water.Scatter(
                    new(-80, -144, 440, 68),
                    24,
                    _ => ripple => ripple.Pen(Curve(-9, 0, -4, 1.6f, 2, -0.6f, 9, 1), Cream.Faint(0.55f))
                );
            }
        );
    }

    public static void HillTop(Paper paper)
    {
        // Calls Wash instead of Sky because the colours must go down to -130 here, with one more
        // of them, as the horizon is far lower.
        paper.Wash(Land.TOP, -130, Night, Dusk, Plum, Rose);
        paper.Scatter(new(-Land.EDGE, -50, 2 * Land.EDGE, 196), 130, FarStar, sway: 30);
        paper.Put(Cloud(Plum.Lighter(0.25f)), -222, -52, 1.1f);
        paper.Put(Cloud(Plum.Lighter(0.15f)), 240, -24, 0.9f, mirror: true);
        paper.Distance(-118, phase: 3);
        // Nearly flat from -88 to 88, where figures can stand, and falling to -170 at both ends,
        // below the page's bottom at -150.
        var top = Hill(-200, -340, -170, -220, -116, -100, -88, 0, -82, 100, -88, 220, -116, 340, -170);
        paper.Cut(top, Green.Darker(0.12f), 2);
        // The slopes drop under the top of this rectangle near its ends, and Inside trims the
        // tufts that would otherwise hang in the air.
        paper.Inside(
            top,
            grass =>
                grass.Scatter(
                    new(-250, -152, 500, 36),
                    30,
                    i => i % 3 == 0 ? Flower(i / 3) : Grass(Green.Lighter(0.12f)),
                    0.7f,
                    sway: 12
                )
        );
    }

    static void Homestead(Paper paper)
    {
        paper.Distance(-30, phase: 0.6f);
        paper.Meadow(-58, phase: 0);
        paper.Put(RoundTree(Teal), -290, -84, 1.2f);
        paper.Put(Fir(Pine.Mix(Teal, 0.5f)), 300, -84, 1.1f);
        // The tree's foot at -102 is about 45 below the meadow's height of -58, on the nearer
        // bank.
        paper.Put(AppleTree, 128, -102, 0.9f);
        paper.Put(Mushroom, 182, -112, 0.8f);
        Foreground(paper);
    }

    /// <summary>
    /// Belongs at the end of a scene, as these leaves are nearest to the reader. The gap from -225
    /// to 235 leaves the middle free for the figures.
    /// </summary>
    static void Foreground(Paper paper)
    {
        foreach (var x in new float[] { -330, -225, 235, 335 })
            paper.Undergrowth(x);
    }
}
