namespace VavaVerevu;

/// <summary>
/// A stretch in which nearly all that is made will stay, as when a book is built. The collector would go through the
/// same objects again and again and find nothing to free, so it waits, and sorts them once at the end.
/// </summary>
/// <param name="expectedBytes">Beyond these the collector goes back to work.</param>
readonly struct LastingObjects(long expectedBytes) : IDisposable
{
    const long MOST_BYTES = 128 << 20;

    readonly bool collectorWaits = GC.TryStartNoGCRegion(Math.Clamp(expectedBytes, 1, MOST_BYTES));

    public void Dispose()
    {
        try
        {
            if (collectorWaits)
                GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // It had gone back to work. The call was needed all the same, or it could never be made to wait again.
        }
        GC.Collect(0);
    }
}
