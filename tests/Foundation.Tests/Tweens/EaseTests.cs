/*
 * Checks easing curves at sample points against figures rounded to four decimals, hence the
 * tolerance of 1e-4. The enum's numbering is part of what is tested: one theory reaches a family's
 * members by adding to its first value, the other casts plain numbers. Reordering the enum would
 * break both.
 */
using static Tween.EaseType;

namespace Foundation.Tests;

public sealed class EaseTests
{
    [Theory]
    [InlineData(easeInQuad, 0.6400, 0.6400, 0.1800, 0.9550)]
    [InlineData(easeInCubic, 0.5120, 0.7840, 0.1080, 0.9865)]
    [InlineData(easeInQuart, 0.4096, 0.8704, 0.0648, 0.9960)]
    [InlineData(easeInQuint, 0.3277, 0.9222, 0.0389, 0.9988)]
    [InlineData(easeInSine, 0.6910, 0.5878, 0.2061, 0.9455)]
    [InlineData(easeInExpo, 0.2500, 0.9375, 0.0312, 0.9961)]
    [InlineData(easeInCirc, 0.4000, 0.8000, 0.1000, 0.9770)]
    [InlineData(easeInBounce, 0.6975, 0.9100, 0.0450, 0.9653)]
    [InlineData(easeInBack, 0.2942, 1.0290, -0.0788, 1.0682)]
    [InlineData(easeInElastic, -0.1250, 1.0312, -0.0156, 1.0020)]
    public void A_family_is_numbered_in_then_out_then_in_out(
        Tween.EaseType first,
        double easeIn,
        double easeOut,
        double early,
        double late
    )
    {
        // For easeInQuad: in is 0.8² = 0.64, and out is 1 - 0.6² = 0.64. The in-out curve is
        // sampled in both halves: 2 × 0.3² = 0.18 and 1 - 2 × 0.15² = 0.955.
        Assert.Equal(easeIn, At(first, 0.8f), 1e-4);
        Assert.Equal(easeOut, At(first + 1, 0.4f), 1e-4);
        Assert.Equal(early, At(first + 2, 0.3f), 1e-4);
        Assert.Equal(late, At(first + 2, 0.85f), 1e-4);
    }

    /// <summary>
    /// Curve 2 passes 1 on its way but holds at 1 for progress beyond the end. Curve 33 stays at 0
    /// until progress reaches 1, while 34 is at 1 from the start. The number -1 gives the same
    /// value as 35 instead of an error.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f, 0.3f)]
    [InlineData(2, 0.5f, 1.0510f)]
    [InlineData(2, 1.5f, 1)]
    [InlineData(31, 1, 1)]
    [InlineData(33, 0.999f, 0)]
    [InlineData(33, 1, 1)]
    [InlineData(34, 0, 1)]
    [InlineData(35, 0.25f, 0.125f)]
    [InlineData(-1, 0.25f, 0.125f)]
    public void The_odd_curves_keep_their_numbers(int number, float progress, float expected) =>
        Assert.Equal(expected, At((Tween.EaseType)number, progress), 1e-4);

    static double At(Tween.EaseType curve, float progress) => Tween.GetEaseFunction(curve)(progress);
}
