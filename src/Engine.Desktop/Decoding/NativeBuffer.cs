using System.Buffers;

namespace Engine.Desktop;

/// <summary>
/// Large, short-lived memory that goes back to the system the moment it is disposed. An array would wait for a
/// full collection, and Linux's C library would keep a freed block for each worker thread.
/// </summary>
sealed unsafe class NativeBuffer<T>(int length) : MemoryManager<T>
    where T : unmanaged
{
    readonly NativePages pages = new((nuint)length * (nuint)sizeof(T));

    public nint Address =>
        pages.IsClosed ? throw new ObjectDisposedException(null) : pages.DangerousGetHandle();

    public override Span<T> GetSpan() => new((void*)Address, length);

    public override MemoryHandle Pin(int elementIndex = 0) => new((T*)Address + elementIndex);

    public override void Unpin() { }

    protected override void Dispose(bool disposing) => pages.Dispose();
}
