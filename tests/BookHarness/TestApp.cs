using BookMaker.Building;
using VavaVerevu;

namespace Harness;

/// <summary>
/// The real player on the test engine, with a reader's hands and eyes. It makes a player when it first loads a book,
/// unless the test has built one already, alone or within the shell.
/// </summary>
/// <example><code>
/// using var app = TestApp.Open(book);
/// app.Click("next");
/// app.Settle();
/// </code></example>
public partial class TestApp(TestSetup? setup = null) : TestWorld(setup)
{
    /// <summary>Long enough for the asset manager to give up on a file that stalls.</summary>
    const float LONGEST_LOAD_SECONDS = 180;

    readonly TempFolder books = new();
    int booksWritten;

    public Player Player => Player.instance ?? CreatePlayer();

    /// <summary>Where the host's side of the player is set and watched.</summary>
    public PlayerStoreBinding Host => Player.playerStoreBinding;

    /// <summary>The name that the book gives the current scene.</summary>
    public string? CurrentScene => NameOf(Player.GetCurrentScene());

    /// <summary>The name that the book gives the open popup.</summary>
    public string? CurrentPopup => NameOf(Player.GetCurrentPopup());

    /// <summary>Whether a load, scene switch, popup change, page turn or fade is under way.</summary>
    public bool IsChanging =>
        Player.busy || Player.loading || Player.assetsManager.Loading || IsTurning || IsFading;

    /// <summary>Whether the screen is fading between two scenes.</summary>
    public bool IsFading => Player.hud.Object.Subtree().Any(each => each.Name == "ScreenFade");

    /// <summary>A started app in the first frame of the book's first scene, which its fade still hides.</summary>
    public static TestApp Start(BookBuilder book, TestSetup? setup = null) =>
        new TestApp(setup).Prepared(app =>
        {
            if (app.Load(book) is { } error)
                Assert.Fail($"The book did not load: {error}\n{string.Join('\n', app.Complaints)}");
        });

    /// <summary>An app with the book's first scene in plain view, half a second after it has started.</summary>
    public static TestApp Open(BookBuilder book, TestSetup? setup = null)
    {
        var app = Start(book, setup);
        app.Settle();
        return app;
    }

    /// <summary>Writes the book into a folder of its own that lasts as long as the app, and gives its path.</summary>
    public string Write(BookBuilder book)
    {
        var folder = books[$"book {++booksWritten}"];
        book.WriteTo(folder);
        return folder;
    }

    /// <inheritdoc cref="Load(string, DataTable?)"/>
    public Player.Error? Load(BookBuilder book, DataTable? state = null) => Load(Write(book), state);

    /// <summary>Runs until the first scene has started, and gives null; or until the load has failed.</summary>
    public Player.Error? Load(string path, DataTable? state = null)
    {
        var (ended, error) = (false, default(Player.Error?));
        Player.exitTrace = NoteExit;
        Player.Load("book", path, () => ended = true, reason => (ended, error) = (true, reason), state);
        RunUntil(() => ended, LONGEST_LOAD_SECONDS);
        return error;
    }

    /// <summary>Runs until the book is unloaded and what it held has been destroyed.</summary>
    public void Unload()
    {
        var ended = false;
        Player.Unload(() => ended = true);
        RunUntil(() => ended);
        Step();
    }

    /// <summary>Runs until nothing <see cref="IsChanging"/>.</summary>
    public void Settle()
    {
        RunUntil(() => !IsChanging, LONGEST_LOAD_SECONDS);
        Step();
    }

    /// <summary>Goes straight to a scene, or opens it if it is a popup, and settles.</summary>
    public void GoTo(string sceneName)
    {
        var scene = Scene(sceneName);
        if (scene.popup is null)
            Player.SwitchToScene(scene);
        else
            Player.ShowPopup(scene);
        Settle();
    }

    public override void Dispose()
    {
        using (books)
            base.Dispose();
        GC.SuppressFinalize(this);
    }

    TestApp Prepared(Action<TestApp> prepare)
    {
        try
        {
            prepare(this);
            return this;
        }
        catch
        {
            // A world left running would fail every later test too.
            World.Dispose();
            throw;
        }
    }

    bool IsTurning => Player.flipBook is { processing: true };

    static string? NameOf(BaseBehaviour? bookObject) => bookObject?.data["name"] as string;

    static Player CreatePlayer()
    {
        var player = PlayerBuilder.Create();
        player.playerStoreBinding.AddMediaFactories();
        return player;
    }
}
