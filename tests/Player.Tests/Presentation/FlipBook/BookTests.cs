/*
 * Checks the three-dimensional book as its reader sees it: where spreads lie, how pages turn,
 * which words and buttons light up, and what is left after an unload. BookOnTable builds spreads
 * whose pages differ in colour and converts points on the pages to screen points, so a pixel tells
 * which page is in view. Tests that read pixels open with Drawn. A book starts closed, so a test
 * taps the cover, goes to a page or sets the cover's progress before it looks at the pages. A turn
 * lasts as long as Player.loading is true.
 */
using VavaVerevu.Components;
using VavaVerevu.SceneSwitchEffects;
using static VavaVerevu.Tests.BookOnTable;

namespace VavaVerevu.Tests;

public sealed class BookTests
{
    [Theory]
    [InlineData("rr33rr", new[] { 0, 0.25f, 0.5f, 0.5f, 0.75f, 1 })]
    [InlineData("rrrr", new[] { 0.625f, 0.75f, 0.875f, 1 })]
    [InlineData("3r3", new[] { 0.5f, 0.5f, 0.5f })]
    public void Pop_up_pages_lie_in_the_middle_of_the_book_and_the_others_around_them(
        string kinds,
        float[] places
    )
    {
        // In the kinds, 3 stands for a scene3d spread and r for a read_page. Pages before the
        // first 3 share the first half evenly, so two of them lie at 0 and 0.25. Those after the
        // last 3 share the second half up to 1. An r between two 3s stays at 0.5, and with no 3 at
        // all four pages step by 0.125 from 0.625.
        using var app = TestApp.Open(With([.. kinds.Select(kind => kind == '3' ? "scene3d" : "read_page")]));

        // Going from last to first shows that a place belongs to the page and not to the order of
        // visits.
        foreach (var (i, place) in places.Index().Reverse())
        {
            app.GoTo($"{i}");
            // The places are sums of powers of two, which floats hold exactly, so no tolerance is
            // needed.
            Assert.Equal(place, app.Book.cover.bookProgress);
        }
    }

    [Fact]
    public void A_window_resized_during_a_turn_shows_the_spread_it_turned_to()
    {
        using var app = TestApp.Open(ThreeSpreads(), Drawn);
        app.GoTo("1");

        app.Player.NextPage();
        app.Step(10);
        // This makes sure that the resize below falls within the turn; after a finished turn the
        // test would prove nothing.
        Assert.True(app.Player.loading);
        Screen.Resize(320, 180);
        app.Settle();

        app.AssertOpenAt(2);
    }

    [Fact]
    public void No_frame_of_a_turn_shows_a_wrong_or_missing_page()
    {
        using var app = TestApp.Open(ThreeSpreads(), Drawn);
        app.GoTo("1");

        app.Player.NextPage();
        // The list grows just when the colour changes, so a flash of a third page or of a blank
        // one would add an entry.
        Assert.Equal([Right(1), Right(2)], ColorsPassing(x: 17));
        app.Player.PreviousPage();
        Assert.Equal([Left(2), Left(1)], ColorsPassing(x: -15));
        app.AssertOpenAt(1);

        // Light and shadow change a page's brightness, but not which of the book's colours it is nearest in hue.
        List<Color32> ColorsPassing(float x)
        {
            // White is among the candidates so that a page without its picture is recognised and
            // not taken for a neighbour.
            Color32[] known =
            [
                Color32.White,
                .. Enumerable.Range(0, 3).SelectMany(i => new[] { Left(i), Right(i) }),
            ];
            List<Color32> seen = [];
            for (; app.Player.loading; app.Step())
            {
                var hue = Hue(app.PixelAt(app.OnBook(x)));
                // Both vectors have length one, so the dot product is the cosine of the angle
                // between them. The largest value marks the closest hue, however dark the pixel
                // is.
                var nearest = known.MaxBy(color => Vector3.Dot(Hue(color), hue));
                if (seen.LastOrDefault() != nearest)
                    seen.Add(nearest);
            }
            return seen;
        }

        static Vector3 Hue(Color32 color) => new Vector3(color.R, color.G, color.B).Normalized();
    }

