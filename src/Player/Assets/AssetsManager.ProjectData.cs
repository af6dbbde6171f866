namespace VavaVerevu;

public sealed partial class AssetsManager
{
    const string PROJECT_FILE = "out.data";
    const string COMPRESSED_PROJECT_FILE = PROJECT_FILE + "lzf";

    /// <summary>A book of sprites and actions takes about 27.</summary>
    const int BUILT_BYTES_PER_DATA_BYTE = 32;

    readonly HashSet<string> files = [];

    /// <summary>For each packed file, the bundle that holds it.</summary>
    readonly Dictionary<string, Resource> bundleResources = [];
    BookFolder folder = new("");

    /// <summary>Fetches the project data of a book folder, and calls one of the two back. A failure is logged.</summary>
    public void Initialize(string path, Action<DataTable> onComplete, Action? onFail)
    {
        folder = new(path);
        Loading = true;
        StartRoutine(
            LoadProjectData(data =>
            {
                var usable = data is not null && ListFiles(data);
                Loading = false;
                if (usable)
                    onComplete(data!);
                else
                    onFail?.Invoke();
            })
        );
    }

    /// <summary>Whether the folder holds that loose file.</summary>
    public bool HasFileName(string fileName) => files.Contains(fileName);

    /// <summary>The path of a file that the host opens itself; null for a name that leaves the book folder.</summary>
    public string? GetAssetPath(string fileName) =>
        BookFolder.Holds(fileName) ? folder.PathOf(fileName) : null;

    /// <summary>Null, with a line in the log, when the bytes are no table.</summary>
    static DataTable? DecodeTable(byte[]? bytes, string address)
    {
        try
        {
            if (BOR.Decode(bytes) is DataTable table)
                return table;
            Log.Error($"Cannot decode {address}: it holds no table.");
        }
        catch (Exception exception)
        {
            // Damaged data ends the decoder with several kinds of exception.
            Log.Error($"Cannot decode {address}: {exception.Message}");
        }
        return null;
    }

    static DataTable? DecodeCompressedTable(byte[] bytes, string address) =>
        Decoding.Lzf(bytes, address) is { } plain ? DecodeTable(plain, address) : null;

    static IEnumerable<string> FileNames(DataValue? list) =>
        (list as DataList ?? []).OfType<string>().Where(BookFolder.Holds);

    IEnumerable<Wait> LoadProjectData(Action<DataTable?> onComplete)
    {
        using var compressed = Request.Get(folder.AddressOf(COMPRESSED_PROJECT_FILE)).Send();
        foreach (var wait in ShowProgress(compressed))
            yield return wait;
        if (compressed.Bytes.Length > 0)
        {
            Build(Decoding.Lzf(compressed.Bytes, compressed.Url), compressed.Url);
            yield break;
        }

        using var plain = Request.Get(folder.AddressOf(PROJECT_FILE)).Send();
        foreach (var wait in ShowProgress(plain))
            yield return wait;
        if (plain.Error is not null)
            Log.Error($"Cannot fetch {plain.Url}: {plain.Error}");
        Build(plain.Error is null ? plain.Bytes : null, plain.Url);

        void Build(byte[]? bytes, string address)
        {
            using var book = new LastingObjects((bytes?.LongLength ?? 0) * BUILT_BYTES_PER_DATA_BYTE);
            onComplete(bytes is null ? null : DecodeTable(bytes, address));
        }
    }

    IEnumerable<Wait> ShowProgress(Request request)
    {
        do
        {
            yield return Wait.EndOfFrame;
            player.hud.LoadingProgress = request.Progress;
        } while (!request.IsDone);
    }

    bool ListFiles(DataTable data)
    {
        if (data["files"] is not DataList)
        {
            Log.Error($"The project data in {folder.PathOf("")} has no list of \"files\".");
            return false;
        }

        files.Clear();
        files.UnionWith(FileNames(data["files"]));
        bundleResources.Clear();
        foreach (var (group, members) in data["groups"] as DataTable ?? [])
        {
            if (group is not string key || !BookFolder.Holds(key + ".bundle"))
                continue;

            var bundle = new Resource(key, key + ".bundle", Type.Bundle);
            foreach (var filename in FileNames(members))
                bundleResources[filename] = bundle;
        }
        return true;
    }
}
