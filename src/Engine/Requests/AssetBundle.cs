using System.IO.Compression;

namespace Engine;

/// <summary>
/// An open ZIP archive, whose members are decoded when they are asked for, each as the kind that its extension
/// names. Destroying the bundle destroys every asset that was loaded from it.
/// </summary>
public sealed class AssetBundle : Asset
{
    readonly ZipArchive archive;

    /// <summary>An archive reads one member at a time.</summary>
    readonly Lock gate = new();
    readonly Dictionary<string, ZipArchiveEntry> members = new(StringComparer.OrdinalIgnoreCase);
    readonly HashSet<string> preparing = [];
    readonly Dictionary<string, Content> prepared = [];
    readonly List<Asset> loaded = [];
    readonly IDecoders decoders = Decoding.Decoders;

    internal AssetBundle(ZipArchive archive)
    {
        this.archive = archive;
        foreach (var entry in archive.Entries)
            members[entry.FullName.Replace('\\', '/')] = entry;
    }

    /// <summary>Whether a worker is still decoding a member for <see cref="Prepare"/>.</summary>
    public bool IsPreparing => preparing.Count > 0;

    /// <summary>Decodes a member on a worker, so that its next <see cref="Load"/> costs the frame nothing.</summary>
    public void Prepare(string member)
    {
        if (
            !members.TryGetValue(member, out var entry)
            || prepared.ContainsKey(member)
            || !preparing.Add(member)
        )
            return;

        Workers.Run(
            () => Decode(entry),
            content =>
            {
                if (!preparing.Remove(member) || !prepared.TryAdd(member, content))
                    content.Dispose();
            }
        );
    }

    /// <summary>
    /// A new <see cref="Texture"/> or <see cref="AudioClip"/>, or else the member's bytes as they are. Null when
    /// the member is missing, or damaged, which is logged.
    /// </summary>
    public object? Load(string member)
    {
        if (!members.TryGetValue(member, out var entry))
            return null;

        preparing.Remove(member);
        if (!prepared.Remove(member, out var content))
            content = Decode(entry);
        Decoding.WarnIfDamaged(content, $"{member} in {Name}");

        var result = content.Take(member);
        loaded.RemoveAll(static asset => asset.IsDestroyed);
        if (result is Asset made)
            loaded.Add(made);
        return result;
    }

    protected override void Release()
    {
        foreach (var asset in loaded)
            asset.DestroyNow();
        foreach (var content in prepared.Values)
            content.Dispose();
        prepared.Clear();
        preparing.Clear();
        members.Clear();
        lock (gate)
            archive.Dispose();
    }

    static ContentKind KindOf(string member) =>
        Path.GetExtension(member).ToLowerInvariant() switch
        {
            ".png" or ".jpg" or ".jpeg" or ".webp" => ContentKind.Texture,
            ".wav" or ".ogg" or ".mp3" or ".opus" => ContentKind.Clip,
            _ => ContentKind.Bytes,
        };

    Content Decode(ZipArchiveEntry entry) =>
        Content.Decode(() => Extract(entry), KindOf(entry.Name), decoders);

    MemoryStream Extract(ZipArchiveEntry entry)
    {
        lock (gate)
        {
            using var packed = entry.Open();
            return new(packed.ReadAll(entry.Length));
        }
    }
}
