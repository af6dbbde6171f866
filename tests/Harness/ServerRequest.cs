using System.Text;

namespace Harness;

/// <summary>A request as a <see cref="LoopbackServer"/> received it.</summary>
/// <param name="Target">The path and the query, as they were sent.</param>
public sealed record ServerRequest(
    string Method,
    string Target,
    IReadOnlyDictionary<string, string> Headers,
    byte[] Body
)
{
    /// <summary>Unescaped, and without the query.</summary>
    public string Path => Uri.UnescapeDataString(Target.Split('?')[0]);

    public string Text => Encoding.UTF8.GetString(Body);

    internal static async Task<ServerRequest> Read(Stream connection)
    {
        // Latin-1 maps bytes to characters one to one, so the body survives the reader's buffering.
        using var reader = new StreamReader(connection, Encoding.Latin1, false, leaveOpen: true);
        var start = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
            headers[name] = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(value)).Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }
}
