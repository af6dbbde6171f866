/*
 * Checks how a direction and a family name become an ease, once for action records through Read
 * and once for animator keyframes through OfKeyframe. The two agree on known pairs and differ in
 * their fallback.
 */
using VavaVerevu.Actions;
using static Tween.EaseType;

namespace VavaVerevu.Tests;

public sealed class EaseNamingTests
{
    /// <summary>
    /// A power family is one degree lower than its curve, so Power3 is the quartic. The list
    /// "linear, easeIn" counts as unknown, although .NET's own enum parsing accepts such lists.
    /// </summary>
    [Theory]
    [InlineData("easeOut", "Power3", easeOutQuart, easeOutQuart, false)]
    [InlineData("easeInOut", "Power2", easeInOutCubic, easeInOutCubic, false)]
    [InlineData("easeIn", "Bounce", easeInBounce, easeInBounce, false)]
    [InlineData("easeNone", "Power4", linear, linear, false)]
    [InlineData("easeIn", "Power0", linear, linear, false)]
    [InlineData("", "Sine", linear, linear, false)]
    [InlineData("easeOut", "Elastic", linear, easeOutSine, false)]
    [InlineData("easeNone", "CustomEaseNone", linear, easeCustomNone, false)]
    [InlineData("", "CustomFramedEase", linear, easeCustomFramed, false)]
    [InlineData("easein", "Power1", linear, easeInOutSine, true)]
    [InlineData("linear, easeIn", "Power1", linear, easeInOutSine, true)]
    public void Records_fall_back_on_a_line_and_keyframes_on_a_sine(
        string direction,
        string family,
        Tween.EaseType ofRecord,
        Tween.EaseType ofKeyframe,
        bool warns
    )
    {
        using var world = new TestWorld();

        Assert.Equal(
            ofRecord,
            EaseNaming.Read(Data.Table(new { ease_type = direction, ease_function = family }))
        );
        // Asked before OfKeyframe runs, so a later warning can come from the keyframe side alone.
        Assert.Empty(world.Complaints);
        Assert.Equal(ofKeyframe, EaseNaming.OfKeyframe(direction, family));
        // The ending Quad belongs to Power1, the family in both rows that warn.
        var warning = $"VavaVerevu.Actions.AnimatorAction: Unknown EaseType {direction}Quad.\n";
        Assert.Equal(warns, world.Complaints.Any(line => line.StartsWith(warning, StringComparison.Ordinal)));
    }
}
