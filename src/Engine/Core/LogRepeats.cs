namespace Engine;

/// <summary>Keeps a fault that comes back in every frame, or at every turn of a loop, from filling the log.</summary>
sealed class LogRepeats
{
    const int MAX_IN_A_ROW = 10;

    /// <summary>Seconds without a line, after which it is news again.</summary>
    const float QUIET_TIME = 5;

    /// <summary>More different lines than this are all forgotten, so that they cannot fill the memory instead.</summary>
    const int MAX_LINES = 4096;

    readonly Dictionary<string, (float Time, int Count)> lines = [];

    public bool Admits(string text)
    {
        if (lines.Count > MAX_LINES)
            lines.Clear();

        var (time, count) = lines.GetValueOrDefault(text);
        if (Clock.RealTime - time > QUIET_TIME)
            count = 0;
        lines[text] = (Clock.RealTime, Math.Min(count + 1, MAX_IN_A_ROW));
        return count < MAX_IN_A_ROW;
    }
}
