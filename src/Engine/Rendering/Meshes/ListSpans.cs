using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Lists as reusable buffers: once one has grown, refilling it allocates nothing.</summary>
public static class ListSpans
{
    public static Span<T> AsSpan<T>(this List<T> list) => CollectionsMarshal.AsSpan(list);

    /// <summary>Gives the list a length and returns all of it, for the caller to fill.</summary>
    public static Span<T> Resize<T>(this List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, count);
        return list.AsSpan();
    }

    /// <summary>Lengthens the list and returns the new end, for the caller to fill.</summary>
    public static Span<T> Extend<T>(this List<T> list, int count) =>
        list.Resize(list.Count + count)[^count..];

    public static void Assign<T>(this List<T> list, ReadOnlySpan<T> items) =>
        items.CopyTo(list.Resize(items.Length));
}
