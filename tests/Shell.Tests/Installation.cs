namespace VudaZiduz.Tests;

/// <summary>The app installed on a device: a bundle with a small book, and folders that outlast a run.</summary>
sealed class Installation : IDisposable
{
    public const string SIGN_UP = "/api/v1/users/anonymous-sign-up";
    public const string TOKEN = "s3cr3t-t0ken";

    public static readonly ServerReply Session = ServerReply.Text(
        $$"""
        { "data": { "session_token": "{{TOKEN}}",
          "user": { "id": 4711, "username": "hedgehog", "email": "anna@example.org", "fullName": "Анна" } } }
        """
    );

    readonly TempFolder bundle = new();

    public Installation(BookBuilder? book = null)
    {
        (book ?? SmallBook()).WriteTo(BookFolder);
        AppBundle.WriteTo(bundle.Path, "Built today");
    }

    public TempFolder Home { get; } = new();

    public TestSetup Setup => new() { Bundle = bundle.Path, Home = Home };

    public string BookFolder => bundle[AppBundle.BOOK_FOLDER];

    public string ShippedCatalogue => bundle["data.bor"];

    public string CachedCatalogue => Home["cache/cache/data.bor"];

    /// <summary>Two pages and a popup. Tapping the first page turns it.</summary>
    public static BookBuilder SmallBook(object? keys = null)
    {
        var book = new BookBuilder(keys);
        book.Page("Red").Node("next").Button("NEXT", book.Picture("red", Pixels.Red), 100, 100);
        book.Page("Green").Node("grass").Box(Pixels.Green, 100, 100);
        book.Scene("hud_popup", "Frame");
        book.Popup("Game");
        return book;
    }

    /// <summary>Settings with the logger on, for an account server that the test has scripted.</summary>
    public static ShellSettings WithAccount(LoopbackServer server) =>
        new()
        {
            AccountServer = new() { Production = server.Url + "/api/v1" },
            RateUrl = " https://store.example/rate ",
            Debug = true,
        };

    public TestApp Launch(ShellSettings? settings = null) => TestApp.Launch(Setup, settings);

    public TestApp Open(ShellSettings? settings = null) => TestApp.OpenBundle(Setup, settings);

    public void Dispose()
    {
        bundle.Dispose();
        Home.Dispose();
    }
}
