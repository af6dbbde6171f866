/*
 * Checks that a message repeated in every frame is logged ten times and then held back, while
 * another still passes, and that six quiet seconds let it through again.
 */
namespace Engine.Tests;

public sealed class LogTests
{
    [Fact]
    public void A_line_that_comes_in_every_frame_is_left_out_until_it_has_been_quiet()
    {
        using var world = new TestWorld();
        for (var frame = 0; frame < 600; frame++)
        {
            Log.Error("Again");
            world.Step();
        }
        Log.Error("Other");
        Assert.Equal([.. Enumerable.Repeat("Again", 10), "Other"], world.TakeLog());

        world.Run(seconds: 6);
        Log.Error("Again");
        Assert.Equal(["Again"], world.TakeLog());
    }
}
