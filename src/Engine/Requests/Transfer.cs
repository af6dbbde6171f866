using System.Net;

namespace Engine;

/// <summary>The half of a <see cref="Request"/> that runs on a worker. The main thread only watches and cancels it.</summary>
sealed class Transfer(string url, ContentKind kind, byte[]? body, IDecoders decoders)
{
    const int OK = (int)HttpStatusCode.OK;
    const int CHUNK_BYTES = 64 << 10;

    /// <summary>A reply that doesn't state its size counts as half done at this many bytes.</summary>
    const float TYPICAL_BYTES = 1 << 20;

    readonly CancellationTokenSource cancellation = new();
    volatile bool waiting = Address.LocalPath(url) is null;
    volatile bool answered;
    long received;
    long expected;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public long Received => Volatile.Read(ref received);

    public float Progress =>
        Volatile.Read(ref expected) is > 0 and var total
            ? Maths.Clamp01((float)Received / total)
            : Received / (Received + TYPICAL_BYTES);

    /// <summary>Whether it is a server's turn; reading a file and decoding take as long as they take.</summary>
    public bool IsWaiting => waiting;

    /// <summary>Grows whenever the server is heard from.</summary>
    public long Activity => Received + (answered ? 1 : 0);

    public void Cancel() => cancellation.Cancel();

    public Reply ReadFile(string path)
    {
        try
        {
            var file = File.OpenRead(path);
            Volatile.Write(ref received, file.Length);
            return Decode(OK, file);
        }
        catch (Exception error) when (Address.IsFileError(error))
        {
            return new(Status: 0, error.Message);
        }
    }

    public async Task<Reply> Download(HttpClient client, Uri uri)
    {
        try
        {
            using var message = Compose(uri);
            using var response = await client.SendAsync(
                message,
                HttpCompletionOption.ResponseHeadersRead,
                cancellation.Token
            );
            answered = true;
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? Decode(status, await ReadBody(response.Content))
                : new(status, $"HTTP/{response.Version} {status} {response.ReasonPhrase}");
        }
        catch (Exception error)
        {
            // Sockets, name look-up, TLS, headers and compression each fail in a way of their own.
            return new(Status: 0, error.Message);
        }
    }

    HttpRequestMessage Compose(Uri uri)
    {
        var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, uri);
        message.Content = body is null ? null : new ByteArrayContent(body);
        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    async Task<MemoryStream> ReadBody(HttpContent reply)
    {
        var length = reply.Headers.ContentLength ?? 0;
        BoundedReading.RefuseIfTooLarge(length);
        Volatile.Write(ref expected, length);

        var whole = new MemoryStream((int)length);
        var chunk = new byte[CHUNK_BYTES];
        await using var stream = await reply.ReadAsStreamAsync(cancellation.Token);
        while (await stream.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            BoundedReading.RefuseIfTooLarge(whole.Length + count);
            whole.Write(chunk, 0, count);
            Volatile.Write(ref received, whole.Length);
        }
        whole.Position = 0;
        return whole;
    }

    Reply Decode(int status, Stream file)
    {
        waiting = false;
        return new(status, Error: null, Content.Decode(() => file, kind, decoders));
    }
}
