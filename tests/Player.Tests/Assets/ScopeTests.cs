namespace VavaVerevu.Tests;

public sealed class ScopeTests
{
    static BookBuilder TwoPages()
    {
        var book = new BookBuilder();
        var shared = book.Picture("shared", Pixels.Blue);
        foreach (var name in new[] { "one", "two" })
        {
            var page = book.Page(name);
            page.Node($"own {name}").Sprite(book.Picture(name, Pixels.Red), 4, 4);
            page.Node($"shared {name}").Sprite(shared, 4, 4);
        }
        book.Hud().Node("logo").Sprite(book.Picture("logo", Pixels.Green), 2, 2);
        return book;
    }

    [Fact]
    public void A_page_turn_swaps_the_pages_own_pictures_and_keeps_the_shared_ones()
    {
        using var app = TestApp.Open(TwoPages());
        var (first, shared, logo) = (Picture("own one"), Picture("shared one"), Picture("logo"));
        Assert.Null(Picture("own two"));
        Assert.Same(
            app.Node("shared one").meshComponent!.materials![0],
            app.Node("shared two").meshComponent!.materials![0]
        );

        app.GoTo("two");

        Assert.True(first!.IsDestroyed);
        Assert.Null(Picture("own one"));
        Assert.NotNull(Picture("own two"));
        Assert.Same(shared, Picture("shared two"));
        Assert.Same(logo, Picture("logo"));
        Assert.Equal(1, app.Player.assetsManager.GetResource("shared")!.referenceCount);

        Texture? Picture(string node) => app.Node(node).Picture;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Paging_back_and_forth_gathers_nothing_and_unloading_leaves_nothing(bool bundled)
    {
        var book = TwoPages();
        if (bundled)
        {
            book.Bundle("first", "one.png");
            book.Bundle("rest", "two.png", "shared.png");
        }
        using var app = new TestApp();
        _ = app.Player;
        var idle = Asset.LiveCount<Asset>() - Asset.LiveCount<Mesh>();
        app.Load(book);
        app.Settle();
        var onFirstPage = (Asset.LiveCount<Texture>(), Asset.LiveCount<AssetBundle>());

        foreach (var page in new[] { "two", "one", "two", "one" })
            app.GoTo(page);
        Assert.Equal(onFirstPage, (Asset.LiveCount<Texture>(), Asset.LiveCount<AssetBundle>()));

        app.GoTo("two");
        Assert.Equal(bundled ? 1 : 0, Asset.LiveCount<AssetBundle>());
        app.Unload();
        Assert.Equal(idle, Asset.LiveCount<Asset>() - Asset.LiveCount<Mesh>());
    }

    [Fact]
    public void The_order_of_extensions_decides_between_the_files_of_a_key_and_each_arrives_as_its_kind()
    {
        var book = TwoPages();
        book.Picture("both", Pixels.Red);
        book.Sound("both", 0.1f);
        book.File("raw.bor", [1, 2, 3]);
        book.File("table.borlzf", Engine.Desktop.Lzf.Compress(BOR.Encode(new DataTable { ["answer"] = 42 })));
        book.Picture("group", Pixels.Red);
        book.Bundle("group", "both.wav", "group.png");
        using var app = TestApp.Open(book);

        Assert.Null(Fetch<Texture>(app, "both"));
        Assert.NotNull(Fetch<AudioClip>(app, "both"));
        Assert.NotNull(Fetch<Texture>(app, "group"));
        Assert.Equal([1, 2, 3], Fetch<byte[]>(app, "raw"));
        Assert.Equal(42, Fetch<DataTable>(app, "table")!["answer"]);
        Assert.Null(app.Player.assetsManager.Register<Texture>(app.Player.project, "nothing", _ => { }));
    }

    [Fact]
    public void A_release_waits_for_a_running_load_and_counts_once()
    {
        using var app = TestApp.Open(TwoPages());
        var assets = app.Player.assetsManager;

        assets.Load(["two"], onComplete: null);
        assets.Unload(["one"]);
        assets.Unload(["one"]);
        Assert.NotNull(app.Node("own one").Picture);
        assets.Load(["one"], onComplete: null);
        app.Step(5);
        Assert.NotNull(app.Node("own one").Picture);

        assets.Unload(["one"]);
        Assert.Null(app.Node("own one").Picture);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_loads_of_one_key_at_once_each_hold_it(bool bundled)
    {
        var book = TwoPages();
        if (bundled)
            book.Bundle("pictures", "two.png");
        using var app = TestApp.Open(book);
        var assets = app.Player.assetsManager;

        assets.Load(["two"], onComplete: null);
        assets.Load(["two"], onComplete: null);
        app.Step(5);
        assets.Unload(["two"]);
        Assert.NotNull(app.Node("own two").Picture);

        assets.Unload(["two"]);
        app.Step();
        Assert.Null(app.Node("own two").Picture);
        Assert.Equal(0, Asset.LiveCount<AssetBundle>());
    }

    [Fact]
    public void Unloading_everything_abandons_a_running_load()
    {
        using var app = TestApp.Open(TwoPages());
        var assets = app.Player.assetsManager;

        assets.Load(["two"], () => Assert.Fail("An abandoned load must not complete."));
        assets.UnloadAll();
        app.Step(5);

        Assert.False(assets.Loading);
        Assert.Null(app.Node("own two").Picture);
    }

    [Fact]
    public void A_pages_addons_come_and_go_with_it()
    {
        var book = new BookBuilder();
        book.Page("starry", new { addons = new[] { "stars", "unknown" } });
        book.Page("plain");
        using var app = new TestApp();
        var stars = new Stars();
        NamedScenes.Register("stars-addon", root => root.Add(stars));

        app.Load(book);
        Assert.Same(app.Scene("starry"), stars.shown);
        Assert.Contains("unknown-addon", Assert.Single(app.Complaints));

        app.GoTo("plain");
        Assert.True(stars.IsDestroyed);
        Assert.Empty(NamedScenes.Loaded);
    }

    static T? Fetch<T>(TestApp app, string key)
        where T : class
    {
        T? delivered = null;
        app.Player.assetsManager.Register<T>(app.Player.project, key, content => delivered = content);
        app.Player.assetsManager.Load([key], onComplete: null);
        app.Settle();
        return delivered;
    }

    sealed class Stars : BaseAddon
    {
        public Scene? shown;

        public override void SceneInitialize(Scene scene) => shown = scene;
    }
}
