/*
 * Plays the finished book from end to end and checks that it can be read without a complaint. Two
 * tests drive the app through TestApp, which moves it on by frames or seconds and lets them look
 * into its scenes, nodes and sound. The long one opens the cover, picks language and reading mode,
 * then goes through a table that pairs each page's name with the helper that plays it. The last
 * test has only screenshots, clicks, the log and the exit code of a RunningApp to judge by.
 */
using VavaVerevu.Components;

namespace PictureBook.Tests;

/// <summary>The book in content/, read as a child would: through the shell, with nothing but a finger.</summary>
public sealed class BundledBookTests
{
    static readonly string bundle = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// The rows cover both reading modes, two languages and two screen shapes, 16:9 and 4:3. The
    /// last number is how many words light up on the first page: none when the child reads alone.
    /// </summary>
    [Theory]
    [InlineData("default", "read to me", 320, 180, 24)]
    [InlineData("ru", "read myself", 256, 192, 0)]
    [InlineData("ru", "read to me", 320, 180, 21)]
    public void The_book_is_read_from_cover_to_cover(
        string locale,
        string mode,
        int width,
        int height,
        int wordsReadOnTheFirstPage
    )
    {
        using var app = TestApp.OpenBundle(
            new()
            {
                Bundle = bundle,
                Width = width,
                Height = height,
                Pixels = true,
            }
        );
        // Progress is 1 while the cover is shut and 0 once it lies open, so the click in the
        // middle must have opened it.
        Assert.Equal(1, app.Player.flipBook!.cover.progress);
        app.Click(Screen.Size / 2);
        app.Settle();
        Assert.Equal(0, app.Player.flipBook.cover.progress);

        app.ClickAndSettle("home");
        if (locale != app.Player.locale)
        {
            app.Click("language");
            // Waiting for the locale alone is not enough: the player must also report itself
            // loaded before the menu is opened again to choose the mode.
            app.RunUntil(() => app.Player.locale == locale && app.Player.Loaded);
            app.Settle();
            app.ClickAndSettle("home");
        }
        app.ClickAndSettle(mode);

        // The first picture of the contents.
        app.Click(OnSpread(app, -14, 9));
        app.Settle();

        (string Page, Action<TestApp> Play)[] story =
        [
            ("Evening", app => ListenToThePage(app, wordsReadOnTheFirstPage)),
            ("Sneeze", TickleTheStar),
            ("Leaves", BrushTheLeavesAway),
            ("Packing", LoadTheCart),
            ("Owl", app => Win(app, "Map", app.WinJigsaw)),
            ("Wood", app => Win(app, "Fireflies", app.WinPairs)),
            ("Hedge", app => Win(app, "Maze", app.WinMaze)),
            ("Mill", CrossThePond),
            ("Painting", PaintTheBalloon),
            ("Goodbye", SendTheStarHome),
            ("Home", app => Win(app, "Friends", app.WinJigsaw)),
        ];
        // The name is checked before a page is played, so a turn that skips or sticks fails at
        // that page. Three pages are left by a swipe from right to left and the others by the
        // button, which tries both ways of turning.
        foreach (var (page, play) in story)
        {
            Assert.Equal(page, app.CurrentScene);
            play(app);
            if (page is "Evening" or "Owl" or "Home")
                app.Drag(OnSpread(app, 19, 8), OnSpread(app, -10, 8), frames: 30);
            else
                app.Click("next");
            app.Settle();
        }

        Assert.Equal(("End", true, locale), (app.CurrentScene, app.Player.IsLastPage, app.Player.locale));
        Assert.Empty(app.Complaints);
        Assert.DoesNotContain(
            app.Logged,
            entry => entry.Text.Contains("not found", StringComparison.OrdinalIgnoreCase)
        );
    }

