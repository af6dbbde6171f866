namespace Pathfinding;

/// <summary>An item of a <see cref="PriorityQueue{T}"/>, which can find it there without searching.</summary>
public abstract class IndexedObject
{
    /// <summary>The item's place in the queue; -1 once it has been popped.</summary>
    public int index;
}
