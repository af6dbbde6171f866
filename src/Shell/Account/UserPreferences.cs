namespace VudaZiduz.Api;

/// <summary>What is known of the user: the account, the session, and a queue of events.</summary>
public sealed partial class UserPreferences : Behaviour
{
    const string APP_VERSION = "app-version";
    const string SERVER_TIME = "server_time";
    const string SYNC_TIME = "sync_time";
    const string SESSION = "app-session";

    public static UserPreferences? instance;

    readonly Prefs.Data prefs = Prefs.Load("user-prefs");

    /// <summary>How many times the book has been opened. Saved at once.</summary>
    public int Session
    {
        get => prefs.Get(SESSION, 0);
        set
        {
            prefs.Set(SESSION, value);
            Save();
        }
    }

    /// <summary>The server's Unix time at <see cref="SyncTime"/>.</summary>
    public int ServerTime
    {
        get => prefs.Get(SERVER_TIME, 0);
        set => prefs.Set(SERVER_TIME, value);
    }

    /// <summary>This device's Unix time at the last <see cref="UpdateSyncTime"/>.</summary>
    public int SyncTime
    {
        get => prefs.Get(SYNC_TIME, 0);
        set => prefs.Set(SYNC_TIME, value);
    }

    /// <summary>Queues a description of the device, once for each version of the app.</summary>
    public void Init()
    {
        if (prefs[APP_VERSION] as string == AppVersion.Version)
            return;

        SendEvent("user-device", Common.getSystemInfo());
        prefs.Set("SystemInfo", AppVersion.Version);
        prefs.Set(APP_VERSION, AppVersion.Version);
    }

    public void UpdateSyncTime(int serverTime)
    {
        (ServerTime, SyncTime) = (serverTime, Common.UnixTimeNow());
        prefs.TrySave();
    }

    /// <summary>Saves the default store too.</summary>
    public void Save()
    {
        Prefs.defaultPrefs.TrySave();
        prefs.TrySave();
        prefsToSync.TrySave();
    }

    protected override void OnCreate()
    {
        instance = this;
        Init();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnQuit() => Save();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