    [Fact]
    public void The_controls_lead_to_any_page_and_to_what_is_meant_for_grown_ups()
    {
        using var app = TestApp.OpenBundle(new() { Bundle = bundle });

        app.Click("pages");
        app.Run(1);
        // The thumbnail is found by its scene's id and clicked where the HUD camera shows it, so
        // the test does not depend on the layout of the page list.
        var thumbnail = SceneObject.Find($"Scene-{app.Scene("Leaves").id}")!;
        app.Click(
            app.Player.project.hudScene!.sceneCamera!.renderCamera!.WorldToScreenPoint(
                    thumbnail.Transform.Position
                )
                .XY()
        );
        app.Settle();
        Assert.Equal("Leaves", app.CurrentScene);

        app.ClickAndSettle("home");
        app.Run(4);
        // The range proves two things: music is playing, and it is not too loud. Once it is
        // switched off, the peak must be exactly 0.
        Assert.InRange(app.Listen(1).Peak, 0.02f, 0.3f);
        app.Click("settings");
        app.Run(1);
        app.Click("music");
        app.Run(1);
        Assert.Equal(0, app.Listen(1).Peak);

        app.Click("grown-ups");
        app.Run(1);
        Assert.Equal("GrownUps", app.CurrentPopup);
        app.ClickAndSettle("close");
        Assert.Null(app.CurrentPopup);
        Assert.Empty(app.Complaints);
    }

    [Fact]
    public void In_a_real_window_the_book_opens_and_its_pages_turn()
    {
        using var display = new VirtualDisplay();
        using var app = new RunningApp(display, ["--Window:Width=640", "--Window:Height=360"]);
        // In a window 640 wide the two buttons mirror each other: 640 − 602 = 38.
        var (next, previous) = (new Vector2(602, 18), new Vector2(38, 18));
        var (leftOfTheSpine, aboveTheTable) = (new Vector2(300, 300), new Vector2(80, 300));

        app.WaitToSee(shot => IsOrange(shot[next]) && !IsOrange(shot[previous]));
        // On the cover only the next button shows. A previous button and blue left of the spine
        // together mean that the book is open.
        app.WaitUntil(() => ClickedUntil(shot => IsOrange(shot[previous]) && IsBlue(shot[leftOfTheSpine])));

        // The camera comes down for the pop-up page, and sees the wall.
        app.WaitUntil(() => ClickedUntil(shot => IsBlue(shot[aboveTheTable])));

        Assert.Equal(0, app.End());
        Assert.DoesNotContain(app.Log, line => line.Contains("Exception") || line.Contains("not found"));

        // A click during a turn is ignored, so a child clicks again.
        bool ClickedUntil(Func<Screenshot, bool> seen)
        {
            // The look comes before the click, so the poll that succeeds does not click again and
            // turn one page too many.
            if (seen(app.Screenshot()))
                return true;
            app.Click(next);
            return false;
        }

        static bool IsOrange(Color32 pixel) => pixel.IsNear(new(242, 150, 63), tolerance: 14);
        // The sum is an int and cannot wrap: red 100 needs a blue of at least 126, and red 240 can
        // never count as blue.
        static bool IsBlue(Color32 pixel) => pixel.B > pixel.R + 25;
    }

    /// <summary>The screen point over the open book, in world units from the middle of its spine.</summary>
    static Vector2 OnSpread(TestApp app, float x, float up) =>
        app.Player.flipBook!.cameraControl.rayCamera.WorldToScreenPoint(new(x, 2, up - 2.9f)).XY();

    /// <summary>
    /// Opacity must be exactly 1, so a node that is still fading in does not count yet.
    /// </summary>
    static bool IsShown(TestApp app, string node) => app.Node(node) is { Visible: true, Opacity: 1 };

    static void ListenToThePage(TestApp app, int words)
    {
        var page = app.Player.GetCurrentScene()!;
        HashSet<float> lit = [];
        // All 900 frames are run even when no word is expected, since only the full time shows
        // that none lights up. A word stays lit for many frames but enters the set once; 0 means
        // no word and is passed over.
        for (var frame = 0; frame < 15 * 60; frame++)
        {
            app.Step();
            if (page.LeftPage!.GetFloat("_To") is > 0 and var word)
                lit.Add(word);
        }
        Assert.Equal(words, lit.Count);
    }

