using Engine.Desktop;

namespace VavaVerevu.Tests;

public sealed class FetchingTests
{
    const string RETRY = "Retry downloading: ";

    /// <summary>Its first page has a picture of each format, and one whose name means something in an address.</summary>
    static BookBuilder Gallery()
    {
        var book = new BookBuilder();
        var page = book.Page("gallery");
        foreach (var (format, x) in new[] { ("png", -12), ("jpg", -4), ("webp", 4) })
            page.Node(format, x)
                .Sprite(book.File($"{format}.{format}", Fixtures.Read($"Pictures/corners.{format}")), 6, 6);
        page.Node("odd", x: 12).Sprite(book.Picture("art/a #1?%2e", Pixels.Yellow), 6, 6);
        book.File("voice.opus", Fixtures.Read("Sounds/mono.opus"));
        book.Page("blank");
        return book;
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    public void A_book_is_the_same_however_it_is_packed_and_wherever_it_lies(
        bool compressed,
        bool bundled,
        bool served
    )
    {
        var book = Gallery();
        if (bundled)
            book.Bundle("all", "png.png", "jpg.jpg", "webp.webp", "art/a #1?%2e.png", "voice.opus");
        using var app = new TestApp(new() { Pixels = true });
        var folder = app.Write(book);
        if (compressed)
        {
            File.WriteAllBytes(
                $"{folder}/out.datalzf",
                Lzf.Compress(File.ReadAllBytes($"{folder}/out.data"))
            );
            File.Delete($"{folder}/out.data");
        }
        using var server = new LoopbackServer(folder);

        Assert.Null(app.Load(served ? server.Url : folder));
        app.Settle();

        foreach (var format in new[] { "png", "jpg", "webp" })
            Pixels.Equal(Pixels.Green, app.PixelAt(app.Node(format), new(2, 2)), tolerance: 12);
        Pixels.Equal(Pixels.Yellow, app.PixelAt("odd"));
        GlobalAudio.Of(app.Player.project).Play("voice", loop: true, 1, 1, tag: null, onComplete: null);
        Assert.InRange(app.Listen(1).Peak, 0.4f, 0.7f);
        Assert.Empty(app.Complaints);
    }

    [Fact]
    public void A_file_is_asked_for_five_times_and_afresh_on_the_next_visit()
    {
        using var app = new TestApp();
        using var server = new LoopbackServer(app.Write(Gallery()));
        var picture = new ServerReply(Fixtures.Read("Pictures/corners.png"));
        server.On("/png.png", [.. Enumerable.Repeat(ServerReply.Failure(503), 5), picture]);
        server.On("/jpg.jpg", picture with { HangUpAfter = 10 }, ServerReply.Failure(500), picture);

        Assert.Null(app.Load(server.Url));
        Assert.Null(app.Node("png").Picture);
        Assert.NotNull(app.Node("jpg").Picture);
        Assert.Equal(4, app.TakeLog().Count(line => line == $"{RETRY}{server.Url}/png.png"));

        app.GoTo("blank");
        app.GoTo("gallery");
        Assert.NotNull(app.Node("png").Picture);
    }

    [Fact]
    public void A_file_that_failed_for_one_page_and_arrives_for_the_next_stays_with_it()
    {
        var book = new BookBuilder();
        var owl = book.Picture("owl", Pixels.Red);
        book.Page("one").Node("first owl").Sprite(owl, 4, 4);
        book.Page("two").Node("second owl").Sprite(owl, 4, 4);
        using var app = new TestApp();
        var folder = app.Write(book);
        File.Move($"{folder}/owl.png", $"{folder}/away");
        app.Load(folder);
        File.Move($"{folder}/away", $"{folder}/owl.png");

        app.GoTo("two");

        Assert.NotNull(app.Node("second owl").Picture);
    }

    [Fact]
    public void A_stalled_file_is_asked_for_again_after_twenty_seconds_then_every_ten_and_then_never()
    {
        using var app = new TestApp();
        using var server = new LoopbackServer(app.Write(Gallery()));
        server.On("/png.png", ServerReply.Silence);
        app.Player.Load("book", server.Url, onComplete: null, onFail: null);
        app.RunUntil(() => Tries() == 1);

        foreach (var (seconds, tries) in new[] { (19, 1), (4, 2), (10, 3), (10, 4), (10, 5), (12, 5) })
        {
            app.Step(seconds * 4, secondsEach: 0.25f);
            Assert.Equal(tries, Tries());
        }

        Assert.Equal("gallery", app.CurrentScene);
        Assert.NotNull(app.Node("jpg").Picture);
        app.GoTo("blank");
        app.GoTo("gallery");
        Assert.Equal(5, Tries());

        int Tries() => server.Requests.Count(request => request.Path == "/png.png");
    }

    [Fact]
    public void At_most_five_files_are_fetched_at_once()
    {
        var book = new BookBuilder();
        var page = book.Page("crowd");
        var names = Enumerable.Range(0, 12).Select(i => $"p{i}").ToArray();
        foreach (var name in names)
            page.Node(name).Sprite(book.Picture(name, Pixels.Red), 1, 1);
        using var app = new TestApp();
        var most = 0;

        app.Player.Load("book", app.Write(book), onComplete: null, onFail: null);
        app.RunUntil(() =>
            (most = Math.Max(most, Request.Running.Count)) > 0 && app.CurrentScene is not null
        );

        Assert.Equal(5, most);
        Assert.All(names, name => Assert.NotNull(app.Node(name).Picture));
    }

    [Theory]
    [InlineData("../secret", false)]
    [InlineData("art/../../secret", false)]
    [InlineData("..\\secret", false)]
    [InlineData("../secret", true)]
    public void A_name_that_leads_out_of_the_book_folder_matches_no_file(string name, bool isGroup)
    {
        var book = new BookBuilder();
        var key = book.Picture(isGroup ? "member" : name, Pixels.Red);
        if (isGroup)
            book.Bundle(name, "member.png");
        book.Page("page").Node("thief").Sprite(key, 4, 4);

        using var app = TestApp.Open(book);

        Assert.Null(app.Node("thief").Picture);
        Assert.False(app.Player.assetsManager.HasResource(key));
        Assert.Null(app.Player.assetsManager.GetAssetPath(name + ".mov"));
    }

    [Theory]
    [InlineData("bad.png", null)]
    [InlineData("bad.webp", null)]
    [InlineData("bad.opus", null)]
    [InlineData("bad.ogg", null)]
    [InlineData("bad.borlzf", null)]
    [InlineData("bad.png", "sound")]
    [InlineData("bad.png", "damaged")]
    public void A_damaged_file_leaves_its_user_empty_and_the_page_plays(string file, string? bundle)
    {
        byte[] noise = [0xFF, 0xFE, 0xFD, 0xFC];
        var book = new BookBuilder();
        var page = book.Page("page");
        page.Node("bad").Sprite(book.File(file, noise), 4, 4);
        page.Node("good").Sprite(book.Picture("good", Pixels.Red), 4, 4);
        page.Node("next", x: 8).Button("NEXT", "good", 4, 4);
        book.Page("after");
        if (bundle is not null)
            book.Bundle("pack", file);
        using var app = new TestApp();
        var folder = app.Write(book);
        if (bundle == "damaged")
            File.WriteAllBytes($"{folder}/pack.bundle", noise);

        Assert.Null(app.Load(folder));

        Assert.Null(app.Node("bad").Picture);
        Assert.NotNull(app.Node("good").Picture);
        Assert.Contains(bundle == "damaged" ? "pack.bundle" : file, Assert.Single(app.Complaints));
        app.ClickAndSettle("next");
        Assert.Equal("after", app.CurrentScene);
        Assert.Equal(0, Asset.LiveCount<AssetBundle>());
    }

    [Theory]
    [InlineData("Sounds/mono.opus", false)]
    [InlineData("Sounds/long.opus", true)]
    public void An_opus_sound_is_streamed_when_it_is_long_and_may_go_while_it_plays(
        string fixture,
        bool streamed
    )
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["sound.opus"], Fixtures.Read(fixture));
        var loader = OpusCtrl.GetOpusAudioClip(folder["sound.opus"]);
        Assert.Equal(streamed, loader.audioClip!.IsStreamed);

        new SceneObject("speaker").Add(new AudioSource { Clip = loader.audioClip }).Play();
        Assert.True(world.Listen(0.2f).Peak > 0.2f);
        if (streamed)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Run(4);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        loader.Unload();
        loader.Unload();
        world.Run(0.1f);

        Assert.Equal(0, Asset.LiveCount<AudioClip>());
    }
}
