namespace VudaZiduz;

public sealed partial class AssetsManager
{
    /// <summary>Fetches one version of a file: from the cache, else from the app bundle, else from the server.</summary>
    /// <param name="fileName">Follows <see cref="url"/> directly. One that leads out of the cache folder is refused.</param>
    /// <param name="onComplete">Is given null when the fetch failed.</param>
    /// <param name="forceReload">Only the server's copy will do.</param>
    public void Load(string fileName, int version, Action<Request?> onComplete, bool forceReload = false)
    {
        var (cached, shipped) = ($"{cachePath}/{fileName}", $"{streamingPath}/{fileName}");
        if (!IsInCache(cached))
        {
            Log.Warning($"The file name \"{fileName}\" leads out of the cache folder");
            onComplete(null);
        }
        else if (!forceReload && File.Exists(cached) && prefs.Get(fileName, 0) == version)
            LoadRemote(cached, Deliver);
        else if (!forceReload && File.Exists(shipped))
            LoadRemote(shipped, Deliver);
        else
            LoadRemote(AddressOnServer(fileName), KeepAndDeliver);

        void KeepAndDeliver(Request reply)
        {
            if (reply.Bytes.Length > 0)
                TryWrite(fileName, () => Keep(reply.Bytes));
            Deliver(reply);
        }

        void Keep(byte[] bytes)
        {
            AtomicFile.Write(cached, bytes);
            prefs.Set(fileName, version);
        }

        void Deliver(Request fetch) => onComplete(fetch.Error is null ? fetch : null);
    }

    bool IsInCache(string path) =>
        !path.Contains('\0')
        && Path.GetFullPath(path)
            .StartsWith(Path.GetFullPath(cachePath) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
