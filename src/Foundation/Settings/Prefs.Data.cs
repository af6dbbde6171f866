using System.Collections;

public static partial class Prefs
{
    /// <summary>
    /// One open store. It is read once and written only when its owner saves it. Editing a table or list that
    /// was read from it does not count as a change: set it again.
    /// </summary>
    public sealed class Data : IEnumerable<KeyValuePair<DataValue, DataValue?>>
    {
        /// <summary>Bytes by which a file is expected to grow between opening and saving.</summary>
        const int GROWTH = 32;

        /// <summary>The live table.</summary>
        public DataTable data = [];

        /// <summary>Whether the table changed since it was read or last saved.</summary>
        public bool dirty;

        readonly string? id;
        readonly bool temporary;
        readonly int initialSize = 256;

        /// <summary>A file that is missing, unreadable or not a table gives an empty store.</summary>
        public Data(string? id, bool temporary)
        {
            (this.id, this.temporary) = (id, temporary);
            try
            {
                var content = Read(id, temporary);
                initialSize = content?.Length ?? initialSize;
                data = BinMsg.Decode(content) as DataTable ?? data;
            }
            catch (Exception error)
                when (BadData.Caused(error) || error is IOException or UnauthorizedAccessException)
            {
                // Lost settings must not keep the app from starting.
            }
        }

        public DataValue? this[string key]
        {
            get => data[key];
            set => Set(key, value);
        }

        public bool HasKey(string key) => data.ContainsKey(key);

        /// <inheritdoc cref="HashtableExtensions.Get{T}(DataTable, string)"/>
        public T? Get<T>(string key) => data.Get<T>(key);

        /// <inheritdoc cref="HashtableExtensions.Get{T}(DataTable, string, T)"/>
        public T Get<T>(string key, T defaultValue) => data.Get(key, defaultValue);

        public void Set(string key, DataValue? value)
        {
            data[key] = value;
            dirty = true;
        }

        public void DeleteKey(string key)
        {
            dirty |= data.Count > 0;
            data.Remove(key);
        }

        public void DeleteAll()
        {
            dirty |= data.Count > 0;
            data.Clear();
        }

        public DataTable GetData() => data;

        /// <summary>Replaces the table, unless both the old and the new one are empty.</summary>
        public void SetData(DataTable table)
        {
            if (data.Count > 0 || table.Count > 0)
                (data, dirty) = (table, true);
        }

        /// <summary>Writes the file if the store has changed. When that throws, the store stays changed.</summary>
        public void Save()
        {
            if (dirty)
                Write(id, BinMsg.Encode(data, initialSize + GROWTH), temporary);
            dirty = false;
        }

        public IEnumerator<KeyValuePair<DataValue, DataValue?>> GetEnumerator() => data.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
