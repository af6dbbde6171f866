namespace Engine;

/// <summary>What a <see cref="Request"/> makes of the bytes that it fetches.</summary>
public enum ContentKind
{
    Bytes,

    /// <summary>Bytes again, decompressed from a bare LZF stream.</summary>
    LzfBytes,

    /// <summary>From PNG, JPEG or WebP.</summary>
    Texture,

    /// <summary>From WAV, Ogg Vorbis, MP3 or Opus.</summary>
    Clip,

    /// <summary>From a ZIP archive.</summary>
    Bundle,
}
