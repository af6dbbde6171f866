using System.Text;

namespace Engine;

/// <summary>
/// Fetches from an HTTP or file address. Reading and decoding run on a worker, and the request becomes done at
/// the start of a frame. Whoever reads its texture, clip or bundle owns that and destroys it.
/// </summary>
/// <example><c>using var request = Request.Get(address, ContentKind.Texture).Send();</c></example>
public sealed class Request : IDisposable
{
    readonly ContentKind kind;
    readonly Transfer transfer;
    Content? content;
    Texture? textureFromBytes;
    float quietSeconds;
    long lastActivity;

    Request(string url, ContentKind kind, byte[]? body)
    {
        Url = url;
        this.kind = kind;
        transfer = new(url, kind, body, Decoding.Decoders);
    }

    /// <summary>The requests that have been sent and are not yet done.</summary>
    public static IReadOnlyList<Request> Running => World.Current.Service<Network>().Running;

    public string Url { get; }

    /// <summary>Seconds that a server may stay silent, before its reply or in the middle of it.</summary>
    public float Timeout { get; set; } = 30;

    public bool IsDone { get; private set; }

    /// <summary>Ends when the worker is through; the next frame then finds the request done.</summary>
    public Task Fetching { get; private set; } = Task.CompletedTask;

    /// <summary>0…1. Where the size is not known beforehand it still rises with every byte.</summary>
    public float Progress => IsDone ? 1 : transfer.Progress;

    public long DownloadedBytes => transfer.Received;

    /// <summary>The HTTP status; 200 for a file that could be opened, and 0 where nothing answered.</summary>
    public int Status { get; private set; }

    /// <summary>Why the fetch failed; null when it did not.</summary>
    public string? Error { get; private set; }

    /// <summary>The server answered, but not with success. The body of such a reply is left unread.</summary>
    public bool IsHttpError => Status is not (0 or (>= 200 and < 300));

    /// <summary>No whole reply came: no connection, no such file, a time-out or an abort.</summary>
    public bool IsNetworkError => Error is not null && !IsHttpError;

    /// <summary>Why what was fetched gave no content; it is logged too. Fetching again would not help.</summary>
    public string? ContentError => content?.Error;

    /// <summary>Empty without content.</summary>
    public byte[] Bytes => content?.Bytes ?? [];

    /// <summary>The bytes as UTF-8, less any byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The picture. A request for plain bytes decodes it here and now.</summary>
    public Texture? Texture =>
        content?.Bytes is { } bytes
            ? textureFromBytes ??= Decoding.Texture(bytes, Url)
            : Take(ContentKind.Texture) as Texture;

    public AudioClip? Clip => Take(ContentKind.Clip) as AudioClip;

    public AssetBundle? Bundle => Take(ContentKind.Bundle) as AssetBundle;

    /// <summary>A GET request, yet to be sent. <see cref="Address.Of"/> makes an address of a path.</summary>
    public static Request Get(string url, ContentKind kind = ContentKind.Bytes) => new(url, kind, body: null);

    /// <summary>A POST request, yet to be sent.</summary>
    public static Request Post(string url, byte[] body) => new(url, ContentKind.Bytes, body);

    /// <summary>Before sending only; replaces a header of the same name.</summary>
    public void SetHeader(string name, string value) => transfer.Headers[name] = value;

    public Request Send()
    {
        var network = World.Current.Service<Network>();
        if (IsDone || network.Running.Contains(this))
            throw new InvalidOperationException($"The request for {Url} cannot be sent again.");

        network.Running.Add(this);
        if (Address.LocalPath(Url) is { } path)
            Workers.Run(() => transfer.ReadFile(path), Finish);
        else if (Uri.TryCreate(Url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            var client = network.ClientFor(uri);
            var download = Task.Run(() => transfer.Download(client, uri));
            Workers.Await(download, Finish);
            Fetching = download;
        }
        else
            Fail($"Not an address: {Url}");
        return this;
    }

    /// <summary>Ends a request that is not done yet, as a network error.</summary>
    public void Abort() => Fail("Request aborted");

    /// <summary>Aborts the request, and frees whatever content nobody has read.</summary>
    public void Dispose()
    {
        Abort();
        content?.Dispose();
        content = null;
    }

    public override string ToString() => $"Request for {Url}";

    internal void CheckTimeout(float seconds)
    {
        var activity = transfer.Activity;
        quietSeconds = transfer.IsWaiting && activity == lastActivity ? quietSeconds + seconds : 0;
        lastActivity = activity;
        if (quietSeconds > Timeout)
            Fail("Request timed out");
    }

    /// <summary>Asking for another kind must not make an asset that nobody owns.</summary>
    object? Take(ContentKind wanted) => wanted == kind ? content?.Take(Url) : null;

    void Fail(string error)
    {
        if (IsDone)
            return;
        transfer.Cancel();
        Finish(new(Status: 0, error));
    }

    void Finish(Reply reply)
    {
        if (IsDone)
        {
            reply.Content?.Dispose();
            return;
        }

        (Status, Error, content) = reply;
        IsDone = true;
        if (World.IsRunning)
            World.Current.Service<Network>().Running.Remove(this);
        if (content is not null)
            Decoding.WarnIfDamaged(content, Url);
    }
}
