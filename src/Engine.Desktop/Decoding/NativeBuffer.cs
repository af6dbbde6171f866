using System.Buffers;

namespace Engine.Desktop;

/// <summary>
/// Large, short-lived memory that goes back to the system the moment it is disposed. An array would wait for a
/// full collection, and Linux's C library would keep a freed block for each worker thread.
/// </summary>
/// <remarks>
/// Its memory is only handed out to whoever holds a pin, and it stays mapped until the last pin is let go, even
/// when the buffer is disposed first.
/// </remarks>
sealed unsafe class NativeBuffer<T>(int length) : MemoryManager<T>
    where T : unmanaged
{
    readonly NativePages pages = new((nuint)length * (nuint)sizeof(T));
    int pins;

    public override Memory<T> Memory => CreateMemory(length);

    /// <exception cref="InvalidOperationException">Nobody holds a pin.</exception>
    public override Span<T> GetSpan() =>
        Volatile.Read(ref pins) > 0
            ? new((void*)pages.DangerousGetHandle(), length)
            : throw new InvalidOperationException("The memory of a buffer is only lent to whoever pins it.");

    /// <exception cref="ObjectDisposedException">The buffer has been disposed.</exception>
    public override MemoryHandle Pin(int elementIndex = 0)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(
            (uint)elementIndex,
            (uint)length,
            nameof(elementIndex)
        );
        var added = false;
        pages.DangerousAddRef(ref added);
        Interlocked.Increment(ref pins);
        return new((T*)pages.DangerousGetHandle() + elementIndex, pinnable: this);
    }

    public override void Unpin()
    {
        Interlocked.Decrement(ref pins);
        pages.DangerousRelease();
    }

    protected override void Dispose(bool disposing) => pages.Dispose();
}
