namespace Engine.Desktop;

/// <summary>
/// Gives memory back to the system when a load has ended. Steady frames allocate nothing, so the collector would
/// never come by itself for what the load has left; and that frame is a long one anyway.
/// </summary>
sealed class Housekeeper
{
    /// <summary>The total allocated at which the next collection is due.</summary>
    long due;
    bool wasLoading;

    public Housekeeper() => NativeHeap.KeepSmall();

    public void AfterFrame()
    {
        if (wasLoading && !Workers.IsBusy && GC.GetTotalAllocatedBytes() > due)
            Tidy();
        wasLoading = Workers.IsBusy;
    }

    void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();

        // A collection takes as long as there is live data, so a larger book has fewer of them.
        due = GC.GetTotalAllocatedBytes() + GC.GetTotalMemory(forceFullCollection: false) / 2;
    }
}