    [Fact]
    public void The_screen_is_never_empty_between_the_book_and_a_flat_page()
    {
        var book = With("read_page");
        book.Page("Flat").Node("sky").Box(Pixels.Green, 60, 30);
        using var app = TestApp.Open(book, Drawn);
        app.TapCover();

        foreach (var next in new[] { "Flat", "0" })
        {
            // The condition is tested again after each step, so every frame of the switch is
            // sampled, there and back.
            for (app.Player.SwitchToScene(app.Scene(next)); app.Player.loading; app.Step())
                Assert.False(app.PixelAt(Screen.Size / 3).IsNear(Color32.Black));
        }
        app.AssertOpenAt(0);
    }

    [Theory]
    [InlineData("cover-front", 1, 13)]
    [InlineData("cover-back", -1, -13)]
    [InlineData("left_page", 0, -12)]
    [InlineData("right_page", 0, 9)]
    [InlineData("text", 0, 0)]
    public void Pictures_are_upright_and_not_mirrored(string slot, float closed, float middle)
    {
        var book = With(out var spreads, "read_page");
        Color32[] corners = [Pixels.Red, Pixels.Green, Pixels.Blue, Pixels.Yellow];
        // Integer division splits the picture into four squares of 32. Pixel (40, 10) gives 1 + 0
        // and is green; pixel (40, 40) gives 1 + 2 and is yellow.
        var picture = book.Picture("corners", 64, 64, (x, y) => corners[x / 32 + y / 32 * 2]);
        book.Record["settings"] = new DataTable { [slot] = picture };
        // The picture goes under the slot's name in both the settings and the spread, so one test
        // body serves covers and pages.
        spreads[0].With(slot, picture);
        using var app = TestApp.Open(book, Drawn);
        app.Book.cover.progress = closed;
        app.Step(2);

        // Odd corners lie to the right and the last two further up. For right_page, corner 3 is
        // looked for at 9 + 3 = 12 across and 8 up, and must be yellow. A mirrored or upturned
        // picture would swap the colours.
        foreach (var (i, color) in corners.Index())
            app.AssertSeen(
                color,
                app.OnBook(middle + (i % 2 == 0 ? -1 : 1) * (slot == "text" ? 12 : 3), i < 2 ? -8 : 8)
            );
    }

    [Fact]
    public void Only_the_words_being_read_light_up()
    {
        var book = With(out var spreads, "read_page");

        // Across the spread: words 0 to 2 of region 1, word 1 of region 2, and then no word.
        Color32[] words = [new(1, 0, 0), new(1, 1, 0), new(1, 2, 0), new(2, 1, 0), new(1, 1, 0, 0)];
        spreads[0].With("text", book.Picture("ink", Color32.Black));
        // Red holds the region and green the word. The last pixel repeats word 1 of region 1 with
        // zero alpha, so it must count as no word.
        spreads[0].With("karaoke", book.Picture("words", words.Length, 1, (x, _) => words[x]));
        using var app = TestApp.Open(book, Drawn);
        app.TapCover();
        Assert.Empty(LitWords());

        Light(from: 1, to: 2);
        // The upper bound is exclusive: from 1 to 2 lights word 1 alone. In the wider range below,
        // word 1 of region 2 stays dark although its number fits.
        Assert.Equal([1], LitWords());
        Light(from: 0, to: 3);
        Assert.Equal([0, 1, 2], LitWords());

        // The five words are 8.1 units apart around the middle, so word 0 is sampled at -16.2 and
        // word 4 at 16.2.
        IEnumerable<int> LitWords() =>
            Enumerable.Range(0, words.Length).Where(i => app.PixelAt(app.OnBook(8.1f * (i - 2))).G > 100);

        void Light(int from, int to)
        {
            foreach (var page in PageRegions.MaterialsOf(app.Scene("0")))
            {
                page.SetColor("_HighlightColor", Pixels.Green);
                page.SetFloat("_From", from);
                page.SetFloat("_To", to);
            }
            app.Step();
        }
    }

