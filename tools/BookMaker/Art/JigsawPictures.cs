/*
 * Paints two complete scenes, each with the signature of a Drawing. The origin is the middle, so
 * the picture runs from -200 to 200 across and -150 to 150 up. Backgrounds reach beyond those
 * bounds to leave no bare edge, and figures reuse Cast, Props and Nature at reduced or enlarged
 * scale.
 */
using static BookMaker.Nature;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The pictures that the child puts together. Each is 400 by 300.</summary>
static class JigsawPictures
{
    /// <summary>Owl's map, from the apple tree to Tall Hill.</summary>
    public static void Map(Paper paper)
    {
        paper.Wash(150, -150, Peach.Lighter(0.55f), Peach.Lighter(0.25f));
        paper.Cut(
            Blob(-210, -160, -210, 20, -120, 10, -50, -70, 60, -96, 90, -160),
            Lime.Lighter(0.15f),
            0.6f
        );
        // River and pool are joined before cutting, so the water is one sheet without a seam.
        paper.Cut(
            Curve(20, 170, 34, 80, 66, 20, 130, -14, 220, -10).Wide(26).Plus(Oval(72, 12, 44, 27)),
            Blue,
            0.6f
        );
        paper.Cut(Hill(56, 78, 56, 112, 92, 146, 116, 180, 94, 215, 56).Rounded(5), Green);
        // csharpier-ignore
        var way = Curve(
            -140, -118, -72, -108, -96, -30, -146, 34, -84, 62, -30, -6,
            20, -88, 130, -112, 150, -54, 84, 2, 100, 52, 142, 100
        );
        // The way runs from beside the apple tree to just under the star. It is stitched over land
        // and river, but before the landmarks, which may cover it.
        paper.Stitch(way, Red, 2.6f);
        paper.Put(AppleTree, -150, -122, 0.42f);
        (float X, float Y)[] firs = [(-128, 88), (-92, 92), (-56, 82), (-168, 66), (-112, 4)];
        // The two firs above height 85 become Pine and the other three Teal.
        foreach (var (x, y) in firs)
            paper.Put(Fir(y > 85 ? Pine : Teal), x, y, 0.46f);
        (float X, float Y)[] bushes = [(60, -78), (100, -84), (44, -134), (176, -122), (-28, -132)];
        foreach (var (x, y) in bushes)
            paper.Put(Bush(Green), x, y, 0.55f);
        paper.Put(Props.Mill, 2, 24, 0.44f);
        paper.Put(Props.MillWheel, 28, 32, 0.36f);
        paper.Put(Props.Boat, 150, -16, 0.36f);
        paper.Put(Cast.Star(Mood.Glad), 146, 124, 0.66f);
        paper.Put(Cast.Pip(Mood.Calm), -76, -120, 0.5f);
        paper.Put(Props.Berries, 122, -62, 1.1f);
        paper.Put(Mushroom, -42, -58, 1.2f);
        paper.Put(Cast.Firefly(0), -30, 120, 0.7f);
        paper.Put(Cast.Firefly(1), -176, -8, 0.7f);
        // The frame comes last to cover whatever crosses the edge. Its line is centred on the
        // border, so 3.5 of its 7 fall inside the picture.
        paper.Pen(Box(-200, -150, 200, 150), Rust, 7);
    }

    /// <summary>Everyone together.</summary>
    public static void Friends(Paper paper)
    {
        // The layers from Land are made for a half width of 360, so just their middle part falls
        // within this picture.
        paper.Sky(Rose, Plum, stars: 80);
        paper.Put(Moon, -150, 104, 1.1f);
        paper.Distance(-6, phase: 1);
        paper.Meadow(-44, phase: 2);
        paper.Put(Props.BalloonWithBasket, 146, 92, 0.6f);
        // Laid at the star's own position and before it, so the light spreads from behind.
        paper.Glow(0, 86, 90, Gold.Faint(0.7f));
        paper.Put(Cast.Star(Mood.Glad), 0, 86, 1.5f);
        paper.Put(Cast.Firefly(1, Mood.Glad), -82, 56);
        paper.Put(Cast.Firefly(2, Mood.Glad), 82, 44);
        paper.Put(Cast.Badger(Mood.Calm), -142, -100, 1.25f);
        // From here on, each friend stands lower than the one before, from -84 to -142, so nearer
        // ones overlap those behind.
        paper.Put(Cast.Owl(Mood.Glad), 140, -84, 1.15f);
        paper.Put(Cast.Pip(Mood.Glad), -2, -118, 1.5f);
        paper.Put(Cast.Frog(Mood.Glad), 98, -138, 1.1f);
        paper.Put(Cast.Mouse(Mood.Glad, Rose), -92, -140, 1.15f);
        // Mirrored, so that at the right edge it looks in towards the others.
        paper.Put(Cast.Mouse(Mood.Glad, Blue), 164, -142, 1.05f, mirror: true);
    }
}
