/*
 * Owns one block of unmanaged memory, from mmap on Linux and from the global heap elsewhere. As a
 * SafeHandle it counts references: NativeBuffer adds one for each pin, so disposing only releases
 * the memory once the last pin is gone. The constructor throws if the mapping fails.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The memory behind a <see cref="NativeBuffer{T}"/>.</summary>
sealed partial class NativePages : SafeHandle
{
    const int READ_AND_WRITE = 0x3;
    const int PRIVATE_AND_ANONYMOUS = 0x22;
    const int PREFER_HUGE_PAGES = 14;
    /// <summary>
    /// What mmap returns on failure; zero would be the wrong test.
    /// </summary>
    const nint FAILED = -1;

    /// <summary>
    /// Kept because munmap, unlike FreeHGlobal, must be told the length.
    /// </summary>
    readonly nuint size;

    public NativePages(nuint size)
        : base(FAILED, ownsHandle: true)
    {
        this.size = size;
        // On Linux the size must be above zero, as mmap refuses an empty mapping.
        handle = OperatingSystem.IsLinux()
            ? Map(0, size, READ_AND_WRITE, PRIVATE_AND_ANONYMOUS, file: -1, offset: 0)
            : Marshal.AllocHGlobal((nint)size);
        if (IsInvalid)
            throw new InsufficientMemoryException();

        // Or a large picture would stop its decoder for thousands of small pages. The system is free to refuse.
        if (OperatingSystem.IsLinux())
            _ = Advise(handle, size, PREFER_HUGE_PAGES);
    }

    public override bool IsInvalid => handle == FAILED;

    protected override bool ReleaseHandle()
    {
        if (OperatingSystem.IsLinux())
            return Unmap(handle, size) == 0;
        Marshal.FreeHGlobal(handle);
        return true;
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(
        nint address,
        nuint size,
        int protection,
        int flags,
        int file,
        nint offset
    );

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint size, int advice);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint size);
}
