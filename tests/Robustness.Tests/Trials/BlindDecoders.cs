using System.Buffers;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Engine.Desktop;

namespace Robustness.Tests;

/// <summary>
/// For a world that does not draw, where decoding the same pages again and again would take most of the time.
/// Each file meets the real decoder once; of a picture only the size is kept.
/// </summary>
sealed class BlindDecoders : IDecoders
{
    readonly DesktopDecoders real = new();
    readonly ConcurrentDictionary<string, object> known = new();

    public static BlindDecoders Shared { get; } = new();

    public Picture DecodePicture(Stream file) =>
        Once(
            file,
            content =>
            {
                using var picture = real.DecodePicture(content);
                return picture with { Pixels = new NoPixels() };
            }
        );

    public Samples DecodeSound(Stream file) => Once(file, real.DecodeSound);

    public IOpusStream OpenOpus(Stream file) => real.OpenOpus(file);

    public byte[] DecompressLzf(ReadOnlySpan<byte> compressed) => real.DecompressLzf(compressed);

    T Once<T>(Stream file, Func<Stream, T> decode)
        where T : class
    {
        using var content = new MemoryStream();
        file.CopyTo(content);
        var hash = Convert.ToHexString(SHA256.HashData(content.GetBuffer().AsSpan(0, (int)content.Length)));
        content.Position = 0;
        return (T)known.GetOrAdd(typeof(T).Name + hash, _ => decode(content));
    }

    sealed class NoPixels : IMemoryOwner<Color32>
    {
        public Memory<Color32> Memory => default;

        public void Dispose() { }
    }
}
