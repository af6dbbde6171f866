using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Bare LZF streams, through liblzf. The library is loaded when the first one is met.</summary>
public static unsafe class Lzf
{
    /// <summary>The error number for an output buffer that is too small.</summary>
    const int E2BIG = 7;

    /// <summary>No stream expands further: three bytes stand for 264 at most.</summary>
    const int MAX_RATIO = 88;

    static readonly string[] libraryNames = ["liblzf.so.1", "liblzf", "lzf"];
    static nint library;

    public static byte[] Decompress(ReadOnlySpan<byte> compressed)
    {
        if (compressed.IsEmpty)
            return [];

        // The stream doesn't tell its length, but pages that are never written cost nothing.
        var room = (int)Math.Min((long)compressed.Length * MAX_RATIO, BoundedReading.MAX_BYTES);
        using var output = new NativeBuffer<byte>(room);
        using var pinned = output.Pin();
        var length = Call("lzf_decompress", compressed, output.GetSpan(), out var error);
        return length > 0 ? output.GetSpan()[..length].ToArray()
            : error == E2BIG ? throw new InvalidDataException("The LZF stream holds too much.")
            : throw new InvalidDataException("The LZF stream is damaged.");
    }

    /// <summary>For those who make books; the app itself only decompresses.</summary>
    public static byte[] Compress(ReadOnlySpan<byte> plain)
    {
        // What cannot be compressed grows by one byte in 32.
        var output = new byte[plain.Length + plain.Length / 16 + 16];
        return output[..Call("lzf_compress", plain, output, out _)];
    }

    static int Call(string name, ReadOnlySpan<byte> input, Span<byte> output, out int error)
    {
        var function = (delegate* unmanaged[Cdecl]<byte*, int, byte*, int, int>)
            NativeLibrary.GetExport(Library(), name);
        fixed (byte* source = input)
        fixed (byte* target = output)
        {
            var length = function(source, input.Length, target, output.Length);
            error = Marshal.GetLastSystemError();
            return length;
        }
    }

    static nint Library()
    {
        foreach (var name in libraryNames)
            if (library == 0 && NativeLibrary.TryLoad(name, typeof(Lzf).Assembly, null, out var found))
                library = found;
        return library != 0
            ? library
            : throw new DllNotFoundException(
                "liblzf is not installed (on Debian it is the package liblzf1)."
            );
    }
}
