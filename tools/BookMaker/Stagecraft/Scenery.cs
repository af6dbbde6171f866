/*
 * Paints the backdrops, hills and grounds of the pop-up pages, in dots. Each artwork pairs a key
 * with a drawing, which Stock renders in the background once its picture is asked for; the grounds
 * paint straight onto the paper they are given. Later calls cover earlier ones, so a drawing is
 * written from back to front.
 */
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The large cut-outs of the pop-up pages, and the ground that they stand on.</summary>
static class Scenery
{
    public static readonly Artwork Sky = Wall("sky", Plum.Mix(Rose, 0.35f), Dusk);
    public static readonly Artwork DeepSky = Wall("deep-sky", Dusk, Night.Mix(Dusk, 0.4f));

    public static readonly Artwork Hills = new(
        "scenery/hills",
        Artwork.Standing(400, 76),
        paper =>
        {
            paper.Cut(
                Hill(0, -192, 0, -170, 40, -100, 66, -20, 44, 60, 52, 130, 68, 176, 38, 192, 0),
                Pine.Mix(Dusk, 0.25f),
                1.5f
            );
            paper.Cut(Hill(0, -192, 0, -150, 26, -70, 22, 10, 34, 100, 24, 160, 28, 192, 0), Teal, 1.5f);
        }
    );

    public static void Lawn(Paper paper)
    {
        paper.Wash(150, -150, Teal, Green, Green.Lighter(0.08f));
        // Dividing by 3 numbers the flowers without gaps: 0, 3 and 6 become flowers 0, 1 and 2.
        paper.Scatter(
            new(-190, -140, 380, 280),
            90,
            i => i % 3 == 0 ? Nature.Flower(i / 3) : Nature.Grass(Lime.Darker(0.1f)),
            0.8f,
            sway: 20
        );
    }

    public static void ForestFloor(Paper paper)
    {
        paper.Wash(150, -150, Pine, Teal.Darker(0.1f), Teal);
        // The path starts at x = -220 and ends at y = 170, past the edges of the 400 by 300
        // spread, so its ends stay off the page.
        paper.Cut(
            Curve(-220, -96, -100, -84, -10, -50, 30, 20, 10, 100, 20, 170).Wide(62),
            Peach.Mix(Dusk, 0.45f),
            0.6f
        );
        paper.Scatter(
            new(-190, -140, 380, 280),
            50,
            i => i % 4 == 0 ? Nature.FallenLeaf(i) : Nature.Grass(Green.Darker()),
            0.6f,
            sway: 40
        );
    }

    /// <summary>
    /// The name must differ for each wall, as Stock keeps the first picture made under a key.
    /// </summary>
    static Artwork Wall(string name, SKColor low, SKColor middle) =>
        new(
            $"scenery/{name}",
            Artwork.Standing(412, 214),
            paper =>
            {
                // Taking away the box below y = 0 gives the arch a flat foot.
                var arch = Puff(0, 60, 200, 148, 22).Minus(Box(-300, -200, 300, 0));
                paper.Cut(arch, Cream, 1.5f);
                // The sky leaves out a band along the outline, where the cream stays visible as a
                // rim.
                paper.Inside(
                    arch.Minus(arch.Wide(5)),
                    sky =>
                    {
                        sky.Wash(210, 30, Night, middle, low);
                        sky.Scatter(new(-190, 70, 380, 130), 60, Nature.FarStar, sway: 30);
                    }
                );
            }
        );
}
