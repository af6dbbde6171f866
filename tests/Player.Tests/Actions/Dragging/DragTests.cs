/*
 * Plays the Drag action through whole touches: press, move, release and the flight that follows.
 * The Drag helper gives the action a box and a flight of 0.5 s, and the waits in the tests are
 * measured against that time. The tests read both the exits and the place where the toy comes to
 * rest, because an Abort can mean a flight home or, with an area, staying where it was dropped.
 */
namespace VavaVerevu.Tests;

public sealed class DragTests : TouchPage
{
    static readonly Vector2 box = new(8, 0);

    [Theory]
    [InlineData(0.49f, "Complete")]
    [InlineData(0.51f, "Abort")]
    public void A_toy_dropped_beside_its_box_flies_into_it_or_home(float miss, string exit)
    {
        // The limit lies between the two rows, at about 0.5 from the box. The depth of 9 must not
        // count in this flat page: if it did, both drops would be more than 9 away and abort.
        Drag("drag", box).With("target_vector", new Vector3(box, 9));
        using var app = TestApp.Open(book);

        app.Drag(app.Node("toy"), to: box + new Vector2(miss, 0), frames: 2);

        Assert.Equal(
            $"drag.Start=@toy drag.OnDrag=@toy drag.OnDrag=@toy | drag.{exit}=@toy",
            app.Play("0.4s | 0.2s")
        );
        Near.Equal(exit == "Complete" ? box : toyHome, app.Node("toy").Position);
    }

    [Fact]
    public void The_toy_hangs_from_the_touched_point_in_front_of_all_else_until_it_has_landed()
    {
        toy.With("position", new Vector3(toyHome, 3));
        var tail = toy.Node("tail").Box(toyColor, 1, 1);
        Drag("drag", box);
        using var app = TestApp.Open(book);

        // The toy is gripped at its local point (1, 1), so with the finger at (5, 5) its middle
        // has to be at (4, 4). A toy that jumped to the finger would be at (5, 5).
        app.Press(app.ScreenPoint(app.Node("toy"), local: new(1, 1)));
        app.Move(app.ScreenPoint(5, 5), frames: 3);
        Near.Equal(new(4, 4), app.Node("toy").Position);
        Assert.Equal(0, app.Node("toy").Transform.Position.Z);
        Assert.True(IsInFront(toy) && IsInFront(tail));

        app.Release();
        // The 0.6 s outlast the flight of 0.5 s; the sorting order goes back after the landing,
        // not at the release.
        app.Run(seconds: 0.6f);
        Assert.False(IsInFront(toy) || IsInFront(tail));

        bool IsInFront(NodeBuilder node) => OrderOf(node) > OrderOf(ball);
        int OrderOf(NodeBuilder node) => app.Find<Node>(node).meshComponent!.RendererSortingOrder;
    }

    [Fact]
    public void A_toy_caught_on_its_way_home_is_not_given_up()
    {
        Drag("drag", box);
        using var app = TestApp.Open(book);
        app.Drag(app.Node("toy"), to: new(0, -5));
        // Takes the first drag's exits out of the log while the toy is still flying home. An Abort
        // from that broken flight would otherwise show in the last assertion.
        app.Play("0.1s");

        app.Drag(app.Node("toy"), to: box, frames: 1);

        Assert.Equal("drag.Start=@toy drag.OnDrag=@toy drag.Complete=@toy", app.Play("1s"));
    }

    [Fact]
    public void A_toy_that_is_being_moved_follows_the_finger_instead()
    {
        // This motion would pull the toy towards the origin for 20 s, so it is still running when
        // the finger takes over.
        OnToy(
            "Transform",
            "",
            new
            {
                transform_type = "position",
                target_vector = Vector3.Zero,
                time = 20,
            }
        );
        Drag("drag", box);
        using var app = TestApp.Open(book);

        app.Press(app.Node("toy"));
        app.Move(app.ScreenPoint(3, -5));
        app.Run(seconds: 0.1f);

        Near.Equal(new(3, -5), app.Node("toy").Position);
    }

