using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Harness;

/// <summary>
/// A real HTTP server on a free port of this machine. It gives scripted replies, else the files of a folder,
/// else 404. A <see cref="TestWorld"/> waits for its answers between frames, but not for one that it stalls.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>Those of all servers, so that a world need not be introduced to each.</summary>
    static readonly List<Stall> stalls = [];

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, Func<ServerRequest, ServerReply>> script = [];
    readonly ConcurrentQueue<ServerRequest> requests = [];
    readonly string? folder;

    public LoopbackServer(string? folder = null)
    {
        this.folder = folder;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>Without a closing slash.</summary>
    public string Url { get; }

    /// <summary>All that has been asked so far, in order of arrival.</summary>
    public IReadOnlyList<ServerRequest> Requests => [.. requests];

    /// <summary>Answers a path, whatever its query, with the replies in turn; the last one repeats.</summary>
    public void On(string path, params ServerReply[] replies)
    {
        var given = 0;
        On(path, _ => replies[Math.Min(Interlocked.Increment(ref given), replies.Length) - 1]);
    }

    /// <param name="answer">Runs on the server's thread.</param>
    public void On(string path, Func<ServerRequest, ServerReply> answer) => script[path] = answer;

    /// <summary>Sends the rest of every reply that is stalled now.</summary>
    public void Resume()
    {
        lock (stalls)
        {
            foreach (var stall in stalls.Where(stall => stall.Url.StartsWith(Url + "/")))
                stall.End();
            stalls.RemoveAll(stall => stall.IsOver);
        }
    }

    /// <summary>From now on connections are refused.</summary>
    public void Dispose()
    {
        listener.Dispose();
        Resume();
    }

    internal static Stall? ClaimStall(string url)
    {
        var sent = new Uri(url).GetLeftPart(UriPartial.Query);
        lock (stalls)
        {
            var stall = stalls.Find(stall => !stall.IsClaimed && stall.Url == sent);
            stall?.IsClaimed = true;
            return stall;
        }
    }

    async Task Accept()
    {
        try
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync());
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The server was disposed.
        }
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        client.NoDelay = true;
        try
        {
            var connection = client.GetStream();
            var request = await ServerRequest.Read(connection);
            requests.Enqueue(request);
            await Send(connection, request, Answer(request));
        }
        catch (IOException)
        {
            // The client has given up.
        }
    }

    ServerReply Answer(ServerRequest request) =>
        script.TryGetValue(request.Path, out var answer) ? answer(request)
        : folder is not null && File.Exists(folder + request.Path)
            ? new(File.ReadAllBytes(folder + request.Path))
        : ServerReply.Failure(404);

    async Task Send(Stream connection, ServerRequest request, ServerReply reply)
    {
        var head = Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
                + $"Content-Length: {reply.ClaimedLength ?? reply.Body.Length}\r\nConnection: close\r\n\r\n"
        );
        byte[] whole = [.. head, .. reply.Body];
        int Offset(int bodyBytes) => bodyBytes == ServerReply.NOTHING ? 0 : head.Length + bodyBytes;

        var sent = 0;
        if (reply.StallAfter is { } stallAfter)
        {
            await connection.WriteAsync(whole.AsMemory(0, sent = Offset(stallAfter)));
            var stall = new Stall(Url + request.Target, stallAfter);
            lock (stalls)
                stalls.Add(stall);
            await stall.Over;
        }

        // A client asks again by itself when a connection closes before the first byte; half a line prevents that.
        var end = Math.Max(Offset(reply.HangUpAfter ?? reply.Body.Length), 1);
        await connection.WriteAsync(whole.AsMemory(sent..end));
    }
}
