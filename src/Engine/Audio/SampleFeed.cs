namespace Engine;

/// <summary>
/// Keeps the blocks of a streamed clip filled ahead of those who play it, so that the sound card's thread
/// never calls the app's code.
/// </summary>
sealed class SampleFeed(Samples samples, SampleReader read, Action<int> seek)
{
    /// <summary>Long enough to play on through the slowest frame.</summary>
    const float SECONDS_AHEAD = 1;

    /// <summary>Seconds for which a block outlasts its use: a stopped sound still fades out of it.</summary>
    const float KEPT_FOR = 0.1f;

    /// <summary>Enough to keep what was played in that time and during a slow frame.</summary>
    const int BLOCKS_BEHIND = 10;

    readonly float[] buffer = new float[Samples.BLOCK_FRAMES * samples.Channels];

    /// <summary>For each filled block, the last time at which a source needed it.</summary>
    readonly Dictionary<int, float> lastNeeded = [];

    /// <summary>Made when playing begins, so that it need make none as it goes on.</summary>
    readonly Stack<short[]> spare = [];
    int nextFrame;

    /// <summary>Fills what a source that stands at the frame is about to play.</summary>
    public void FillAhead(double frame, float pitch, bool loop)
    {
        var count = (samples.Frames - 1) / Samples.BLOCK_FRAMES + 1;
        var ahead = (int)(SECONDS_AHEAD * pitch * samples.Rate / Samples.BLOCK_FRAMES) + 2;
        if (lastNeeded.Count == 0)
            Reserve(Math.Min(ahead + 1 + BLOCKS_BEHIND, count));

        // Interpolation looks one frame back.
        var first = (int)Math.Max(frame - 1, 0) / Samples.BLOCK_FRAMES;
        for (var block = first; block <= first + ahead && (loop || block < count); block++)
        {
            if (!lastNeeded.ContainsKey(block % count))
                Fill(block % count);
            lastNeeded[block % count] = Clock.RealTime;
        }
    }

    void Reserve(int blocks)
    {
        lastNeeded.EnsureCapacity(blocks);
        while (spare.Count < blocks)
            spare.Push(samples.NewBlock());
    }

    void Fill(int index)
    {
        var start = index * Samples.BLOCK_FRAMES;
        var frames = Math.Min(samples.Frames - start, Samples.BLOCK_FRAMES);
        var part = buffer.AsSpan(0, frames * samples.Channels);
        part.Clear();
        try
        {
            if (start != nextFrame)
                seek(start);
            read(part);
            nextFrame = start + frames;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        var block = TakeSpentBlock() ?? (spare.TryPop(out var unused) ? unused : samples.NewBlock());
        Samples.Quantise(part, block);
        samples.Blocks[index] = block;
    }

    short[]? TakeSpentBlock()
    {
        // However long this frame took, a source may have stopped only in it.
        var previousFrame = Clock.RealTime - Clock.UnscaledDeltaTime;
        foreach (var (index, needed) in lastNeeded)
        {
            if (previousFrame - needed <= KEPT_FOR)
                continue;
            var block = samples.Blocks[index];
            samples.Blocks[index] = null;
            lastNeeded.Remove(index);
            return block;
        }
        return null;
    }
}
