using FlipBook;

namespace VavaVerevu.Tests;

/// <summary>A three-dimensional book whose every page has a colour of its own, and a reader's ways with it.</summary>
static class BookOnTable
{
    /// <summary>About how high the open pages lie, in world units.</summary>
    const float PAGE_LEVEL = 1.5f;

    const float MIDDLE_Z = -2.9f;

    /// <summary>Small, since software OpenGL draws every frame of these tests.</summary>
    public static TestSetup Drawn { get; } = TestSetup.Drawn(256, 192);

    public static Color32 Left(int spread) => new(240, (byte)(spread * 100), 0);

    public static Color32 Right(int spread) => new(0, (byte)(spread * 100), 240);

    /// <summary>Spreads named "0", "1" and so on, of these scene types.</summary>
    public static BookBuilder With(params string[] types) => With(out _, types);

    public static BookBuilder With(out SceneBuilder[] spreads, params string[] types)
    {
        var book = new BookBuilder(new { type = "3d" });
        spreads = [.. types.Select(AddSpread)];
        return book;

        SceneBuilder AddSpread(string type, int i) =>
            book.BareScene(type, $"{i}")
                .With("left_page", book.Picture($"left{i}", Left(i)))
                .With("right_page", book.Picture($"right{i}", Right(i)));
    }

    public static BookBuilder ThreeSpreads() => With("read_page", "read_page", "read_page");

    extension(TestApp app)
    {
        public Book Book => app.Player.flipBook!;

        /// <summary>Where a point of the open pages is seen, in world units from their middle.</summary>
        public Vector2 OnBook(float x, float up = 0) => app.Seen(new(x, PAGE_LEVEL, MIDDLE_Z + up));

        public Vector2 Seen(Vector3 world) => app.Book.cameraControl.rayCamera.WorldToScreenPoint(world).XY();

        public void TapCover()
        {
            app.Click(Screen.Size / 2);
            app.Settle();
        }

        /// <summary>Drags from one world x to another and holds still there.</summary>
        public void Pull(float from, float to)
        {
            var end = app.OnBook(to);
            app.Press(app.OnBook(from));
            app.Move(end, frames: 20);
            app.Step(5);
        }

        public void LetGo()
        {
            app.Release();
            app.Settle();
        }

        /// <summary>The colour of a page, as near as the light on it allows.</summary>
        public void AssertSeen(Color32 page, Vector2 at) =>
            Pixels.Equal(page, app.PixelAt(at), tolerance: 12);

        public void AssertOpenAt(int spread)
        {
            Assert.Equal(($"{spread}", 0), (app.CurrentScene, app.Book.cover.progress));
            app.AssertSeen(Left(spread), app.OnBook(-12));
            app.AssertSeen(Right(spread), app.OnBook(12));
            app.AssertOnlyLoaded(spread);
        }

        public void AssertOnlyLoaded(int spread)
        {
            foreach (var (i, page) in app.Player.project.pages.Index())
            foreach (var side in new[] { page.LeftPage!, page.RightPage! })
                Assert.Equal((i, i == spread), (i, side.MainTexture is not null));
        }
    }
}
