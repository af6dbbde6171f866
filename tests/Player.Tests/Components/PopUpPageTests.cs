/*
 * Checks particles, masks and draggable toys in a book of type 3d, where a camera that the hand
 * can move competes for the same touches. Open starts the app and runs it for three seconds before
 * anything is pressed or measured. The particle test reads screenshots; the others follow
 * freezeMoveByHand, a count that must return to 0 however a touch ends, or the camera would stay
 * held.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

/// <summary>Components on a page of the three-dimensional book, which is seen in perspective and from above.</summary>
public sealed class PopUpPageTests
{
    readonly BookBuilder book = new(new { type = "3d" });
    readonly SceneBuilder page;

    public PopUpPageTests() => page = book.BareScene("scene3d", "Garden");

    [Fact]
    public void Particles_face_the_books_camera_and_fade_where_they_meet_the_page()
    {
        var square = Meshes.Sprite(book.Picture("red", Pixels.Red), 3, 3);
        Color32[] white = [Color32.White, Color32.White];
        // Two white entries leave the picture's red unchanged, and a rotation range of zero keeps
        // the square upright, so its bounds on the screen can be compared.
        page.Node("high", -4, 6, -3)
            .Component("particles", square, new { life_color = white, rotation = Vector2.Zero });
        page.Node("low", 4, 2, -3).Component("particles", square, new { life_color = white });
        using var app = Open();

        app.Get<ParticlesComponent>("high").Play(0, null);
        app.Step(2);
        var seen = app.Screenshot().BoundsOf(Pixels.Red);
        Assert.InRange(seen.Width, 10, 100);
        // Seen from above at a slant, a square lying in the page's own planes would look squashed;
        // equal sides show that it faces the camera.
        Assert.Equal(seen.Width, seen.Height, 1.5f);

        app.Get<ParticlesComponent>("low").Play(0, null);
        app.Step(2);
        var (shot, middle) = (app.Screenshot(), app.ScreenPoint(app.Node("low")));
        var column = Enumerable.Range(-10, 20).Select(up => shot[middle + new Vector2(0, up)]);
        // Red has no green in it, so pixels with a middling green value are a blend of particle
        // and page. Several of them in the column mean a soft edge where the two meet; a hard cut
        // would give almost none.
        Assert.InRange(column.Count(pixel => pixel.G is > 20 and < 220), 2, 10);
    }

    [Fact]
    public void A_stroke_lands_under_the_finger_and_holds_the_camera_until_it_ends_or_the_mask_is_gone()
    {
        var leaves = Meshes.Sprite(book.Picture("leaves", 64, 64, (_, _) => Pixels.Blue), 10, 10);
        page.Node("behind", 0, 7, 4.1f).Box(Pixels.Green, 10, 10);
        page.Node("mask", 0, 7, 4).Component("mask", new { normal = leaves, active = Meshes.Quad(20, 20) });
        using var app = Open();
        var (mask, camera) = (app.Node("mask"), app.Player.flipBook!.cameraControl);

        // The stroke runs along y = 0 and uncovers the green box just behind the mask, while a
        // point 2 units above it keeps its leaves.
        app.Drag(app.ScreenPoint(mask), app.ScreenPoint(mask, new(3, 0)));
        Pixels.Equal(Pixels.Green, app.PixelAt(mask, new(3, 0)));
        Pixels.Equal(Pixels.Blue, app.PixelAt(mask, new(3, 2)));
        Assert.Equal(0, camera.freezeMoveByHand);

        app.Press(mask);
        Assert.Equal(1, camera.freezeMoveByHand);
        // The finger is still down here, so the mask itself has to give the camera back when it is
        // switched off.
        mask.Object.SetActive(false);
        Assert.Equal(0, camera.freezeMoveByHand);
    }

    [Theory]
    [InlineData("Drag")]
    [InlineData("Influence")]
    public void A_toy_in_the_hand_holds_the_camera_until_it_is_let_go_or_its_action_stops(string type)
    {
        var toy = page.Node("toy", 0, 7, 4).Box(Pixels.Green, 10, 10);
        page.Action(type, toy, new { name = "hand" }).Targets(toy).AutoStart();
        using var app = Open();
        var camera = app.Player.flipBook!.cameraControl;

        app.Press(app.Node("toy"));
        app.Move(Input.PointerPosition + new Vector2(30, 0), frames: 3);
        Assert.Equal(1, camera.freezeMoveByHand);
        app.Release();
        Assert.Equal(0, camera.freezeMoveByHand);

        // The toy is pressed again and not released, so it is the Stop of its action that must
        // free the camera.
        app.Press(app.Node("toy"));
        Assert.Equal(1, camera.freezeMoveByHand);
        app.Play("hand.Stop 0.1s");
        Assert.Equal(0, camera.freezeMoveByHand);
    }

    TestApp Open()
    {
        var app = TestApp.Open(book, TestSetup.Small);
        app.Run(3);
        return app;
    }
}
