/*
 * Checks how the book's camera moves between its views and how far a drag or the device may tilt a
 * page. xUnit builds a new instance for each test, so each starts from a freshly opened book that
 * has run for a second. The tests set fields on Rig or feed input through app, let frames pass,
 * and then read Eye or the tilt.
 */
using FlipBook;

namespace VavaVerevu.Tests;

public sealed class CameraControlTests : IDisposable
{
    static readonly Vector3 top = new(0, 71.7f, -2.9f);
    static readonly Vector3 front = new(0, 35.4f, -69.2f);

    readonly TestApp app;

    public CameraControlTests()
    {
        var book = BookOnTable.With(out var spreads, "scene3d", "read_page", "scene3d");
        var tree = spreads[0].Node("tree", x: 10, y: 8).Box(Pixels.Green, 8, 12);
        spreads[0].Action("TapTween").Targets(tree).AutoStart().Then(spreads[0].Action("ChangeScene"));
        book.Hud().Node("panel", x: -15).Button("SETTINGS", book.Picture("cog", Pixels.Red), 6, 6);
        app = TestApp.Open(book);
        app.Run(1);
    }

    CameraControl Rig => app.Book.cameraControl;

    Transform Eye => Rig.rayCamera.Transform;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_camera_orbits_between_its_views_and_arrives_even_if_the_book_is_put_away()
    {
        Near.Equal(front, Eye.Position, 0.01f);
        Near.Equal((new Vector3(0, 11.2f, -2.4f) - front).Normalized(), Eye.Forward);

        Rig.cameraView = CameraView.Top;
        app.Run(0.5f);
        // The eye must swing around this pivot: its distance is 74.6 in the front view and 68.0 in
        // the top one, while halfway along a straight line it would be only 60.5.
        Assert.InRange(Vector3.Distance(Eye.Position, new(0, 3.75f, -1.7f)), 68, 75);
        Assert.InRange(Eye.Position.Y, 50, 68);

        // Switching the book off in mid-move must not strand the camera: one step later it stands
        // at its goal.
        app.Book.Object.SetActive(false);
        app.Book.Object.SetActive(true);
        app.Step();
        Near.Equal(top, Eye.Position, 0.01f);
        Near.Equal(Vector3.UnitZ, Eye.Up);
        Assert.Equal(0, Rig.cameraMoving);
    }

    [Fact]
    public void A_drag_tilts_a_pop_up_page_within_limits_and_the_view_comes_back()
    {
        Near.Equal(new Vector2(-15, 20), TiltOfDrag(Screen.Size / 2, new(500, 380)), 0.1f);
        Near.Equal(front, Eye.Position, 0.05f);

        Near.Equal(Vector2.Zero, TiltOfDrag(Screen.Size / 2, new(20, 20)), 0.01f);
        Near.Equal(Vector2.Zero, TiltOfDrag(app.ScreenPoint(app.Node("panel")), new(300, 0)), 0.01f);
        // The freeze is a counter, so it is taken back before the next check, which would
        // otherwise pass because of it.
        Rig.freezeMoveByHand++;
        Near.Equal(Vector2.Zero, TiltOfDrag(Screen.Size / 2, new(300, 0)), 0.01f);
        Rig.freezeMoveByHand--;
        app.GoTo("1");
        Near.Equal(Vector2.Zero, TiltOfDrag(Screen.Size / 2, new(0, 300)), 0.01f);
    }

    [Fact]
    public void The_device_tilts_a_pop_up_page_unless_a_popup_holds_the_view()
    {
        Near.Equal(new Vector2(-10, 15), TiltOfDevice(), 0.5f);

        Rig.accelerometerEnabled = false;
        Near.Equal(Vector2.Zero, TiltOfDevice(), 0.5f);

        Vector2 TiltOfDevice()
        {
            for (var frame = 0; frame < 240; frame++)
            {
                app.InputQueue.Accelerate(new(-0.5f, -1, 0));
                app.Step();
            }
            // Euler angles may come back as 350 for a tilt of -10, so DeltaAngle makes them
            // signed.
            var angles = Rig.rotator.LocalEulerAngles;
            return new(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y));
        }
    }

    [Fact]
    public void A_tap_reaches_an_object_that_stands_on_the_page()
    {
        app.ClickAndSettle("tree");

        Assert.Equal("1", app.CurrentScene);
    }

    Vector2 TiltOfDrag(Vector2 from, Vector2 by)
    {
        // Stays zero if the drag is never reported. The tilt is read before the release, since the
        // returning view may report angles too, and the last four seconds bring the view to rest
        // for the next call.
        var told = Vector3.Zero;
        Rig.onRotateCamera = angles => told = angles;
        app.Press(from);
        app.Move(from + by, frames: 10);
        app.Run(0.6f);
        var tilt = new Vector2(Maths.DeltaAngle(0, told.X), Maths.DeltaAngle(0, told.Y));
        app.Release();
        app.Run(4);
        return tilt;
    }
}
