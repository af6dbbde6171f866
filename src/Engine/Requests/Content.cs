using System.IO.Compression;

namespace Engine;

/// <summary>
/// What was made of a file, or why nothing was. It is decoded on any thread and becomes an asset on the main
/// one; disposing frees it unless it has become one.
/// </summary>
sealed class Content : IDisposable
{
    object? value;

    public string? Error { get; private init; }

    public byte[]? Bytes => value as byte[];

    /// <summary>Decodes a stream, and closes it when it is no longer needed.</summary>
    public static Content Decode(Func<Stream> open, ContentKind kind, IDecoders decoders)
    {
        Stream? file = null;
        object? decoded = null;
        try
        {
            file = open();
            decoded = kind switch
            {
                ContentKind.LzfBytes => decoders.DecompressLzf(file.ReadAll()),
                ContentKind.Texture => decoders.DecodePicture(file),
                ContentKind.Clip => decoders.DecodeSound(file),
                ContentKind.Bundle => ListMembers(new ZipArchive(file)),
                _ => file.ReadAll(),
            };
            return new() { value = decoded };
        }
        catch (Exception error)
        {
            // Decoders answer damaged files with every kind of exception.
            return new() { Error = error.Message };
        }
        finally
        {
            if (decoded is not ZipArchive)
                file?.Dispose();
        }
    }

    /// <summary>The bytes, texture, clip or bundle; the same one every time.</summary>
    public object? Take(string name) =>
        value = value switch
        {
            Picture picture => Uploaded(new(picture) { Name = name }),
            Samples samples => new AudioClip(samples) { Name = name },
            ZipArchive archive => new AssetBundle(archive) { Name = name },
            _ => value,
        };

    public void Dispose()
    {
        (value as IDisposable)?.Dispose();
        value = null;
    }

    /// <summary>While other files are still being decoded, rather than with all of them in a page's first frame.</summary>
    static Texture Uploaded(Texture texture)
    {
        Graphics.Device?.Upload(texture);
        return texture;
    }

    /// <summary>An archive reads its directory on first use; that belongs on the worker, as does its failing.</summary>
    static ZipArchive ListMembers(ZipArchive archive)
    {
        _ = archive.Entries;
        return archive;
    }
}
