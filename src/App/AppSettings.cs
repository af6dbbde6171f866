using System.Net;
using Engine.Desktop;
using VudaZiduz;

namespace PictureBook;

/// <summary>Every setting: the shell's, and those of the program around it. A property is a key.</summary>
public sealed class AppSettings : ShellSettings
{
    /// <summary>The largest texture that common graphics cards can draw into.</summary>
    const int MAX_WINDOW_SIZE = 16384;

    /// <summary>The folder with the catalogue and the book; empty for the one that ships with the app.</summary>
    public string Bundle { get; init; } = "";

    public WindowSettings Window { get; init; } = new();

    internal string BundleFolder =>
        Bundle == ""
            ? Path.Combine(AppContext.BaseDirectory, "content")
            : Path.TrimEndingDirectorySeparator(Path.GetFullPath(Bundle));

    /// <exception cref="SettingsException">A value is of the right type, but makes no sense.</exception>
    internal void Validate()
    {
        Require(Bundle == "" || Directory.Exists(Bundle), "Bundle", Bundle, "an existing folder");
        Require(Enum.IsDefined(Scene), "Scene", Scene, "Main or Developer");
        RequireSize("Window:Width", Window.Width);
        RequireSize("Window:Height", Window.Height);
        RequireAddress("ContentServer:Production", ContentServer.Production);
        RequireAddress("ContentServer:Developer", ContentServer.Developer);
        RequireSecureAddress("AccountServer:Production", AccountServer.Production);
        RequireSecureAddress("AccountServer:Staging", AccountServer.Staging);
        RequireAddress("BuildServer", BuildServer);
    }

    static void RequireSize(string key, int size) =>
        Require(size is >= 1 and <= MAX_WINDOW_SIZE, key, size, $"from 1 to {MAX_WINDOW_SIZE}");

    static void RequireAddress(string key, string address) =>
        Require(
            address == "" || address.Split("://") is ["http" or "https" or "file", not "", ..],
            key,
            address,
            "an http, https or file address"
        );

    /// <summary>The device's id and the session token go there: no one on the way may read them.</summary>
    static void RequireSecureAddress(string key, string address) =>
        Require(
            address == ""
                || Uri.TryCreate(address, UriKind.Absolute, out var uri)
                    && (
                        uri.Scheme == Uri.UriSchemeHttps
                        || uri.Scheme == Uri.UriSchemeHttp && IsThisMachine(uri)
                    ),
            key,
            address,
            "an https address, or an http one on this machine"
        );

    /// <summary>By the host that a request goes to, not by how the address begins.</summary>
    static bool IsThisMachine(Uri uri) =>
        uri.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6
            ? IPAddress.IsLoopback(IPAddress.Parse(uri.IdnHost))
            : uri.Host == "localhost";

    static void Require(bool holds, string key, object value, string expected)
    {
        if (!holds)
            throw new SettingsException($"The setting {key} must be {expected}, not \"{value}\".");
    }
}