    [Fact]
    public void A_button_on_a_page_lights_its_region_and_answers_only_a_tap()
    {
        var book = With(out var spreads, "contents", "read_page");
        // The product x * y is nonzero just for pixel (1, 1), so one quarter of the spread forms
        // the button's region and the other three have none.
        var map = book.Picture("regions", 2, 2, (x, y) => new((byte)(x * y), 0, 0));
        spreads[0]
            .With(
                new
                {
                    text = book.Picture("ink", Color32.Black),
                    karaoke = map,
                    active = map,
                }
            );
        spreads[0]
            .Node("next", x: 512, y: 384)
            .With("scale", new Vector3(512, 384, 1))
            .Component("button", new { ui_type = "NEXT" });
        using var app = TestApp.Open(book, Drawn);
        app.TapCover();
        var (button, beside) = (app.OnBook(10, up: 8), app.OnBook(10, up: -8));

        app.Press(button);
        Assert.Equal((true, false), (IsLit(button), IsLit(beside)));
        // Held this long, the press no longer counts as a tap. Letting go puts out the light, and
        // the scene checked below is still "0".
        app.Run(0.6f);
        app.LetGo();
        Assert.False(IsLit(button));

        app.Click(beside);
        app.Click(app.OnBook(-10, up: 8));
        app.Settle();
        Assert.Equal("0", app.CurrentScene);

        app.Click(button);
        Assert.True(app.Listen(seconds: 1).Peak > 0.05f);
        app.Settle();
        app.AssertOpenAt(1);

        bool IsLit(Vector2 at) => !app.PixelAt(at).IsNear(Color32.Black);
    }

    [Fact]
    public void A_hidden_book_leaves_the_parts_of_the_room_that_each_page_asks_for()
    {
        var book = With(out var spreads, "read_page", "read_page", "scene3d");
        book.Record["hide_book"] = true;
        book.Record["settings"] = new DataTable
        {
            ["table"] = book.Picture("table", Pixels.Red),
            ["floor"] = book.Picture("floor", Pixels.Green),
            ["background"] = book.Picture("wall", Pixels.Blue),
        };
        spreads[1].With("show_table", false);
        using var app = TestApp.Open(book, Drawn);

        // Each spread reveals another layer at the same point: the table, then the floor once
        // show_table is false, then the background for the scene3d spread.
        foreach (var (i, part) in new[] { Pixels.Red, Pixels.Green, Pixels.Blue }.Index())
        {
            app.GoTo($"{i}");
            app.Run(0.6f);
            Pixels.Equal(part, app.PixelAt(Screen.Size * 0.6f), tolerance: 50);
        }
    }

    [Fact]
    public void An_open_book_with_no_page_to_turn_from_cuts_to_the_new_one()
    {
        using var app = TestApp.Open(ThreeSpreads());
        app.TapCover();
        var (effect, done) = (app.Player.sceneSwitch.GetEffect<Flip3DBookEffect>(), false);

        // The effect is run directly and given no scene to leave. As no frame is stepped before
        // the check, it has to finish within Process.
        effect.newScene = app.Scene("1");
        effect.Process(() => done = true);

        Assert.True(done);
        Assert.Same(app.Scene("1").RightPage, app.Book.cover.pagesMaterials[2]);
    }

    [Fact]
    public void An_unloaded_book_leaves_nothing_behind()
    {
        using var app = TestApp.Open(ThreeSpreads());
        app.Unload();
        app.Run(1);
        // The baseline is taken after one book has come and gone, so things kept from the first
        // opening are not counted as left behind.
        var before = app.Census();

        app.Load(ThreeSpreads());
        app.GoTo("1");
        // The page is left half turned with the pointer still down. The unload must cope with
        // that, and so must the release that follows when the book is gone.
        app.Pull(19, -5);
        app.Unload();
        app.Release();
        app.Run(1);

        Assert.Equal(before, app.Census());
    }
}
