namespace Benchmarks;

/// <summary>A busy page costs little more through the whole player than its pixels do in bare OpenGL.</summary>
sealed class SpritesLine : ILine
{
    const float SPRITE_SIZE = 2.5f;

    /// <summary>All that a page's camera shows at 4:3.</summary>
    static readonly Vector2 pageSize = new(29 * 4 / 3f, 29);

    public string Name => "sprites";

    public IEnumerable<Finding> Measure()
    {
        var setup = new TestSetup { Pixels = true };
        var (backdrop, ball) = (Paintings.Landscape(setup.Width, setup.Height), Paintings.Ball(64));
        using var app = TestApp.Open(Book(backdrop, ball), setup);
        using var bare = new BareSprites(backdrop, ball, pageSize);
        var sprites = app.Scene("busy").children.Where(node => node.Name == "sprite").ToArray();

        var times = Rounds.Compare(() => Rounds.Time(DrawPage), TimeBare, warmUp: 500, rounds: 1000);

        TimeBare();
        RequireAlike(bare.Screenshot(), app.Screenshot());
        yield return Finding.Ratio("a picture and 100 moving sprites / bare OpenGL", times, atMost: 1.25);

        void DrawPage()
        {
            app.Step();
            app.GraphicsDevice.Finish();
        }

        // The bare program is told where the sprites are, and need not even move them.
        TimeSpan TimeBare()
        {
            var places = Array.ConvertAll(sprites, sprite => sprite.Transform.Position.XY());
            return Rounds.Time(() => bare.Draw(places, SPRITE_SIZE));
        }
    }

    /// <summary>The comparison is worth nothing unless both draw the same.</summary>
    static void RequireAlike(Screenshot bare, Screenshot page)
    {
        for (var y = 0; y < page.Height; y++)
        for (var x = 0; x < page.Width; x++)
            if (!page[x, y].IsNear(bare[x, y]))
                throw new InvalidOperationException($"The two drawings differ at ({x}, {y}).");
    }

    static BookBuilder Book(byte[] backdropFile, byte[] ballFile)
    {
        var book = new BookBuilder();
        var page = book.Page("busy");
        page.Node("backdrop").Sprite(book.File("backdrop.png", backdropFile), pageSize.X, pageSize.Y);
        var ball = book.File("ball.png", ballFile);
        foreach (var glide in Glide.Scatter(100))
            glide.AddTo(page, ball, SPRITE_SIZE);
        return book;
    }
}