    static void TickleTheStar(TestApp app)
    {
        app.Run(1);
        app.Click(app.ScreenPoint(app.Node("star")));
        app.RunUntil(() => !app.Node("star").Visible);
    }

    static void BrushTheLeavesAway(TestApp app)
    {
        var heap = app.Node("leaf-heap");
        // Three strokes at different heights, each from one side of the heap to the other.
        foreach (var y in (float[])[1, 4, 7])
            app.Drag(app.ScreenPoint(heap, new(-9, y)), app.ScreenPoint(heap, new(9, y)), frames: 30);
        app.RunUntil(() => IsShown(app, "halo"));

        var talk = app.Get<DialogueComponent>("dialogue");
        // The callback is null both before and after the talk. Waiting for it to be set first
        // keeps the second wait from passing before the talk has begun.
        app.RunUntil(() => talk.onComplete is not null);
        app.RunUntil(() => talk.onComplete is null);
    }

    static void LoadTheCart(TestApp app)
    {
        foreach (var thing in (string[])["apple 2", "star", "apple 1", "apple 3"])
        {
            app.Drag(app.Node(thing), to: new(5, -4));
            app.Run(0.5f);
            // Each thing must still lie within 5 units to either side of x = 5, where it was
            // dropped, half a second later.
            Assert.InRange(app.Node(thing).Transform.Position.X, 0, 10);
        }
        // Four things were loaded but the number reads 3: the star is not counted with the apples.
        Assert.Equal("3", app.Node("number").Object.GetBelow<TextMesh>()!.Text.Trim());
    }

    /// <summary>
    /// Opens the page's game, plays it with the given action and returns once the popup is gone, so
    /// that the caller's next click or drag meets the page.
    /// </summary>
    static void Win(TestApp app, string game, Action win)
    {
        app.Run(1);
        app.ClickAndSettle("game");
        Assert.Equal(game, app.CurrentPopup);
        win();
        app.RunUntil(() => app.CurrentPopup is null);
        app.Settle();
    }

    static void CrossThePond(TestApp app)
    {
        Win(app, "Pipes", app.WinPipes);
        app.RunUntil(() => IsShown(app, "water"));

        var (wheel, boat) = (app.Node("mill-wheel"), app.Node("boat"));
        // Read before the wheel is turned, as the boat's way is measured from here.
        var moored = boat.Transform.Position.X;
        app.Drag(app.ScreenPoint(wheel, new(3, 3)), app.ScreenPoint(wheel, new(3, -3)));
        app.RunUntil(() => boat.Transform.Position.X > moored + 5);
    }

    static void PaintTheBalloon(TestApp app)
    {
        // Each x is a point across the picture that falls on the stripe of the same index: pot 0
        // paints stripe 0 at −5, pot 4 paints stripe 4 at 5.
        foreach (var (stripe, x) in ((float[])[-5, -2.6f, 0, 2.6f, 5]).Index())
        {
            app.Click($"pot-{stripe}");
            app.Click(app.ScreenPoint(app.Node($"stripe {stripe}"), new(x, 0)));
            app.Run(0.5f);
        }
        var colors = Enumerable
            .Range(0, 5)
            .Select(stripe => app.Node($"stripe {stripe}").meshComponent!.MeshColor);
        // Except also drops duplicates, so a count of 5 means five different colours and no stripe
        // left white. Two stripes of one colour would give 4.
        Assert.Equal(5, colors.Except([Color32.White]).Count());
    }

    static void SendTheStarHome(TestApp app)
    {
        // Half the screen's height in two frames makes this a quick flick, not a slow drag.
        app.Drag(Screen.Size * new Vector2(0.15f, 0.3f), Screen.Size * new Vector2(0.15f, 0.8f), frames: 2);
        app.RunUntil(() => IsShown(app, "halo"));
    }
}
