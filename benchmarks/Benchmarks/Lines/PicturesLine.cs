using System.Diagnostics;
using Engine.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;
using VavaVerevu;

namespace Benchmarks;

/// <summary>
/// A page of large pictures comes much sooner than if they were decoded and uploaded one after another. The player
/// keeps the app's frame rate, and its time runs from the frame in which a page change starts to load until the
/// page has been drawn.
/// </summary>
sealed class PicturesLine : ILine
{
    const int PICTURES = 5;
    const int FRAME_RATE = 60;

    public string Name => "pictures";

    public IEnumerable<Finding> Measure() =>
        new[] { SKEncodedImageFormat.Png, SKEncodedImageFormat.Jpeg, SKEncodedImageFormat.Webp }.Select(
            Measure
        );

    static Finding Measure(SKEncodedImageFormat format)
    {
        var extension = format == SKEncodedImageFormat.Jpeg ? "jpg" : $"{format}".ToLowerInvariant();
        var files = Enumerable.Range(0, PICTURES).Select(number => $"{number}.{extension}").ToList();
        using var app = new TestApp(new() { Pixels = true });
        using var gl = BareGl.Open();
        var folder = app.Write(Book(files, Paintings.Landscape(2048, 1536, format)));
        app.Load(folder);
        app.Settle();

        // A fade would hide the first frame of the page.
        app.Scene("gallery").transition = Scene.Transition.None;

        var times = Rounds.Compare(
            () => TimeToShow(app),
            () => TimeOneByOne(gl, files.Select(file => Path.Combine(folder, file))),
            warmUp: 2,
            rounds: 7
        );
        return Finding.Ratio(
            $"a page of five 2048x1536 {extension} pictures / one by one",
            times,
            atMost: 0.6
        );
    }

    static BookBuilder Book(List<string> files, byte[] picture)
    {
        var book = new BookBuilder();
        book.Page("empty");
        var page = book.Page("gallery");
        foreach (var (number, file) in files.Index())
            page.Node(file, x: 7 * (number - PICTURES / 2)).Sprite(book.File(file, picture), 6, 4.5f);
        return book;
    }

    static TimeSpan TimeToShow(TestApp app)
    {
        app.Player.SwitchToScene(app.Scene("gallery"));
        var pacer = new FramePacer();
        long started;
        do
        {
            var seconds = pacer.AwaitFrame(FRAME_RATE);
            started = Stopwatch.GetTimestamp();
            DrawFrame(seconds);
        } while (!app.Player.assetsManager.Loading);

        while (!app.Scene("gallery").Object.IsActive)
            DrawFrame(pacer.AwaitFrame(FRAME_RATE));
        var time = Stopwatch.GetElapsedTime(started);

        RequirePicturesShown(app);
        app.Settle();
        app.GoTo("empty");
        return time;

        void DrawFrame(float seconds)
        {
            app.World.Step(seconds);
            app.GraphicsDevice.Finish();
        }
    }

    /// <summary>The paintings have no grey, as the bare page or a sprite without its picture would be.</summary>
    static void RequirePicturesShown(TestApp app)
    {
        foreach (
            var node in app.Scene("gallery")
                .children.OfType<Node>()
                .Where(node => node.meshComponent is not null)
        )
            if (app.PixelAt(node) is var seen && seen.R == seen.G && seen.G == seen.B)
                throw new InvalidOperationException($"{node.Name} is not shown.");
    }

    static TimeSpan TimeOneByOne(GL gl, IEnumerable<string> paths)
    {
        uint[] textures = [];
        var time = Rounds.Time(() =>
        {
            textures = [.. paths.Select(path => gl.LoadTexture(File.ReadAllBytes(path)))];
            gl.Finish();
        });
        gl.DeleteTextures(textures);
        return time;
    }
}
