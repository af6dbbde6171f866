using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The heap of GNU's C library, where a graphics driver keeps its copies of our pictures. With any other library
/// these calls do nothing.
/// </summary>
public static unsafe class NativeHeap
{
    const int TRIM_THRESHOLD = -1;
    const int MAP_THRESHOLD = -3;
    const int MAX_HEAPS = -8;

    /// <summary>Bytes from which a block gets pages of its own. What a driver needs for one frame is smaller.</summary>
    const int LARGE_BLOCK = 512 << 10;

    /// <summary>
    /// Left to itself, the library serves ever larger blocks from a heap that it can rarely shrink. The holes that
    /// freed pictures leave there grow to 200 MB within a hundred pages.
    /// </summary>
    public static void KeepSmall()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;

        setOption(MAP_THRESHOLD, LARGE_BLOCK);
        setOption(TRIM_THRESHOLD, 2 * LARGE_BLOCK);

        // Each thread would get a heap of its own, with holes of its own.
        setOption(MAX_HEAPS, 2);
    }

    /// <summary>Gives the system back the pages that hold only freed blocks.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var found)
            ? found
            : 0;
}
