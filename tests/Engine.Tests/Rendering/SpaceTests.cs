/*
 * Checks where things in the world land on the screen by drawing coloured squares and reading the
 * pixels back. xUnit builds the class anew for every case, so the squares, window size and camera
 * changes of one test are gone once Dispose has closed its stage. AddSquare puts objects into the
 * current world without being handed the stage, which is why the stage field must exist first.
 */
using static Engine.Tests.Stage;
using static Harness.Pixels;

namespace Engine.Tests;

public sealed class SpaceTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void X_runs_right_y_runs_up_and_the_camera_looks_along_z()
    {
        AddSquare(Red, at: new(3, 1, 0), size: 2);
        // One square stands a unit behind the camera at z −10 and the next 1001 units ahead of it,
        // so neither may be seen.
        AddSquare(Green, at: new(0, 0, -11));
        AddSquare(Green, at: new(0, 0, 991));

        var screen = stage.Draw();
        Assert.Equal(new(70, 50, 20, 20), screen.BoundsOf(Red));
        Assert.Equal(0, screen.Count(Green));
    }

    [Fact]
    public void A_wider_window_shows_more_at_the_sides_and_stretches_nothing()
    {
        AddSquare(Red);
        stage.Draw();

        // The height still spans ten units, now at 20 pixels each, so the square of 4 becomes 80
        // pixels around the middle (200, 100).
        Screen.Resize(400, 200);
        Assert.Equal(new(160, 60, 80, 80), stage.Draw().BoundsOf(Red));
    }

    [Fact]
    public void A_pictures_first_row_is_drawn_at_the_bottom()
    {
        AddSquare(new Material(Shader.Unlit) { MainTexture = FourColors() });

        stage.Shows(Red, -1, -1);
        stage.Shows(Green, 1, -1);
        stage.Shows(Blue, -1, 1);
    }

    [Theory]
    [InlineData(0, 0, 90, 0, 3)] // About z, x turns to y.
    [InlineData(180, 0, 90, 0, -3)] // z comes before x.
    [InlineData(0, 180, 60, -1.5f, 2.6f)] // z comes before y.
    [InlineData(90, 90, 90, 3, 0)] // x comes before y.
    public void Rotations_apply_about_z_then_x_then_y(float x, float y, float z, float seenX, float seenY)
    {
        var arm = new SceneObject("arm").Transform;
        var hand = AddSquare(Red, at: new(3, 0, 0), size: 1).Transform;
        hand.SetParent(arm);
        arm.EulerAngles = new(x, y, z);
        // Turning the arm turned the hand too; facing it forward again keeps the square from being
        // seen edge-on. For (90, 90, 90) its place goes (3, 0, 0), (0, 3, 0), (0, 0, 3), (3, 0,
        // 0).
        hand.Rotation = Quaternion.Identity;

        stage.Shows(Red, seenX, seenY);
    }

    [Fact]
    public void A_solid_shows_its_clockwise_side_even_when_mirrored_and_a_transparent_shows_both()
    {
        var square = AddSquare(Red, shader: Solid);
        stage.Shows(Red);

        square.Transform.LocalScale = new(-1, 1, 1);
        stage.Shows(Red);

        square.Transform.EulerAngles = new(0, 180, 0);
        stage.Shows(Color32.Black);

        square.Material!.Shader = Shader.Unlit;
        stage.Shows(Red);
    }

    [Fact]
    public void The_field_of_view_is_vertical()
    {
        Screen.Resize(200, 100);
        (stage.Camera.Orthographic, stage.Camera.FieldOfView) = (false, 90);
        AddSquare(Red, size: 10);

        // At 90 degrees and distance 10 the view is 20 units high, thus 5 pixels a unit.
        Assert.Equal(new(75, 25, 50, 50), stage.Draw().BoundsOf(Red));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Conversions_and_rays_agree_with_what_is_drawn(bool orthographic)
    {
        Screen.Resize(160, 90);
        var camera = stage.Camera;
        camera.Orthographic = orthographic;
        camera.Transform.Position = new(-3, 6, -8);
        camera.Transform.EulerAngles = new(30, 20, 10);
        camera.Transform.LocalScale = new(2, 3, 4);
        var point = new Vector3(2, 1, 1);
        AddSquare(Red, point, size: 0.8f);

        var onScreen = camera.WorldToScreenPoint(point);
        Assert.InRange(Vector2.Distance(stage.Draw().BoundsOf(Red).Center, onScreen.XY()), 0, 1);
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorldPoint(onScreen)), 0, 1e-3f);

        var ray = camera.ScreenPointToRay(onScreen.XY());
        // This holds only if PointAt measures in world units, whatever the camera's scale.
        Assert.InRange(Vector3.Distance(point, ray.PointAt(Vector3.Distance(ray.Origin, point))), 0, 1e-3f);
        Assert.Equal(camera.NearClip, camera.WorldToScreenPoint(ray.Origin).Z, 1e-3f);
    }
}
