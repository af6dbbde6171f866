namespace Engine;

/// <summary>
/// Keeps the blocks of a streamed clip filled ahead of those who play it, so that the sound card's thread
/// never calls the app's code.
/// </summary>
sealed class SampleFeed(Samples samples, SampleReader read, Action<int> seek)
{
    /// <summary>Long enough to play on through the slowest frame.</summary>
    const float SECONDS_AHEAD = 1;

    /// <summary>Display frames for which a block outlasts its use: a stopped sound still fades out of it.</summary>
    const int KEPT_FOR = 8;

    readonly float[] buffer = new float[Samples.BLOCK_FRAMES * samples.Channels];

    /// <summary>For each filled block, the last display frame in which a source needed it.</summary>
    readonly Dictionary<int, long> lastNeeded = [];
    int nextFrame;

    /// <summary>Fills what a source that stands at the frame is about to play.</summary>
    public void FillAhead(double frame, float pitch, bool loop)
    {
        var count = (samples.Frames - 1) / Samples.BLOCK_FRAMES + 1;
        var ahead = (int)(SECONDS_AHEAD * pitch * samples.Rate / Samples.BLOCK_FRAMES) + 2;

        // Interpolation looks one frame back.
        var first = (int)Math.Max(frame - 1, 0) / Samples.BLOCK_FRAMES;
        for (var block = first; block <= first + ahead && (loop || block < count); block++)
        {
            if (!lastNeeded.ContainsKey(block % count))
                Fill(block % count);
            lastNeeded[block % count] = Clock.Frame;
        }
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

        var block = TakeSpentBlock() ?? samples.NewBlock();
        Samples.Quantise(part, block);
        samples.Blocks[index] = block;
    }

    short[]? TakeSpentBlock()
    {
        foreach (var (index, needed) in lastNeeded)
        {
            if (Clock.Frame - needed <= KEPT_FOR)
                continue;
            var block = samples.Blocks[index];
            samples.Blocks[index] = null;
            lastNeeded.Remove(index);
            return block;
        }
        return null;
    }
}
