namespace VudaZiduz;

/// <summary>Fetches the catalogue and other files of the content server, and keeps copies of them in the cache folder.</summary>
public sealed partial class AssetsManager : Behaviour
{
    public required ContentServerSettings servers;
    public SingleStore vudaZiduz = null!;
    public string storeID = "";

    /// <summary>The app bundle.</summary>
    public string streamingPath = "";
    public string cachePath = "";
    public string dataPath = "";

    /// <summary>The version of each file in the cache.</summary>
    readonly Prefs.Data prefs = Prefs.Load("assets");

    /// <summary>Why a whole book might not download. The catalogue and single files report texts instead.</summary>
    public enum Error
    {
        INVALID_CONNECTION,
        QUEUE_IS_FULL,
        NOT_ENOUGH_DISK_SPACE,
        DISK_WRITE_ERROR,
    }

    /// <summary>This store's folder on the content server.</summary>
    public string url => $"{Server.TrimEnd('/')}/stores/{storeID}";

    /// <summary>While there are any, the screen stays awake.</summary>
    public int DownloadsInProgress
    {
        get;
        set
        {
            if (field == value)
                return;

            field = Math.Abs(value);
            vudaZiduz.SetSleepTimeout();
        }
    }

    string Server => servers.UseDeveloper ? servers.Developer : servers.Production;

    public void Initialize()
    {
        cachePath = Folders.Cache + "/cache";
        TryWrite(cachePath, () => Directory.CreateDirectory(cachePath));
        ResetDataPath();
        DownloadsInProgress = 0;
    }

    public void ResetDataPath()
    {
        dataPath = Folders.Data + "/files";
        TryWrite(dataPath, () => Directory.CreateDirectory(dataPath));
        streamingPath = Folders.Bundle;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            prefs.TrySave();
    }

    protected override void OnDisable() => prefs.TrySave();

    /// <summary>Without a server there is no address either; what would be left of it reads as a local path.</summary>
    string AddressOnServer(string file) => Server == "" ? "" : url + file;

    /// <summary>A failure is reported, and the app goes on without the file.</summary>
    static void TryWrite(string name, Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (StoreSaving.IsDiskError(error))
        {
            Analytics.ReportError("failed save file: " + name, error.StackTrace);
            Log.Error($"{name} could not be written: {error.Message}");
        }
    }
}
