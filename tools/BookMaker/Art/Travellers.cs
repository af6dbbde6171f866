/*
 * Draws the group as one picture around the cart's origin, so position and scale apply to all of
 * it together.
 */
using static BookMaker.Palette;

namespace BookMaker;

/// <summary>Pip pulling the cart, with the star and the apples in it.</summary>
static class Travellers
{
    public static void Draw(Paper paper, float x, float y, float scale) =>
        paper.Put(
            company =>
            {
                company.Glow(-18, 58, 64, Gold.Faint(0.6f));
                company.Put(Cast.Star(Mood.Calm), -18, 58, 0.95f);
                company.Put(Props.Apple, 20, 50);
                company.Put(Props.Apple, 41, 49, turn: -15);
                company.Put(Cast.Pip(Mood.Calm), 120, 0, 0.95f);
                // The cart goes on last, so that it covers the lower parts of its load.
                company.Put(Props.Cart, 0, 0);
            },
            x,
            y,
            scale
        );
}
