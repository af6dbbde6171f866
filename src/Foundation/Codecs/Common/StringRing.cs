/// <summary>The recent short strings of a stream, which later occurrences refer to by distance (1 is the latest).</summary>
sealed class StringRing
{
    const int SIZE = 256;

    readonly string?[] slots = new string?[SIZE];
    int next;

    /// <summary>Null for a slot that was never filled.</summary>
    public string? this[int distance] => slots[(next - distance) & (SIZE - 1)];

    /// <summary>Enters the text, unless it is too short or too long to be worth sharing.</summary>
    public void Offer(string text)
    {
        if (!IsShared(text))
            return;
        slots[next] = text;
        next = (next + 1) & (SIZE - 1);
    }

    public bool TryFind(string text, out int distance)
    {
        for (distance = 1; IsShared(text) && distance < SIZE && this[distance] is { } entry; distance++)
        {
            if (entry == text)
                return true;
        }
        return false;
    }

    static bool IsShared(string text) => text.Length is >= 2 and <= 63;
}
