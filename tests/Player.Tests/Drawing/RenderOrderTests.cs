/*
 * Checks how registered render orders receive their sorting numbers. Registering only enters them;
 * the numbers are given out in the world's next step, and each order's callback counts how often
 * it gets one.
 */
namespace VavaVerevu.Tests;

public sealed class RenderOrderTests
{
    [Fact]
    public void Places_count_down_from_the_highest_position_and_are_given_only_after_a_change()
    {
        using var world = new TestWorld();
        var manager = new SceneObject("player").Add<RenderOrderManager>();
        var updates = 0;
        int[] positions = [5, -2000, 2000, 5, 0];
        var orders = Array.ConvertAll(positions, position => new RenderOrder(position, _ => updates++));

        Array.ForEach(orders, manager.Register);
        world.Step();
        // The position 2000 gets 31999, and the rest follow downwards without gaps. The two at 5
        // keep the order in which they were registered, 31998 and 31997.
        Assert.Equal([31998, 31995, 31999, 31997, 31996], orders.Select(order => order.RendererSortingOrder));

        // Removing an order, or reporting a position that is the same as before, causes no new
        // numbering. UpdateAll forces one: the four that remain are updated, 5 + 4 = 9, and the
        // first moves up to the top number.
        manager.UnRegister(orders[2]);
        manager.UpdatePosition(orders[0]);
        world.Step();
        Assert.Equal(5, updates);

        manager.UpdateAll();
        world.Step();
        Assert.Equal((9, 31999), (updates, orders[0].RendererSortingOrder));
    }
}
