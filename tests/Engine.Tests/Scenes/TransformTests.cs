/*
 * Checks the arithmetic of transforms: Euler angles to rotations and back, positions through
 * chains of parents, and rectangles laid out by anchors. Nothing is drawn; the tests set
 * properties and compare what others read back, mostly through Near.Equal to allow for rounding.
 * The world field is there because scene objects are made in it.
 */
using CsCheck;

namespace Engine.Tests;

public sealed class TransformTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y()
    {
        var transform = new SceneObject("turned").Transform;

        transform.LocalEulerAngles = new(0, 90, 0);
        Near.Equal(Vector3.UnitX, transform.Forward);
        transform.LocalEulerAngles = new(90, 0, 0);
        Near.Equal(-Vector3.UnitY, transform.Forward);

        // Right goes up about z, ahead about x, and back to the right about y.
        transform.LocalEulerAngles = new(90, 90, 90);
        Near.Equal(Vector3.UnitX, transform.Right);

        transform.LocalEulerAngles = new(-10, 380, -90);
        // Angles come back wrapped into one turn: −10 as 350, 380 as 20 and −90 as 270.
        Near.Equal(new(350, 20, 270), transform.LocalEulerAngles);
    }

    [Fact]
    public void Angles_read_back_as_the_same_rotation_even_looking_straight_up()
    {
        // Quarter turns are mixed in so that x often hits ±90, where different y and z give the
        // same rotation. That is also why rotations are compared below, not angles.
        var angle = Gen.OneOf(Gen.Float[-720, 720], Gen.Int[-4, 4].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle)
            .Sample(
                (x, y, z) =>
                {
                    var rotation = Rotations.FromEuler(x, y, z);
                    var angles = rotation.ToEuler();
                    Assert.All([angles.X, angles.Y, angles.Z], each => Assert.InRange(each, 0, 360));
                    Assert.InRange(Rotations.Angle(rotation, Rotations.FromEuler(angles)), 0, 0.5f);
                },
                iter: 2000
            );
    }

    [Fact]
    public void A_child_follows_its_parents_and_can_move_house_without_moving()
    {
        var parent = new SceneObject("parent").Transform;
        var child = new SceneObject("child", new SceneObject("between", parent).Transform).Transform;
        child.LocalPosition = new(1, 0, 0);
        Near.Equal(new(1, 0, 0), child.Position);

        parent.LocalPosition = new(0, 5, 0);
        parent.LocalEulerAngles = new(0, 0, 90);
        parent.LocalScale = new(-2, 2, 2);
        // Scale, turn, then shift: (1, 0, 0) becomes (−2, 0, 0), (0, −2, 0) and (0, 3, 0).
        Near.Equal(new(0, 3, 0), child.Position);

        // A point off the child's origin also shows whether its turn, size and mirroring survive
        // the move.
        var corner = child.TransformPoint(Vector3.One);
        var other = new SceneObject("other").Transform;
        other.LocalEulerAngles = new(30, 40, 0);
        other.LocalScale = new(4);
        child.SetParent(other);
        Near.Equal(corner, child.TransformPoint(Vector3.One));

        other.LocalScale = Vector3.Zero;
        child.Position = Vector3.One;
        // No local position can reach the target under a zero scale, so zero is expected, not
        // infinity or NaN.
        Assert.Equal(Vector3.Zero, child.LocalPosition);
    }

    [Fact]
    public void Rectangles_keep_to_their_anchors_when_the_parent_is_resized()
    {
        var page = new SceneObject("page").AddRect();
        var banner = new SceneObject("banner", page.Transform).AddRect();
        (banner.AnchorMin, banner.AnchorMax, banner.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        (banner.OffsetMin, banner.OffsetMax) = (new(10, -50), new(-30, 0));

        page.Size = new(400, 300);

        // The width is 400 − 10 − 30 = 360, measured from the pivot in the middle of the top edge.
        // That pivot lies at −200 + 10 + 180 = −10 across and 150 up.
        Assert.Equal(new Rect(-180, -50, 360, 50), banner.Area);
        Assert.Equal(new Vector3(-10, 150, 0), banner.Transform.LocalPosition);

        banner.Transform.LocalPosition = new(0, 100, 0);
        Assert.Equal(new Vector2(0, -50), banner.AnchoredPosition);
    }
}
