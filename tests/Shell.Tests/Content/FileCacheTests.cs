/*
 * Checks the assets manager's versioned cache, its guard on names and its limit on downloads. The
 * constructor opens an app whose content server is the loopback server, so tests can script
 * replies and count requests. Load makes the callback-based call look synchronous by running
 * frames until it completes.
 */
namespace VudaZiduz.Tests;

public sealed class FileCacheTests : IDisposable
{
    const string STORE = "/stores/picture-book";

    readonly Installation installed = new();
    readonly LoopbackServer server = new();
    readonly TestApp app;

    public FileCacheTests() =>
        app = installed.Open(
            new()
            {
                ContentServer = new() { Developer = server.Url, UseDeveloper = true },
            }
        );

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
        installed.Dispose();
    }

    /// <summary>
    /// Each request would use up the next reply, so the second "first" proves that version 1 was
    /// not fetched again. A new version or forceReload does fetch.
    /// </summary>
    [Fact]
    public void A_file_comes_from_the_server_once_for_each_version()
    {
        server.On(
            STORE + "/covers/a.txt",
            ServerReply.Text("first"),
            ServerReply.Text("second"),
            ServerReply.Text("third")
        );

        Assert.Equal("first", Load("/covers/a.txt", version: 1));
        Assert.Equal("first", Load("/covers/a.txt", version: 1));
        Assert.Equal("second", Load("/covers/a.txt", version: 2));
        Assert.Equal("third", Load("/covers/a.txt", version: 2, forceReload: true));
        Assert.Equal("Built today", Load("version.txt", version: 5));
        Assert.Null(Load("/missing", version: 1));
    }

    [Theory]
    [InlineData("/../escaped")]
    [InlineData("../cache-twin/escaped")]
    [InlineData("/a/../../../data/escaped")]
    public void A_name_cannot_lead_out_of_the_cache(string name)
    {
        // Even a forced reload must be refused before anything is sent, hence the unchanged count.
        var asked = server.Requests.Count;

        Assert.Null(Load(name, version: 1, forceReload: true));
        Assert.Equal(asked, server.Requests.Count);
    }

    [Fact]
    public void No_more_than_21_downloads_run_at_once_and_every_fetch_completes()
    {
        // Silence keeps downloads unfinished, so 21 run and 39 of the 60 wait. Only fetches
        // without an error are counted, so reaching 60 means that all succeeded.
        server.On("/slow", ServerReply.Silence);
        var done = 0;
        for (var i = 0; i < 60; i++)
            app.Shell.assetsManager.LoadRemote(
                server.Url + "/slow",
                fetch => done += fetch.Error is null ? 1 : 0
            );
        app.Step(5);
        Assert.Equal(21, Request.Running.Count);

        server.On("/slow", ServerReply.Text("at last"));
        server.Resume();
        app.RunUntil(() => done == 60);
    }

    string? Load(string name, int version, bool forceReload = false)
    {
        // A separate flag is needed because null is a valid result.
        var (done, text) = (false, default(string));
        app.Shell.assetsManager.Load(name, version, fetch => (done, text) = (true, fetch?.Text), forceReload);
        app.RunUntil(() => done);
        return text;
    }
}
