namespace Pathfinding;

/// <summary>
/// A binary heap, smallest first, whose items may change while they wait. Its tie rules decide which of several
/// equally short paths is found: a parent stays above an equal child, and the left child goes before the right.
/// </summary>
public sealed class PriorityQueue<T>(
    IComparer<T>? comparer = null,
    int capacity = PriorityQueue<T>.DEFAULT_CAPACITY
)
    where T : IndexedObject
{
    const int DEFAULT_CAPACITY = 1024;

    readonly IComparer<T> comparer = comparer ?? Comparer<T>.Default;
    readonly List<T> list = new(Math.Min(capacity, DEFAULT_CAPACITY));

    public int Count => list.Count;

    /// <summary>Adds the item and returns its place.</summary>
    public int Push(T item)
    {
        item.index = list.Count;
        list.Add(item);
        Raise(item);
        return item.index;
    }

    public T Pop()
    {
        var (first, last) = (list[0], list[^1]);
        SwitchElements(first.index, last.index);
        list.RemoveAt(first.index);
        first.index = -1;
        if (last != first)
            Sink(last);
        return first;
    }

    /// <summary>Moves an item whose priority has changed to where it now belongs.</summary>
    public void Update(T item)
    {
        Raise(item);
        Sink(item);
    }

    public T? Peek() => list.Count > 0 ? list[0] : null;

    public void Clear() => list.Clear();

    void Raise(T item)
    {
        while (item.index > 0 && (item.index - 1) / 2 is var parent && Precedes(item.index, parent))
            SwitchElements(item.index, parent);
    }

    void Sink(T item)
    {
        while (SmallestOfFamily(item.index) is var smallest && smallest != item.index)
            SwitchElements(item.index, smallest);
    }

    int SmallestOfFamily(int parent)
    {
        var smallest = parent;
        for (var child = 2 * parent + 1; child <= 2 * parent + 2 && child < list.Count; child++)
        {
            if (Precedes(child, smallest))
                smallest = child;
        }
        return smallest;
    }

    bool Precedes(int i, int j) => comparer.Compare(list[i], list[j]) < 0;

    void SwitchElements(int i, int j)
    {
        (list[i], list[j]) = (list[j], list[i]);
        (list[i].index, list[j].index) = (i, j);
    }
}
