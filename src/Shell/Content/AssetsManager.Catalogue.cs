using VudaZiduz.Structure;

namespace VudaZiduz;

public sealed partial class AssetsManager
{
    const string CATALOGUE = "/data.bor";

    /// <param name="catalogue">Null when neither this device nor the server has one.</param>
    /// <param name="updated">False only for a catalogue that was on this device already.</param>
    /// <param name="errors">The server copy's address, then whatever went wrong on the way.</param>
    public delegate void CatalogueCallback(Data? catalogue, bool updated, string errors);

    /// <summary>Reads the local catalogue, then asks the server for a newer one. Calls back exactly once.</summary>
    /// <param name="forceReload">Only the server's copy will do.</param>
    public void LoadData(CatalogueCallback onComplete, bool forceReload)
    {
        var errors = url + CATALOGUE + "\n";
        var isCached = File.Exists(cachePath + CATALOGUE);
        LoadRemote((isCached ? cachePath : streamingPath) + CATALOGUE, OnLocalCopy);

        void OnLocalCopy(Request copy)
        {
            var local = Read(copy);
            if (forceReload)
                AskServer(local: null, localBytes: []);
            else if (local is null && isCached)
                // Compared with no bytes, any sound copy on the server replaces the damaged cache.
                LoadRemote(streamingPath + CATALOGUE, shipped => AskServer(Read(shipped), localBytes: []));
            else
                AskServer(local, copy.Bytes);
        }

        void AskServer(Data? local, byte[] localBytes) =>
            LoadRemote(
                AddressOnServer($"{CATALOGUE}?t={Clock.UtcNow.Ticks}"),
                reply => OnServerCopy(reply, local, localBytes)
            );

        void OnServerCopy(Request reply, Data? local, byte[] localBytes)
        {
            errors += reply.Error;
            if (reply.Bytes.SequenceEqual(localBytes) || Data.Parse(reply.Bytes) is not { } newer)
            {
                onComplete(local, updated: local is null, errors);
                return;
            }

            TryWrite(CATALOGUE, () => AtomicFile.Write(cachePath + CATALOGUE, reply.Bytes));
            onComplete(newer, updated: true, errors);
        }

        Data? Read(Request copy)
        {
            errors += copy.Error;
            return forceReload ? null : Data.Parse(copy.Bytes);
        }
    }
}
