namespace VavaVerevu.Components;

/// <summary>The font sizes that a reader can choose from in one layout of a text panel.</summary>
readonly record struct FontSizeRange(int Default, int Min, int Max, int Step)
{
    /// <summary>Reads the key and its companions that end in "_min", "_max" and "_step".</summary>
    public static FontSizeRange Read(DataTable data, string key, FontSizeRange defaults)
    {
        var range = new FontSizeRange(
            data.Get(key, defaults.Default),
            data.Get(key + "_min", defaults.Min),
            data.Get(key + "_max", defaults.Max),
            data.Get(key + "_step", defaults.Step)
        );
        return range with { Default = range.Clamp(range.Default) };
    }

    /// <summary>Books do have a minimum above their maximum; the minimum is looked at first.</summary>
    public int Clamp(long size) => size < Min ? Min : (int)Math.Min(size, Max);
}
