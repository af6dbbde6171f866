namespace VavaVerevu;

public sealed partial class AssetsManager
{
    /// <summary>What a file is, as its extension says.</summary>
    public enum Type
    {
        Unknown,

        /// <summary>Delivered as its bytes.</summary>
        Binary,

        /// <summary>PNG or JPEG.</summary>
        Image,

        /// <summary>Opus, opened by the host.</summary>
        ExternalAudio,

        /// <summary>MP3, WAV or Ogg Vorbis.</summary>
        Audio,
        Bundle,

        /// <summary>Delivered as a <see cref="DataTable"/>.</summary>
        LZFCompressedData,

        /// <summary>WebP, made a texture by the host.</summary>
        ExternalImage,
    }
}
