namespace Benchmarks;

/// <summary>
/// The processor time of a frame grows in step with the number of animated nodes. It is the main thread's, from the
/// tweens to the last OpenGL call; filling the pixels is the driver's work, on threads of its own.
/// </summary>
sealed class NodesLine : ILine
{
    const int FRAMES = 60;

    public string Name => "nodes";

    public IEnumerable<Finding> Measure()
    {
        var (many, few) = (Book(nodes: 2000), Book(nodes: 200));
        var times = Rounds.Compare(() => FrameTime(many), () => FrameTime(few), warmUp: 3, rounds: 11);
        yield return Finding.Ratio("processor time of 2,000 animated nodes / 200", times, atMost: 12);
    }

    /// <summary>Every node moves and turns.</summary>
    static BookBuilder Book(int nodes)
    {
        var book = new BookBuilder();
        var page = book.Page("swarm");
        var ball = book.File("ball.png", Paintings.Ball(16));
        foreach (var glide in Glide.Scatter(nodes))
            Glide.Swing(page, glide.AddTo(page, ball, size: 0.5f), "rotation", new(0, 0, MathF.PI));
        return book;
    }

    static TimeSpan FrameTime(BookBuilder book)
    {
        using var app = TestApp.Open(book, new() { Pixels = true });
        return Rounds.Median(Enumerable.Range(0, FRAMES).Select(_ => TimeFrame()));

        TimeSpan TimeFrame()
        {
            app.GraphicsDevice.Finish();
            return ProcessorClock.Time(() => app.Step());
        }
    }
}
