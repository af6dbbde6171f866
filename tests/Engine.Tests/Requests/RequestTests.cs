/*
 * Checks the life of a request, from its address and headers through progress to a reply, an
 * error, a timeout or an abort. Replies come from files or from a loopback server whose paths are
 * set up with On, and which records what it was asked. A request is sent and then moved along by
 * stepping or running the world; the world's Fetch helper serves where only the outcome matters.
 * Failures to bring a whole reply count as network errors with status 0, apart from HTTP errors,
 * which keep the server's status.
 */
namespace Engine.Tests;

public sealed class RequestTests : IDisposable
{
    readonly TestWorld world = new();
    readonly LoopbackServer server = new();

    public void Dispose()
    {
        world.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_file_address_is_a_literal_path_and_is_answered_by_the_next_frame()
    {
        using var folder = new TempFolder();
        // Read as a URL, this name would be cut at # or ? and have its %20 decoded.
        var path = folder["сказка #1 %20?.txt"];
        File.WriteAllText(path, "\uFEFFЖили-были");

        using var request = Request.Get(Address.Of(path)).Send();
        Assert.False(request.IsDone);
        world.Step();

        Assert.Equal((true, null, 1), (request.IsDone, request.Error, request.Progress));
        Assert.Equal("Жили-были", request.Text);
        // The byte order mark is left out of Text but counted here: 3 bytes for it and 17 for the
        // words make 20.
        Assert.Equal(new FileInfo(path).Length, request.DownloadedBytes);
    }

    /// <summary>
    /// The last case has no local path, so null is expected for it.
    /// </summary>
    [Theory]
    [InlineData(@"C:\Books/out.data", @"C:\Books/out.data")]
    [InlineData(@"\\nursery\books/out.data", @"\\nursery\books/out.data")]
    [InlineData("file:///C:/Books/out.data", "C:/Books/out.data")]
    [InlineData("https://example.com/out.data", null)]
    public void Paths_of_Windows_are_files_too(string given, string? path) =>
        Assert.Equal(path, Address.LocalPath(Address.Of(given)));

    [Fact]
    public void A_post_carries_its_body_and_headers()
    {
        server.On("/sign-up", asked => ServerReply.Text($"Hello, {asked.Text}", status: 201));
        using var request = Request.Post($"{server.Url}/sign-up?t=1", [.. "Маша"u8]);
        request.SetHeader("Content-Type", "application/json");
        request.SetHeader("Authorization", "a bare, \"odd\" token");
        // The Cyrillic letters must arrive unharmed although they lie outside ASCII.
        request.SetHeader("X-Application", "{\"locale\":\"рус\"}");
        request.Send();
        world.Step();

        Assert.Equal((201, "Hello, Маша"), (request.Status, request.Text));
        var asked = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/sign-up?t=1"), (asked.Method, asked.Target));
        Assert.Equal("application/json", asked.Headers["Content-Type"]);
        Assert.Equal("a bare, \"odd\" token", asked.Headers["Authorization"]);
        Assert.Equal("{\"locale\":\"рус\"}", asked.Headers["X-Application"]);
    }

    [Fact]
    public void A_header_cannot_smuggle_in_another()
    {
        using var request = Request.Get(server.Url);
        request.SetHeader("Authorization", "token\r\nX-Admin: yes");
        request.Send();
        world.Step();

        // Send does not throw for the line break; the refusal shows up as a network error, and
        // nothing reaches the server.
        Assert.True(request.IsNetworkError);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void An_error_page_is_an_http_error_and_no_content()
    {
        var request = world.Fetch($"{server.Url}/missing");

        Assert.Equal((404, true, false), (request.Status, request.IsHttpError, request.IsNetworkError));
        Assert.Contains("404", request.Error);
        Assert.Empty(request.Bytes);
    }

    [Theory]
    [InlineData("{server}/hang-up")]
    [InlineData("{server}/half")]
    [InlineData("{server}/huge")]
    [InlineData("file:///no/such/file")]
    [InlineData("file:///")]
    [InlineData("/stores/picture-book/data.bor")]
    [InlineData("ftp://127.0.0.1/book")]
    [InlineData("")]
    public void What_brings_no_whole_reply_is_a_network_error(string url)
    {
        server.On("/hang-up", ServerReply.HangUp);
        server.On("/half", new ServerReply(new byte[100]) { HangUpAfter = 50 });
        server.On("/huge", new ServerReply([1]) { ClaimedLength = 1L << 40 });

        // Attributes take only constants, so the server's address is filled in here.
        var request = world.Fetch(url.Replace("{server}", server.Url));

        Assert.Equal((0, false, true), (request.Status, request.IsHttpError, request.IsNetworkError));
        Assert.NotEmpty(request.Error!);
        Assert.Empty(request.Bytes);
        // Addresses that are not the server's leave the count at 0, and the others must not be
        // tried twice.
        Assert.InRange(server.Requests.Count, 0, 1);
    }

    [Theory]
    [InlineData(ServerReply.NOTHING, 0)]
    [InlineData(25, 0.25f)]
    public void A_server_that_falls_silent_times_out(int stallAfter, float progress)
    {
        server.On("/slow", new ServerReply(new byte[100]) { StallAfter = stallAfter });
        using var request = Request.Get($"{server.Url}/slow").Send();

        // One second short of the timeout the request is still open, with 25 of 100 bytes making
        // 0.25; two more seconds carry it past the limit.
        world.Run(request.Timeout - 1);
        Assert.Equal((false, progress), (request.IsDone, request.Progress));
        world.Run(2);

        Assert.Equal((true, "Request timed out"), (request.IsNetworkError, request.Error));
    }

    [Fact]
    public void A_slow_reply_is_delivered_unless_the_request_was_aborted()
    {
        server.On("/slow", ServerReply.Text("at last") with { StallAfter = 2 });
        using var patient = Request.Get($"{server.Url}/slow").Send();
        using var aborted = Request.Get($"{server.Url}/slow").Send();
        // Lets both replies get as far as their stall, so the abort meets a request already under
        // way. It must come before Resume, or the aborted one could finish too.
        world.Run(1);

        aborted.Abort();
        server.Resume();
        world.Step();

        Assert.Equal("at last", patient.Text);
        Assert.Equal((true, ""), (aborted.IsNetworkError, aborted.Text));
        Assert.Empty(Request.Running);
    }
}
