/*
 * Checks how the app signs up, renews its session, sends requests and queues events. Except for
 * the test of queued events, a test scripts replies with server.On, launches an app pointed at
 * that server and checks what it sent, kept or logged. Replies for one path are used up in order
 * and the last is repeated, so a single Session answers a renewal too. xUnit makes a new instance
 * for each case, so the installation and server start fresh, while several launches within one
 * test share what is stored in the installation.
 */
using VudaZiduz.Api;
using static VudaZiduz.Tests.Installation;

namespace VudaZiduz.Tests;

public sealed class AccountTests : IDisposable
{
    const string USER_INFO = "/api/v1" + Methods.GetUserInfo;

    readonly Installation installed = new();
    readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        installed.Dispose();
    }

    [Fact]
    public void The_sign_up_names_the_device_and_the_app_and_its_user_is_kept()
    {
        server.On(SIGN_UP, Session);
        Open().Dispose();

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", ""), (request.Method, request.Text));
        Assert.Equal(
            ("application/json", "test-device"),
            (request.Headers["Content-Type"], request.Headers["X-Device"])
        );
        Assert.False(request.Headers.ContainsKey("Authorization"));
        var about = JSON.JsonDecode(request.Headers["X-Application"])!;
        Assert.Equal(
            "1.0.0 ru-RU android picture-book",
            $"{about["version"]} {about["locale"]} {about["platform"]} {about["storeKey"]}"
        );

        // This launch is not given the server, so the id and name must come from what the first
        // one stored. The session does not carry over. The changed device id has no effect either,
        // because the one used at the sign-up is kept.
        using var offline = installed.Open();
        var user = offline.Shell.userPreferences;
        Assert.Equal(("4711", "hedgehog", false), (user.UserID, user.UserName, user.IsAuthorized));
        offline.Device.Id = "another";
        Assert.Equal("test-device", offline.Shell.accountManager.GetAuthHeaders()["X-Device"]);
    }

    /// <summary>
    /// A failed request is repeated after 30 seconds, a reply with an empty token or a migrating
    /// user after one. For 30, the app has run 29.8 seconds at the first check and 30.3 at the
    /// second. The last 40 seconds outlast the longer delay, so a needless third sign-up would be
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(500, "", 30)]
    [InlineData(200, """{ "data": { "session_token": "" } }""", 1)]
    [InlineData(200, """{ "data": { "session_token": "early" }, "migrating": true }""", 1)]
    public void A_sign_up_without_a_usable_session_is_repeated(int status, string reply, float seconds)
    {
        server.On(SIGN_UP, ServerReply.Text(reply, status), Session);
        using var app = installed.Launch(WithAccount(server));

        app.Run(seconds - 0.2f);
        Assert.Single(server.Requests);
        app.Run(seconds: 0.5f);
        Assert.Equal(TOKEN, app.Shell.userPreferences.userKey);
        app.Run(seconds: 40);
        Assert.Equal(2, server.Requests.Count);
    }

    /// <summary>
    /// Forty seconds exceed the 30-second delay after a failed request, so a single request means
    /// no repeat. The reply holds no name, so the app must make up its own.
    /// </summary>
    [Fact]
    public void A_reply_that_is_no_JSON_ends_the_sign_up()
    {
        server.On(SIGN_UP, ServerReply.Text("<html>"));
        using var app = Open();
        app.Run(seconds: 40);

        Assert.Single(server.Requests);
        Assert.Matches("^zq@[0-9a-f]{12}$", app.Shell.userPreferences.UserName);
    }

    [Fact]
    public void A_request_waits_for_the_session_and_renews_one_that_has_run_out()
    {
        server.On(SIGN_UP, Session);
        server.On(USER_INFO, ServerReply.Text("hello"));
        using var app = installed.Launch(WithAccount(server));
        Assert.Equal("hello", Get(app));

        // One long step makes the session run out without any request. The Post must then sign up
        // again before it goes out, which gives the four requests below in that order; sign-ups
        // carry no Authorization.
        app.Step(secondsEach: 72_002);
        Assert.False(app.Shell.userPreferences.IsAuthorized);
        app.Shell.accountManager.Post(
            Methods.Reviews,
            new DataTable { ["text"] = "Ёж" },
            headers: null,
            false,
            null,
            null
        );
        app.Wait();

        Assert.Equal(
            [(SIGN_UP, null), (USER_INFO, TOKEN), (SIGN_UP, null), ("/api/v1/user/reviews", TOKEN)],
            server.Requests.Select(request =>
                (request.Path, request.Headers.GetValueOrDefault("Authorization"))
            )
        );
        Assert.Equal("Ёж", JSON.JsonDecode(server.Requests[^1].Text)?["text"]);
    }

    /// <summary>
    /// The three Get calls run from left to right and meet the scripted replies in that order.
    /// Status 477 and a dropped connection both arrive as RequestTimeout. Offline, the caller gets
    /// NotFound and the server's count stays the same.
    /// </summary>
    [Fact]
    public void Failures_reach_the_caller_as_statuses()
    {
        server.On(SIGN_UP, Session);
        server.On(USER_INFO, ServerReply.Failure(418), ServerReply.Failure(477), ServerReply.HangUp);
        using var app = Open();

        Assert.Equal(["Imateapot", "RequestTimeout", "RequestTimeout"], [Get(app), Get(app), Get(app)]);
        var asked = server.Requests.Count;
        app.Device.IsOnline = false;
        Assert.Equal(("NotFound", asked), (Get(app), server.Requests.Count));
    }

    /// <summary>
    /// The sign-up replies spell the token's key in unusual ways, once unquoted and once with an
    /// escaped letter, so hiding it by a plain text search would miss one. The user info reply
    /// repeats the token in free text.
    /// </summary>
    [Theory]
    [InlineData($"{{ 'migrating': true, data: {{ session_token : '{TOKEN}-early' }} }}")]
    [InlineData($$"""{ "migrating": true, "data": { "session_\u0074oken": "{{TOKEN}}-early" } }""")]
    public void The_session_token_is_in_no_log_and_no_file(string signUp)
    {
        server.On(SIGN_UP, ServerReply.Text(signUp), Session);
        server.On(USER_INFO, ServerReply.Text($"You are {TOKEN}."));
        var app = Open();
        app.Wait();
        Get(app);
        // Closing the app first lets the search cover what it writes on the way out. The two
        // Contains checks show that replies do reach the log and the files, so the absence of the
        // token means something.
        app.Dispose();

        Assert.Contains(app.Logged, entry => entry.Text.Contains("anna@example.org"));
        Assert.DoesNotContain(app.Logged, entry => entry.Text.Contains(TOKEN));
        var files = Directory
            .GetFiles(installed.Home.Path, "*", SearchOption.AllDirectories)
            .Select(File.ReadAllText)
            .ToList();
        Assert.Contains(files, file => file.Contains("hedgehog"));
        Assert.DoesNotContain(files, file => file.Contains(TOKEN));
    }

    [Fact]
    public void The_device_is_described_once_for_each_version_and_a_batch_holds_901_events()
    {
        installed.Open().Dispose();
        installed.Open().Dispose();
        using var app = TestApp.Launch(installed.Setup with { Version = "2.0.0" });
        var user = app.Shell.userPreferences;

        // The second launch of the same version adds nothing, so the two events belong to the
        // first version and to 2.0.0.
        var queued = user.GetSyncEvents().Values.Cast<DataTable>().ToList();
        Assert.Equal(["user-device", "user-device"], queued.Select(each => each["name"]));
        Assert.Equal("1024/768", queued[0].Get<DataTable>("data")?["screen"]);

        // The 998 taps and the two device events make 1,000. Removing one batch of 901 leaves 99.
        for (var i = 0; i < 998; i++)
            user.SendEvent("tap");
        user.RemoveSyncedEvents(user.GetSyncEvents());
        Assert.Equal(99, user.GetSyncEvents().Count);
    }

    /// <summary>
    /// Runs the app until either callback has answered, and gives the text or the name of the
    /// status, so tests can compare both alike.
    /// </summary>
    static string Get(TestApp app)
    {
        string? answer = null;
        app.Shell.accountManager.Get(
            Methods.GetUserInfo,
            text => answer = text,
            (status, _) => answer = $"{status}"
        );
        app.RunUntil(() => answer is not null);
        return answer!;
    }

    TestApp Open() => installed.Open(WithAccount(server));
}
