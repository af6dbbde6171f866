using System.Net;
using System.Text;

namespace Engine;

/// <summary>A world's connections, and its running requests, which it times out and ends with the world.</summary>
sealed class Network : IDisposable
{
    HttpClient? remote;
    HttpClient? loopback;

    public List<Request> Running { get; } = [];

    /// <summary>The system's proxy, if there is one, cannot reach a server on this machine.</summary>
    public HttpClient ClientFor(Uri uri) =>
        uri.IsLoopback ? loopback ??= NewClient(useProxy: false) : remote ??= NewClient(useProxy: true);

    public void CheckTimeouts(float seconds)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
            Running[i].CheckTimeout(seconds);
    }

    public void Dispose()
    {
        while (Running is [.., var last])
            last.Abort();
        remote?.Dispose();
        loopback?.Dispose();
    }

    static HttpClient NewClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.All,
            RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
        };

        // Time-outs run on the engine's clock.
        return new(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
