/*
 * Draws canvases into a 200 by 100 pixel world and compares screenshots, pointer results and
 * device counters with positions worked out by hand. Tests build their objects, let the world run
 * frames, then read pixels or PointerDispatcher.Current.LastPressed, so drawing and hit testing
 * are held to the same geometry. AddCamera supplies a camera for the tests that need one, and
 * CountingGraphic shows when a mesh is built again.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class CanvasTests : IDisposable
{
    static readonly Vector2 middle = new(100, 50);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no scene objects carry over
    /// between cases, and Dispose ends the world after each.
    /// </summary>
    readonly TestWorld world = new(TestSetup.Drawn(200, 100));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(CanvasMode.Overlay, true)]
    [InlineData(CanvasMode.Camera, true)]
    [InlineData(CanvasMode.Camera, false)]
    public void A_scaled_canvas_is_drawn_and_touched_in_the_same_place(CanvasMode mode, bool orthographic)
    {
        // The odd rotation shows that a camera canvas turns with its camera and that an overlay
        // ignores it.
        var camera = AddCamera();
        (camera.Orthographic, camera.Transform.EulerAngles) = (orthographic, new(20, 40, 10));
        var canvas = new SceneObject("canvas").AddCanvas(mode, referenceHeight: 1000);
        canvas.WorldCamera = camera;
        var corner = canvas.Rect.Child("corner").At(Anchor.TopRight, new(400, 200), new(-100, -100));
        corner.AddImage(Pixels.Red);
        var clicks = 0;
        corner.AddButton(() => clicks++);

        world.Step();
        // The scale is 100 pixels / 1000 units = 0.1, so the image is 40 by 20 pixels and its top
        // right corner lies 10 pixels inside the screen's, at (190, 90). That leaves 150 to 190
        // across and 70 to 90 up.
        Assert.Equal(new Rect(150, 70, 40, 20), world.Screenshot().BoundsOf(Pixels.Red));
        Near.Equal(new Vector2(170, 80), corner.ScreenCenter(), 0.01f);
        // Two pixels left of the edge at 150, so it must miss; the next click, two pixels inside,
        // is the one counted.
        world.Click(new Vector2(148, 80));
        world.Click(new Vector2(152, 80));
        Assert.Equal(1, clicks);

        Screen.Resize(100, 100);
        world.Step();
        // The reference height stays 1000 and the width follows the screen's shape, so a square
        // screen gives 1000 by 1000 where the first one gave 2000 by 1000.
        Near.Equal(new Vector2(1000, 1000), canvas.Rect.Size);
    }

    [Fact]
    public void Nested_canvases_sort_among_meshes_and_a_camera_sees_only_its_layers()
    {
        var camera = AddCamera();
        // The sorting orders run canvas 1, mesh 2, nested canvas 3, so the mesh has to be drawn
        // between two parts of one canvas tree.
        var canvas = new SceneObject("canvas") { Layer = 9 }.AddCanvas(CanvasMode.World, sortingOrder: 1);
        var front = canvas.Rect.Child("front").At(Anchor.Center, new(20));
        front.Add(new Canvas { SortingOrder = 3 });
        front.AddImage(Pixels.Red);
        canvas.Rect.Child("back").At(Anchor.Center, new(60)).AddImage(Pixels.Blue);
        var material = new Material(Shader.Unlit) { Color = Pixels.Green };
        new SceneObject("mesh").Add(
            new MeshRenderer
            {
                Mesh = Mesh.Quad(new(-20, -20, 40, 40)),
                Material = material,
                SortingOrder = 2,
            }
        );

        world.Click(middle);
        Assert.Same(front.Object, PointerDispatcher.Current.LastPressed);
        Pixels.Equal(Pixels.Red, world.PixelAt(middle));
        // Around x = 100 the red square reaches 110, the green mesh 120 and the blue square 130,
        // so 115 and 125 each lie just past the edge of the graphic above.
        Pixels.Equal(Pixels.Green, world.PixelAt(new(115, 50)));
        Pixels.Equal(Pixels.Blue, world.PixelAt(new(125, 50)));

        // Mask 1 keeps layer 0 alone. The canvas on layer 9 vanishes with its children, and the
        // mesh, left on the default layer, shows at the middle.
        camera.CullingMask = 1;
        world.Step();
        Pixels.Equal(Pixels.Green, world.PixelAt(middle));
    }

    [Fact]
    public void Nested_masks_clip_pixels_and_presses_and_leave_later_graphics_alone()
    {
        var root = world.Overlay();
        var outer = root.Child("outer").At(Anchor.BottomLeft, new(60, 100));
        outer.AddMask();
        var inner = outer.Child("inner").At(Anchor.BottomLeft, new(200, 40));
        inner.AddMask();
        // A negative inset stretches the content 500 units past its parent, so only the masks
        // limit what is seen.
        var content = inner.Child("content").Stretch(-500).AddImage(Pixels.Red);
        outer.Child("beside").At(Anchor.TopLeft, new(200, 10)).AddImage(Pixels.Green);
        var round = root.Child("round").At(Anchor.Right, new(80));
        round.AddMask(Sprites.Disc);
        round.Child("content").Stretch().AddImage(Pixels.Blue);

        world.Click(new Vector2(30, 20));
        Assert.Same(content.Object, PointerDispatcher.Current.LastPressed);
        // Inside the inner mask, which is 200 wide, but outside the outer one, which ends at 60. A
        // press must pass both masks to land.
        world.Click(new Vector2(80, 20));
        Assert.Null(PointerDispatcher.Current.LastPressed);

        var shot = world.Screenshot();
        // The visible part is the overlap of the masks: 60 wide from the outer, 40 high from the
        // inner.
        Assert.Equal(new Rect(0, 0, 60, 40), shot.BoundsOf(Pixels.Red));
        // This sibling comes after the inner mask and lies above its 40 pixels, so it shows only
        // if the inner clip has ended while the outer one still cuts it to 60.
        Assert.Equal(new Rect(0, 90, 60, 10), shot.BoundsOf(Pixels.Green));
        Assert.Equal(MathF.PI * 40 * 40, shot.Count(Pixels.Blue), tolerance: 100f);
    }

    [Fact]
    public void Canvas_groups_and_cross_fades_multiply_without_rebuilding_the_mesh()
    {
        var root = world.Overlay();
        var group = root.Add(new CanvasGroup { Alpha = 0.5f, BlocksRaycasts = false });
        var graphic = root.Child("plain").Add<CountingGraphic>();
        world.Click(middle);
        Assert.Null(PointerDispatcher.Current.LastPressed);
        // White at alpha 0.5 over black gives about 127.
        Assert.InRange(world.PixelAt(middle).R, 125, 130);

        graphic.CrossFadeAlpha(0, seconds: 1);
        graphic.Rect.AnchoredPosition = new(5, 0);
        world.Run(seconds: 0.5f);
        // Halfway through the fade its alpha is 0.5, and the group's 0.5 multiplies it: 0.25 × 255
        // is about 64.
        Assert.InRange(world.PixelAt(middle).R, 61, 66);

        group.Alpha = 1;
        graphic.CrossFadeAlpha(1, seconds: 0);
        world.Step();
        Pixels.Equal(Color32.White, world.PixelAt(middle));
        // Fading, moving and changing the group's alpha have all happened by now, and the mesh
        // from the first frame still serves.
        Assert.Equal(1, graphic.builds);

        (graphic.Color, graphic.Rect.Size) = (Pixels.Red, new(30));
        world.Step();
        // Colour and size both changed before one step, so they cost a single rebuild, the second
        // in all.
        Assert.Equal((2, 30 * 30), (graphic.builds, world.Screenshot().Count(Pixels.Red)));

        graphic.Object.Destroy();
        world.Step();
        // The built mesh must be released with its graphic, or it would be left in this count.
        Assert.Equal(0, Asset.LiveCount<Mesh>());
    }

    [Fact]
    public void A_nine_patch_keeps_its_corners_round_at_any_size()
    {
        var image = world
            .Overlay()
            .Child("panel")
            .At(Anchor.Center, new(180, 80))
            .AddRounded(Pixels.Red, radius: 20);
        // A height of 20 has no room for two corners of 20, so the radius is expected to shrink to
        // half the height, 10.
        foreach (var (height, radius) in new[] { (80f, 20f), (20, 10) })
        {
            image.Rect.SetSize(axis: 1, height);
            world.Step();
            // A rectangle loses (4 - π)r² to its four round corners: 14400 - 343 for the first
            // size, 3600 - 86 for the second.
            var area = 180 * height - (4 - MathF.PI) * radius * radius;
            Assert.Equal(area, world.Screenshot().Count(Pixels.Red, tolerance: 127), tolerance: 20f);
        }
    }

    [Fact]
    public void A_label_looks_the_same_after_another_has_made_the_atlas_grow()
    {
        var root = world.Overlay();
        root.Child("first").Stretch().AddLabel("Ёжик", size: 60, Pixels.Red);
        world.Step();
        var (ink, atlas) = (world.Screenshot().Count(Pixels.Red), Font.Default.Texture.Size);

        // The second argument of Range is a count, so this runs from '!' up to the letter before
        // 'я'. Drawn in a clear colour, the glyphs fill the atlas without adding red pixels.
        var alphabets = string.Concat(Enumerable.Range('!', 'я' - '!').Select(code => (char)code));
        root.Child("second").AddLabel(alphabets, size: 10, Color.Clear);
        world.Step();

        Assert.NotEqual(atlas, Font.Default.Texture.Size);
        // Guards against two blank screenshots passing as equal.
        Assert.True(ink > 500);
        Assert.Equal(ink, world.Screenshot().Count(Pixels.Red), tolerance: 10f);
    }

    [Fact]
    public void A_steady_screen_allocates_nothing_and_its_panels_share_a_draw()
    {
        var root = world.Overlay(referenceHeight: 1536).Column();
        for (var i = 0; i < 20; i++)
            root.Child("panel").Sized(height: 50).AddRounded(Color.White, radius: 5 + i);
        world.Step(5);
        // The counter accumulates, so the draws of one frame are the difference across a step.
        // Twenty different radii must still fit in one draw.
        var draws = world.GraphicsDevice.Counters.DrawCalls;
        world.Step();
        Assert.Equal(1, world.GraphicsDevice.Counters.DrawCalls - draws);

        var field = root.Child("field").Sized(height: 200).AddInputField("", new());
        world.Step();
        world.Press(field.Rect.ScreenCenter());
        // Gives the focused field two seconds to make its one-time allocations before measuring
        // starts; the comparison below allows not a single byte.
        world.Run(seconds: 2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Run(seconds: 2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>A world unit is a pixel.</summary>
    static Camera AddCamera()
    {
        // OrthographicSize is half the visible height, so 2 × 50 units cover the 100 pixels.
        var camera = new SceneObject("camera").Add(new Camera { Orthographic = true, OrthographicSize = 50 });
        camera.Transform.Position = new(0, 0, -20);
        return camera;
    }

    /// <summary>
    /// Counts mesh builds and still calls the base, so the graphic draws as usual.
    /// </summary>
    sealed class CountingGraphic : Graphic
    {
        public int builds;

        protected override void BuildMesh(MeshBuilder mesh)
        {
            builds++;
            base.BuildMesh(mesh);
        }
    }
}
