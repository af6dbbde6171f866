using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Decodes on the spot, for what is small or already at hand. A <see cref="Request"/> does it on a worker.</summary>
public static class Decoding
{
    internal static IDecoders Decoders => World.Current.Platform.Decoders;

    /// <summary>An embedded picture. The caller destroys the texture.</summary>
    public static Texture ReadTexture(this EmbeddedFiles files, string path)
    {
        using var file = files.Open(path);
        return new(Decoders.DecodePicture(file)) { Name = path };
    }

    /// <summary>An embedded sound. The caller destroys the clip.</summary>
    public static AudioClip ReadClip(this EmbeddedFiles files, string path)
    {
        using var file = files.Open(path);
        return new(Decoders.DecodeSound(file)) { Name = path };
    }

    /// <summary>Null, with a warning in the log, when the bytes are no PNG, JPEG or WebP picture.</summary>
    public static Texture? Texture(byte[] file, string name) =>
        Read(file, ContentKind.Texture, name) as Texture;

    /// <summary>Null, with a warning in the log, when the bytes are no LZF stream or liblzf is missing.</summary>
    public static byte[]? Lzf(byte[] file, string name) => Read(file, ContentKind.LzfBytes, name) as byte[];

    /// <param name="path">A local path or a file address.</param>
    public static bool TryOpenOpus(
        string path,
        [NotNullWhen(true)] out IOpusStream? stream,
        [NotNullWhen(false)] out string? error
    )
    {
        try
        {
            using var file = File.OpenRead(Address.LocalPath(path) ?? path);
            (stream, error) = (Decoders.OpenOpus(file), null);
            return true;
        }
        catch (Exception failure) when (failure is InvalidDataException || Address.IsFileError(failure))
        {
            (stream, error) = (null, failure.Message);
            return false;
        }
    }

    internal static void WarnIfDamaged(Content content, string name)
    {
        if (content.Error is not null)
            Log.Warning($"Cannot decode {name}: {content.Error}");
    }

    static object? Read(byte[] file, ContentKind kind, string name)
    {
        var content = Content.Decode(() => new MemoryStream(file), kind, Decoders);
        WarnIfDamaged(content, name);
        return content.Take(name);
    }
}
