/*
 * Checks the page curl at two levels: the mesh of a single PageFlip at fixed times, and whole page
 * turns in a book of one red and one blue page. The turns are judged by pixels and sound, so the
 * two colours tell how much of the old page still covers the new one. RedAndBlue builds that book,
 * and View finds the live overlay, which exists only once an app is open.
 */
using VavaVerevu.UI;

namespace VavaVerevu.Tests;

public sealed class PageCurlTests
{
    /// <summary>
    /// Single throws unless there is exactly one ScreenFlip alive.
    /// </summary>
    static ScreenFlip View => SceneObject.FindAll<ScreenFlip>().Single();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.1f, 7)]
    [InlineData(0.81f, 400)]
    public void The_page_lifts_from_its_corner_until_it_lies_beyond_the_left_edge(float time, int lifted)
    {
        using var world = new TestWorld();
        var sheet = new SceneObject("Page");
        sheet.AddRect().Size = new(1024, 768);
        var shadow = new SceneObject("Shadow").Transform;
        var page = sheet.Add(new PageFlip { Time = time, shadowTransform = shadow });
        world.Step();

        var vertices = page.Vertices.ToArray();
        // 19 × 19 squares with eight vertices each make 2888, which agrees with the 20 × 20 = 400
        // grid points counted below.
        Assert.Equal(2888, vertices.Length);
        // On a flat page the normals have no X part, so this picks what has begun to curl.
        // Vertices at one grid point share their texture coordinates and count once.
        Assert.Equal(lifted, vertices.Where(each => each.Normal.X != 0).DistinctBy(each => each.Uv0).Count());
        // The sheet is 1024 wide and centred on 0, so its left edge is at -512.
        Assert.Equal(lifted == 400, vertices.All(each => each.Position.X < -512));
        if (lifted == 0)
        {
            Near.Equal(new(6.64f, -199.89f, 1), shadow.LocalPosition, 0.01f);
            // Two full turns bring the angle of -455.1 degrees into the range of 0 to 360, as
            // 264.9.
            Assert.Equal(720 - 455.1f, shadow.LocalEulerAngles.Z, 0.01f);
        }
    }

    [Theory]
    [InlineData(256, 192)]
    [InlineData(320, 180)]
    public void A_flat_book_curls_both_ways_without_a_flash(int width, int height)
    {
        using var app = TestApp.Open(RedAndBlue(), TestSetup.Drawn(width, height));
        var pictures = Asset.LiveCount<Texture>();

        app.Player.NextPage();
        Watch(step: -1);
        Pixels.Equal(Pixels.Blue, app.PixelAt(Screen.Size / 2));

        app.Player.PreviousPage();
        Watch(step: 1);
        Pixels.Equal(Pixels.Red, app.PixelAt(Screen.Size / 2));
        // One more frame after the second curl, any texture made for the curls must be gone.
        app.Step();
        Assert.Equal(pictures, Asset.LiveCount<Texture>());

        // The red page's share of the screen moves one way only, and never leaps.
        void Watch(int step)
        {
            var (share, midway) = (step < 0 ? 1f : 0, false);
            while (app.Player.loading)
            {
                app.Step();
                var shot = app.Screenshot();
                var now = (float)shot.Count(Pixels.Red, tolerance: 60) / (width * height);
                // Multiplying by step makes the expected direction positive: a fall from 0.80 to
                // 0.72 with step -1 gives 0.08. The small negative limit allows for noise at the
                // edge of the curl.
                Assert.InRange((now - share) * step, -0.01f, 0.15f);
                Assert.Equal(0, shot.Count(Color32.Black, tolerance: 20));
                // Set once a frame shows red in one corner and blue in the opposite one. It stays
                // false if the page was cut over or no frame was drawn while loading.
                midway |= shot[2, height - 3].IsNear(Pixels.Red) && shot[width - 3, 2].IsNear(Pixels.Blue);
                share = now;
            }
            Assert.True(midway);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_resized_during_a_curl_is_filled_by_the_new_page(bool forward)
    {
        using var app = TestApp.Open(RedAndBlue(), BookOnTable.Drawn);
        var (from, newPage) = forward ? ("Red", Pixels.Blue) : ("Blue", Pixels.Red);
        // Going to the starting page first ensures that there is a neighbour to turn to in the
        // wanted direction.
        app.GoTo(from);
        var sheet = forward ? View.forward : View.backward;

        if (forward)
            app.Player.NextPage();
        else
            app.Player.PreviousPage();
        // Resizes only while the page is visibly on its way.
        app.RunUntil(() => sheet.Time is > 0.2f and < 0.7f);
        Screen.Resize(320, 180);
        app.Settle();
        // Points one or two pixels inside the corners of the new size, where a picture kept at the
        // old size would leave a gap.
        foreach (var corner in (Vector2[])[new(318, 178), new(318, 2), new(1, 1), new(1, 178)])
            Pixels.Equal(newPage, app.PixelAt(corner));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_curl_is_heard_unless_sound_effects_are_off(bool on)
    {
        using var app = TestApp.Open(RedAndBlue());
        app.Player.audioManager.Set(AudioManager.SOUND_FX, on);

        app.Player.NextPage();

        Assert.Equal(on, app.Listen(seconds: 1).Peak > 0.05f);
    }

    [Fact]
    public void Without_its_overlay_the_curl_is_a_cut()
    {
        using var app = TestApp.Open(RedAndBlue());
        // The pages still ask for the curl, but the object that would show it is inactive.
        View.Object.SetActive(false);

        app.GoTo("Blue");

        Assert.Equal("Blue", app.CurrentScene);
    }

    static BookBuilder RedAndBlue()
    {
        // Red comes first, so the book opens on it. Both pages name the transition, so turns curl
        // in either direction, and the boxes are large enough to fill the screen sizes used here.
        var book = new BookBuilder();
        book.Page("Red", new { transition = "screen_flip" }).Node("paper").Box(Pixels.Red, 60, 30);
        book.Page("Blue", new { transition = "screen_flip" }).Node("paper").Box(Pixels.Blue, 60, 30);
        return book;
    }
}
