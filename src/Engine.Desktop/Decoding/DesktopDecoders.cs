/*
 * Passes each request on to a decoder; sounds and Opus streams are first read whole into memory,
 * while a picture is decoded from its stream.
 */
namespace Engine.Desktop;

/// <summary>The desktop's libraries for pictures, sounds and LZF.</summary>
public sealed class DesktopDecoders : IDecoders
{
    public Picture DecodePicture(Stream file) => PictureDecoder.Decode(file);

    public Samples DecodeSound(Stream file) => SoundDecoder.Decode(file.ReadAll());

    public IOpusStream OpenOpus(Stream file) => new PreparedOpus(new(file.ReadAll()));

    public byte[] DecompressLzf(ReadOnlySpan<byte> compressed) => Lzf.Decompress(compressed);
}
