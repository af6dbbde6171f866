/*
 * Checks the sliding panels and the toggle menu of the HUD, which are linked so that working one
 * also moves the others. The constructor builds the same book for each test: a drawer and its twin
 * above the view, a menu with one hidden button, and two pages. xUnit creates and disposes an
 * instance for each case, so no test sees panels left open by another. Movements take time, so the
 * tests run the app for a while before they compare positions.
 */
namespace VavaVerevu.Tests;

public sealed class PanelTests : IDisposable
{
    static readonly Vector2 closed = new(0, 12);
    static readonly Vector2 open = new(0, 4);
    static readonly Vector2 itemPlace = new(-10, -5);

    readonly TestApp app;

    public PanelTests()
    {
        var book = new BookBuilder();
        var red = book.Picture("red", Pixels.Red);
        var hud = book.Hud();
        var (drawer, twin, menu) = (
            hud.Node("drawer", y: 12),
            hud.Node("twin", 10, 12),
            hud.Node("menu", x: -10)
        );
        // The way from closed to open is 8 units straight down, and it is also the rail that a
        // drag is held to.
        var movement = open - closed;
        // The drawer names the twin and the menu, but the twin names only the drawer.
        drawer.Button("PANEL", red, 4, 4, new { movement, linked_panels = new[] { twin.Id, menu.Id } });
        twin.Button("PANEL", red, 4, 4, new { movement, linked_panels = new[] { drawer.Id } });
        menu.Button("TOGGLE_PANEL", red, 4, 4, new { fade_type = 1 });
        menu.Node("item", y: -5).Button("NEXT", red, 4, 4);
        book.Page("one");
        book.Page("two");
        app = TestApp.Open(book);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_tap_opens_a_drawer_with_the_panels_linked_to_it_and_another_closes_them()
    {
        // The second tap is on the twin, which has no link to the menu, yet the menu's item must
        // be hidden again as well.
        foreach (var (tapped, opens) in new[] { ("drawer", true), ("twin", false) })
        {
            app.Click(tapped);
            app.Run(0.6f);

            Near.Equal(opens ? open : closed, app.Node("drawer").Position);
            Assert.Equal(app.Node("drawer").Position.Y, app.Node("twin").Position.Y, 0.001);
            Assert.Equal(opens, app.Node("item").IsShown);
        }
    }

    /// <summary>
    /// The drawer follows the finger's height only between 12 and 4, so 14 is held at 12 and -9 at
    /// 4. Halfway is 8: let go at 9 it closes, at 7 it opens.
    /// </summary>
    [Theory]
    [InlineData(9, 9, false)]
    [InlineData(7, 7, true)]
    [InlineData(-9, 4, true)]
    [InlineData(14, 12, false)]
    public void A_dragged_drawer_keeps_to_its_rail_and_then_slides_to_the_nearer_end(
        float finger,
        float held,
        bool opens
    )
    {
        app.Press(app.Node("drawer"));
        // The finger also goes 3 to the side, which must not move the drawer off its rail.
        app.Move(app.ScreenPoint(3, finger), frames: 10);
        Near.Equal(new(0, held), app.Node("drawer").Position, 0.05f);
        Assert.Equal(held, app.Node("twin").Position.Y, 0.05);

        app.Release();
        app.Run(0.6f);
        Near.Equal(opens ? open : closed, app.Node("drawer").Position);
    }

    [Fact]
    public void A_toggle_flies_its_buttons_out_and_a_page_turn_takes_them_back()
    {
        // While the menu is closed, a click where its item will be must not turn the page.
        app.Click(app.ScreenPoint(itemPlace.X, itemPlace.Y));
        app.Settle();
        Assert.Equal("one", app.CurrentScene);

        app.Click("menu");
        app.Run(0.3f);
        Near.Equal(itemPlace, app.Node("item").Position);

        app.ClickAndSettle("item");
        Assert.Equal("two", app.CurrentScene);
        Assert.False(app.Node("item").IsShown);
        // The item is back at the menu's own place, ready to fly out again.
        Near.Equal(app.Node("menu").Position, app.Node("item").Position);
    }

    [Fact]
    public void A_press_beside_the_hud_closes_its_panels()
    {
        app.Click("drawer");
        app.Run(0.6f);

        app.Click(app.ScreenPoint(10, -10));
        app.Run(0.6f);

        Near.Equal(closed, app.Node("drawer").Position);
    }
}
