namespace Engine;

/// <summary>The world's one source of chance, so that a seed repeats a whole run.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but without, 1.</summary>
    public static float Value => Source.NextSingle();

    static Random Source => World.Current.Platform.Random;

    /// <summary>Anywhere between the two ends, which may come in either order.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>From one end up, or down, to the other, which is left out unless the two are equal.</summary>
    public static int Range(int from, int to) =>
        from <= to ? Source.Next(from, to) : (int)Source.NextInt64(to + 1L, from + 1L);

    /// <summary>Every order is equally likely.</summary>
    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