    [Fact]
    public void In_an_area_the_toy_stays_where_it_is_dropped_and_is_let_go_at_the_edge()
    {
        var area = page.Node("area", -4).With("scale", new Vector3(2, 1, 1)).Component("tapzone");
        Drag("drag", box).With("area_object_id", area);
        using var app = TestApp.Open(book);

        app.Drag(app.Node("toy"), to: new(0, 2), frames: 1);
        // The Abort stands before the bar, so it comes with the drop itself, and the second of
        // waiting adds neither an exit nor a movement.
        Assert.Equal("drag.Start=@toy drag.OnDrag=@toy drag.Abort=@toy |", app.Play("| 1s"));
        Near.Equal(new(0, 2), app.Node("toy").Position);

        // Four even steps from (0, 2) lead through (4, 1) and (8, 0). The toy ends at (6, 0), so
        // the second step is held at the edge and ends the drag while the finger goes on.
        app.Drag(app.Node("toy"), to: new(16, -2), frames: 4);
        Assert.Equal("drag.Start=@toy drag.OnDrag=@toy drag.Abort=@toy |", app.Play("| 1s"));
        Near.Equal(new(6, 0), app.Node("toy").Position);
    }

    [Theory]
    [InlineData(8, 0, "first.Complete")]
    [InlineData(0, -8, "second.Complete")]
    [InlineData(0, 8, "first.Abort")]
    public void Of_two_actions_the_first_carries_the_toy_and_either_may_take_it(float x, float y, string exit)
    {
        // The order of these two decides who reports: the first gives Start and OnDrag in each
        // row, the action whose box is hit gives Complete, and a drop at neither box is the first
        // one's Abort.
        Drag("first", box);
        Drag("second", new(0, -8));
        using var app = TestApp.Open(book);

        app.Drag(app.Node("toy"), to: new(x, y), frames: 1);

        Assert.Equal($"first.Start=@toy first.OnDrag=@toy {exit}=@toy", app.Play("1s"));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(0)]
    public void One_arrival_ends_the_game_and_a_new_start_makes_the_box_that_toys_home(double time)
    {
        Drag("drag", box).Targets(toy, page.Node("no mesh"), ball).With("time", time);
        using var app = TestApp.Open(book);
        app.Drag(app.Node("toy"), to: box);
        app.Play("1s");

        app.Drag(app.Node("ball"), to: box);
        Assert.Equal("", app.Play("1s drag.Start"));
        Assert.Equal((2, 1), (ColliderUsers(app, "toy"), ColliderUsers(app, "ball")));

        // The toy was lying in the box when the action was started again, so the box is now its
        // home: dropped at its old place, it flies back to (8, 0).
        app.Drag(app.Node("toy"), to: toyHome);
        app.Run(seconds: 1);
        Near.Equal(box, app.Node("toy").Position);
    }

    [Fact]
    public void In_three_dimensions_the_toy_travels_to_the_depth_of_its_box()
    {
        var far = new Vector3(box, 40);
        page.With("type", "scene3d");
        Drag("drag", box).With("target_vector", far);
        using var app = TestApp.Open(book);
        var camera = app.Scene("Page").sceneCamera!.renderCamera!;
        (camera.Orthographic, camera.FieldOfView) = (false, 10);

        app.Press(app.Node("toy"));
        app.Move(app.ScreenPoint(-7, 0));
        // The box lies at depth 40, and the toy has gained a small part of that here, so its depth
        // grows with the way it has covered.
        Assert.InRange(app.Node("toy").Transform.Position.Z, 1, 5);

        // With perspective the box's place on the screen depends on its depth, so the finger's
        // goal comes from the camera and not from the flat point (8, 0).
        app.Move(camera.WorldToScreenPoint(far).XY());
        app.Release();
        Assert.EndsWith("drag.Complete=@toy", app.Play("1s"));
    }

    ActionBuilder Drag(string name, Vector2 target) =>
        OnToy("Drag", name, new { target_vector = new Vector3(target, 0), time = 0.5 });
}
