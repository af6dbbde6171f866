/*
 * Checks the components that build on a mesh or stand in its place: glow, tap zone, frame
 * animation, and the way a range of them handle unusable data. Each test adds components to the
 * page that the constructor made, opens the app, changes a component's state and steps or clicks.
 * It then reads pixels, counts taps or collects complaints. Frame supplies the one-colour pictures
 * that let a single pixel tell which frame is on show.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class MeshKindTests
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;

    public MeshKindTests() => page = book.Page("Page");

    [Fact]
    public void A_glow_leaves_its_picture_alone_until_a_soft_band_is_sent_across_it()
    {
        page.Node("lamp").Component("glow_mesh", Meshes.Sprite(book.Picture("blue", Pixels.Blue), 20, 10));
        using var app = TestApp.Open(book, TestSetup.Small);
        var lamp = app.Node("lamp");
        Pixels.Equal(Pixels.Blue, app.PixelAt(lamp));

        var glow = lamp.meshComponent!.MaterialsClone![0]!;
        // The picture is pure blue, so its red channel measures the glow alone. With the centre at
        // 0.5 the band peaks in the middle of the 20 units, is partly faded 4 units out and is
        // gone at 9. A larger SIZE means a narrower band: at 0 the light reaches the point at 9 in
        // full.
        glow.SetFloat(GlowMeshComponent.CENTER, 0.5f);
        glow.SetFloat(GlowMeshComponent.SIZE, 4);
        glow.SetFloat(GlowMeshComponent.OPACITY, 1);
        app.Step();
        Assert.InRange(app.PixelAt(lamp).R, 250, 255);
        Assert.InRange(app.PixelAt(lamp, new(4, 0)).R, 30, 220);
        Pixels.Equal(Pixels.Blue, app.PixelAt(lamp, new(9, 0)));

        glow.SetFloat(GlowMeshComponent.SIZE, 0);
        app.Step();
        Assert.InRange(app.PixelAt(lamp, new(9, 0)).R, 250, 255);
    }

    /// <summary>
    /// The point is given in the zone's own units, before scaling, so the limit is 5 on both axes.
    /// With the scale of 2 by 0.5, the hit at (4.9, -4.9) lies 9.8 units right of the centre and
    /// 2.45 below it, and 5.1 is just outside.
    /// </summary>
    [Theory]
    [InlineData(4.9f, -4.9f, true)]
    [InlineData(5.1f, 0, false)]
    public void A_tap_zone_is_ten_units_square_times_its_scale(float x, float y, bool hit)
    {
        page.Node("zone").With("scale", new Vector3(2, 0.5f, 1)).Component("tapzone");
        using var app = TestApp.Open(book);
        var (zone, tapped) = (app.Node("zone"), false);
        zone.tapZoneComponent!.AddEvent(PointerEventKind.Click, _ => tapped = true);

        app.Click(app.ScreenPoint(zone, new(x, y)));

        Assert.Equal(hit, tapped);
    }

    [Fact]
    public void An_animation_shows_and_takes_touches_on_its_present_frame_in_the_players_language()
    {
        DataTable[] frames = [Frame(Pixels.Red, 4), Frame(Pixels.Yellow, 4), Frame(Pixels.Blue, 4)];
        // Locale frames are keyed by the frame's index as text, so this green one replaces the
        // yellow frame 1. Its width of 20 reaches x = 8, which the frames 4 wide do not; that
        // tells whose area takes the tap.
        var locales = new DataTable { ["default"] = new DataTable { ["1"] = Frame(Pixels.Green, 20) } };
        page.Node("bird")
            .Component(
                "frame_animation",
                new
                {
                    frames,
                    locales,
                    default_frame = 7,
                }
            );
        using var app = TestApp.Open(book, TestSetup.Small);
        var (bird, taps) = (app.Get<FrameAnimationComponent>("bird"), 0);
        bird.AddEvent(PointerEventKind.Click, _ => taps++);
        // Frame numbers are clamped, not wrapped: 7 among three frames gives the last one, blue,
        // whereas wrapping would give frame 1. In the same way -3 below gives frame 0, whose small
        // area lets the second tap miss.
        Pixels.Equal(Pixels.Blue, app.PixelAt("bird"));

        bird.CurrentFrame = 1;
        app.Click(app.ScreenPoint(8, 0));
        Pixels.Equal(Pixels.Green, app.PixelAt(app.ScreenPoint(8, 0)));

        bird.CurrentFrame = -3;
        app.Click(app.ScreenPoint(8, 0));
        Pixels.Equal(Pixels.Red, app.PixelAt("bird"));
        Assert.Equal(1, taps);

        app.Player.RestartScene();
        app.Settle();
        Pixels.Equal(Pixels.Blue, app.PixelAt("bird"));
    }

    [Fact]
    public void Frames_of_different_sizes_keep_the_tint_and_alternate_without_allocating()
    {
        // Three vertices against the sprite's own number make the two frames differ in size, so
        // each switch has to cope with a change of vertex count.
        var triangle = Frame(Pixels.Red, 4)
            .With(
                new
                {
                    vertices = new Vector3[3],
                    indices = Data.List([new[] { 0, 1, 2 }]),
                    uv0 = new Vector2[3],
                    uv1 = new Vector2[3],
                }
            );
        page.Node("bird")
            .Component("frame_animation", new { frames = new[] { triangle, Frame(Pixels.Blue, 4) } });
        using var app = TestApp.Open(book, TestSetup.Small);
        var bird = app.Get<FrameAnimationComponent>("bird");
        bird.Opacity = 0.5f;
        // One switch is made before measuring, which keeps first-use allocations out of the
        // figure. The count covers the current thread, so the switches must run on it.
        bird.CurrentFrame = 1;

        var before = GC.GetAllocatedBytesForCurrentThread();
        bird.CurrentFrame = 0;
        bird.CurrentFrame = 1;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        app.Step();
        // Half of blue's 255 is 127.5, cut to 127: the opacity set on an earlier frame still
        // applies after the switches.
        Pixels.Equal(new(0, 0, 127), app.PixelAt("bird"));
    }

    [Fact]
    public void A_component_with_unusable_data_names_its_node_once_and_the_page_plays_on()
    {
        DataTable[] frames = [Frame(Pixels.Red, 4)];
        // These locales replace frame 1, but the animation that uses them has just frame 0.
        var locales = new { @default = new DataTable { ["1"] = frames[0] } };
        (string Type, object? Keys)[] broken =
        [
            ("glow_mesh", null),
            ("frame_animation", new { frames = new DataList() }),
            ("frame_animation", new { frames = new[] { Meshes.Quad(4, 4) } }),
            ("frame_animation", new { frames, locales }),
            ("curvepath", null),
            ("curvepath", new { vertexes = Data.List(Vector3.One) }),
            ("curvepath", new { vertexes = Data.List(Vector3.One, "far") }),
            ("curvepath", new { vertexes = Data.List(Vector3.One, Vector3.NaN) }),
            ("particles", new { life_color = new[] { Pixels.Red } }),
            ("mask", new { normal = frames[0] }),
            (
                "video",
                new
                {
                    width = 4,
                    height = 4,
                    key = "../secret",
                }
            ),
        ];
        foreach (var (index, (type, keys)) in broken.Index())
            page.Node($"broken {index}").Component(type, keys);
        using var app = TestApp.Open(book, TestSetup.Small);

        // Using three of the broken components must add no complaint, because the check below
        // allows exactly one per node, in page order. The node's name is the text between the
        // first pair of quotes in a complaint.
        app.Get<FrameAnimationComponent>("broken 1").CurrentFrame = 1;
        app.Get<ParticlesComponent>("broken 8").Play(0, null);
        app.Click("broken 9");
        app.Run(1);

        Assert.Equal(
            broken.Select((_, index) => $"broken {index}"),
            app.Complaints.Select(line => line.Split('"')[1])
        );
        Assert.Equal(Screen.Width * Screen.Height, app.Screenshot().Count(Color32.Black));
    }

    /// <summary>
    /// The picture's name is made from the colour, so frames of different colours get different
    /// pictures.
    /// </summary>
    DataTable Frame(Color32 color, float size) =>
        Meshes.Sprite(book.Picture($"{color.R}-{color.G}-{color.B}", color), size, size);
}
