namespace Engine;

/// <summary>The file formats that take a library. Any thread may call them; what cannot be decoded throws.</summary>
public interface IDecoders
{
    /// <summary>PNG, JPEG or WebP.</summary>
    Picture DecodePicture(Stream file);

    /// <summary>WAV, Ogg Vorbis, MP3 or Opus.</summary>
    Samples DecodeSound(Stream file);

    IOpusStream OpenOpus(Stream file);

    /// <summary>A bare LZF stream, with no length in front.</summary>
    byte[] DecompressLzf(ReadOnlySpan<byte> compressed);
}
