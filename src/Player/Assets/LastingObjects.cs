namespace VavaVerevu;

/// <summary>
/// A stretch in which nearly all that is made will stay, as when a book is built. The collector would go through the
/// same objects again and again and find nothing to free, so it waits, and sorts them once at the end.
/// </summary>
/// <param name="expectedBytes">Beyond these the collector goes back to work.</param>
readonly struct LastingObjects(long expectedBytes) : IDisposable
{
    /// <summary>Less is over before the collector stirs.</summary>
    const long FEWEST_BYTES = 1 << 20;

    const long MOST_BYTES = 128 << 20;

    readonly bool collectorWaits =
        expectedBytes >= FEWEST_BYTES && GC.TryStartNoGCRegion(Math.Min(expectedBytes, MOST_BYTES));

    public void Dispose()
    {
        if (!collectorWaits)
            return;

        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // It had gone back to work. The call was needed all the same, or it could never be made to wait again.
        }
        GC.Collect(0);
    }
}
