namespace VavaVerevu.Tests;

public sealed class HostRequestTests
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;

    public HostRequestTests()
    {
        page = book.Page("Page");
        book.Page("Other");
    }

    [Theory]
    [InlineData(
        " https://a.example ",
        "click:sign | u.On u.On | click:sign click:sign",
        "| | u.Start u.Complete u.Start u.Complete",
        2
    )]
    [InlineData("https://a.example", "u.On u.Off click:sign", "u.Stop", 0)]
    [InlineData("https://a.example", "u.On goto:Other goto:Page click:sign", "", 0)]
    [InlineData("", "u.On click:sign", "u.Start u.Complete", 0)]
    public void A_link_opens_at_every_tap_while_it_is_armed(
        string url,
        string steps,
        string exits,
        int opened
    )
    {
        page.Action("Url", page.Node("sign").Box(Color32.White, 4, 4), new { name = "u", url });
        using var app = TestApp.Open(book);
        var links = new List<string>();
        app.Host.onOpenUrl = links.Add;

        Assert.Equal(exits, app.Play(steps));
        Assert.Equal(Enumerable.Repeat("https://a.example", opened), links);

        app.Play("u.Stop");
        Assert.Equal(0, app.Node("sign").meshComponent!.ColliderReferenceCount);
    }

    [Fact]
    public void Links_and_events_reach_the_host_after_Start_has_fired()
    {
        page.Action(
            "CrossPlatformUrl",
            new
            {
                name = "store",
                ios_url = " apple ",
                android_url = "robot",
            }
        );
        page.Action("CrossPlatformUrl").Named("empty");
        var parameters = Data.List(
            new { key = "a", value = "1" },
            5,
            new { value = "2" },
            new { key = "a", value = "3" }
        );
        page.Action(
            "AnalyticEvent",
            new
            {
                name = "event",
                eventName = "won",
                @params = parameters,
            }
        );
        using var app = TestApp.Open(book);
        var heard = new List<string>();
        app.Host.onOpenUrl = url => heard.Add($"{app.TakeExits()}: {url}");
        app.Host.onSendAnalytics = (name, values) =>
            heard.Add($"{app.TakeExits()}: {name} {string.Concat(values)}");

        app.Play("empty.On store.On event.On");

        Assert.Equal(["empty.Start store.Start: apple", "event.Start: won [a, 3]"], heard);
    }

    [Fact]
    public void A_flag_belongs_to_its_book_and_outlasts_the_app()
    {
        page.Action("SaveState", new { name = "f", text = " key " });
        using var home = new TempFolder();
        using (var first = TestApp.Open(book, new() { Home = home }))
            Assert.Equal("f.Invalid=0 f.Start f.Valid=1", first.Play("f.Check f.Start f.Save=0"));

        using var app = TestApp.Open(book, new() { Home = home });
        Assert.True(app.Host.SaveState("bookkey", PlayerStoreBinding.SaveStateType.Validate));
        Assert.Equal("f.Valid=1 f.Invalid=0 f.Invalid=0", app.Play("f.Check f.Delete f.Check"));
    }

    [Theory]
    [InlineData("GetUserID", "Valid='UserID: 0xXXxXXXxXXxxxXXxXXXXx'", "Valid='own 6'")]
    [InlineData("GetBuildVersion", "Valid='v. 1.0.0 (1)'", "Valid='own 8'")]
    [InlineData("CopyUserID", "Valid='own'", "Valid='own 7'")]
    [InlineData("ShowInfo", "", "Valid=0")]
    [InlineData("ShowCrossPromo", "", "Valid=1")]
    [InlineData("ShowVideoAd", "Invalid=0", "Valid=1")]
    [InlineData("CheckAdAvailable", "Invalid=0", "Invalid=0")]
    [InlineData("Custom", "Invalid=0", "Invalid=0")]
    [InlineData("getUserID", "Invalid=0", "Invalid=0", true)]
    [InlineData("6", "Invalid=0", "Invalid=0", true)]
    public void A_request_is_answered_by_the_host_or_in_its_stead(
        string bindType,
        string alone,
        string hosted,
        bool unknown = false
    )
    {
        page.Action(
            "PlayerBind",
            new
            {
                name = "b",
                text = "own",
                bindType,
            }
        );
        using var app = TestApp.Open(book);
        Assert.Equal(unknown ? [$"b / !!! {bindType}"] : [], app.TakeLog());
        Assert.Equal($"Start {alone}".Trim(), app.Play("b.Start").Replace("b.", ""));

        app.Host.onGetBindValue = (text, type, answer) => answer($"{text} {(int)type}");
        app.Host.onGetAdStatus = (_, type, answer) => answer(type == PlayerStoreBinding.BindType.ShowVideoAd);
        app.Host.onShowInfo = (_, answer) => answer(false);
        app.Host.onShowCrossPromo = (_, answer) => answer(true);

        Assert.Equal($"b.Start b.{hosted}", app.Play("b.Start"));
    }

    [Fact]
    public void An_answer_for_a_closed_book_does_not_turn_the_page_of_the_next_one()
    {
        page.Action("PlayerBind", new { name = "b", bindType = "ShowInfo" })
            .On("Valid", page.Action("ChangeScene"));
        using var app = TestApp.Open(book);
        Action<bool>? late = null;
        app.Host.onShowInfo = (_, answer) => late = answer;
        app.Play("b.Start");
        app.Unload();
        app.Load(book);
        app.Settle();

        late!(true);
        app.Settle();

        Assert.Equal("Page", app.CurrentScene);
    }
}
