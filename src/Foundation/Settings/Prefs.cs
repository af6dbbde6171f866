/// <summary>
/// Named settings stores, each a table in a <see cref="BinMsg"/> file of its own, and shortcuts to the default
/// store. A temporary store lies in the cache folder. A store with an empty id has no file.
/// </summary>
public static partial class Prefs
{
    public static Data defaultPrefs => World.Current.Service<DefaultStore>().Data;

    /// <summary>Opens a store. Two stores opened with one id do not see each other's changes.</summary>
    public static Data Load(string? id, bool temporary = false) => new(id, temporary);

    public static bool HasKey(string key) => defaultPrefs.HasKey(key);

    public static DataValue? Get(string key) => defaultPrefs[key];

    /// <inheritdoc cref="Data.Get{T}(string)"/>
    public static T? Get<T>(string key) => defaultPrefs.Get<T>(key);

    /// <inheritdoc cref="Data.Get{T}(string, T)"/>
    public static T Get<T>(string key, T defaultValue) => defaultPrefs.Get(key, defaultValue);

    public static void Set(string key, DataValue? value) => defaultPrefs.Set(key, value);

    public static void DeleteKey(string key) => defaultPrefs.DeleteKey(key);

    public static void DeleteAll() => defaultPrefs.DeleteAll();

    /// <param name="force">Writes the file even though nothing was changed through the store.</param>
    public static void Save(bool force = false)
    {
        defaultPrefs.dirty |= force;
        defaultPrefs.Save();
    }

    /// <summary>Writes any value as the file of that id, without a store.</summary>
    public static void Save(string? id, DataValue? value, bool temporary) =>
        Write(id, BinMsg.Encode(value), temporary);

    /// <summary>The value in the file of that id; null when the file is absent or empty.</summary>
    /// <exception cref="InvalidCastException">The value is of another kind.</exception>
    public static T? Load<T>(string? id, bool temporary = false) =>
        BinMsg.Decode(Read(id, temporary)) is { } value ? (T)value : default;

    public static string GetPath(string? id, bool temporary) =>
        $"{(temporary ? Folders.Cache : Folders.Data)}/prefs-{id}.txt";

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? Read(string? id, bool temporary) =>
        HasFile(id, temporary) ? File.ReadAllBytes(GetPath(id, temporary)) : null;

    public static void Write(string? id, byte[] content, bool temporary)
    {
        if (!string.IsNullOrEmpty(id))
            AtomicFile.Write(GetPath(id, temporary), content);
    }

    public static void Remove(string? id, bool temporary)
    {
        if (HasFile(id, temporary))
            File.Delete(GetPath(id, temporary));
    }

    static bool HasFile(string? id, bool temporary) =>
        !string.IsNullOrEmpty(id) && File.Exists(GetPath(id, temporary));

    sealed class DefaultStore
    {
        public Data Data { get; } = Load("defaults");
    }
}
