namespace Engine;

/// <summary>
/// Gathers what one camera sees and puts it in order: opaque queues first, then by sorting order, by queue, and
/// from far to near. Opaque things go from near to far instead, which spares the pixels that they hide.
/// </summary>
public sealed class DrawList
{
    readonly List<DrawCall> submitted = [];
    readonly List<SortKey> keys = [];
    readonly List<DrawCall> sorted = [];
    Renderer renderer = null!;

    /// <summary>The camera that is drawing; null for the overlay.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Adds a draw at the sorting order of the renderer that is submitting.</summary>
    public void Add(in DrawCall draw) => Add(draw, renderer.SortingOrder);

    /// <summary>Draws of one renderer that have the same sorting order and queue keep their order.</summary>
    public void Add(in DrawCall draw, int sortingOrder)
    {
        if (!draw.Material.Exists() || !draw.Mesh.Exists() || draw.Mesh.GetTriangles(draw.Submesh).IsEmpty)
            return;

        var queue = draw.Material.Queue;
        var transparent = queue > RenderQueue.LAST_OPAQUE;
        keys.Add(new(transparent, sortingOrder, queue, 0, renderer.Age, submitted.Count));
        submitted.Add(draw);
    }

    /// <summary>The sorted draws, valid until the next call.</summary>
    internal ReadOnlySpan<DrawCall> Gather(Camera? camera, List<Renderer> renderers)
    {
        Camera = camera;
        submitted.Clear();
        keys.Clear();
        foreach (var candidate in renderers)
            if (candidate.IsSeenBy(camera))
                Submit(candidate);

        keys.AsSpan().Sort();
        sorted.Clear();
        foreach (ref var key in keys.AsSpan())
            sorted.Add(submitted[key.Index]);
        return sorted.AsSpan();
    }

    void Submit(Renderer next)
    {
        var first = keys.Count;
        renderer = next;
        try
        {
            renderer.Submit(this);
            var distance = Camera?.SortingDistance(renderer.Bounds.Center) ?? 0;
            foreach (ref var key in keys.AsSpan()[first..])
                key.Distance = key.Transparent ? -distance : distance;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, renderer);
        }
    }

    record struct SortKey(bool Transparent, int SortingOrder, int Queue, float Distance, long Age, int Index)
        : IComparable<SortKey>
    {
        public readonly int CompareTo(SortKey other) =>
            Transparent != other.Transparent ? Transparent.CompareTo(other.Transparent)
            : SortingOrder != other.SortingOrder ? SortingOrder.CompareTo(other.SortingOrder)
            : Queue != other.Queue ? Queue.CompareTo(other.Queue)
            : !Distance.Equals(other.Distance) ? Distance.CompareTo(other.Distance)
            : Age != other.Age ? Age.CompareTo(other.Age)
            : Index.CompareTo(other.Index);
    }
}
