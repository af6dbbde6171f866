namespace VudaZiduz;

/// <summary>How the shell saves its settings stores: a full or read-only disk must not keep a child from the book.</summary>
static class StoreSaving
{
    /// <summary>A failure is logged. The store stays changed, so the next save tries again.</summary>
    public static void TrySave(this Prefs.Data store)
    {
        try
        {
            store.Save();
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"The settings could not be saved: {error.Message}");
        }
    }

    /// <summary>Stores a value and saves at once; a value that is there already costs no write.</summary>
    public static void SaveValue(this Prefs.Data store, string key, DataValue value)
    {
        if (!value.Equals(store[key]))
            store.Set(key, value);
        store.TrySave();
    }

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
