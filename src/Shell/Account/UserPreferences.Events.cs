namespace VudaZiduz.Api;

public sealed partial class UserPreferences
{
    const int MAX_BATCH = 901;

    /// <summary>The queued events, each under a GUID.</summary>
    readonly Prefs.Data prefsToSync = Prefs.Load("user-prefs-sync");

    /// <summary>The batch that is ready for sending.</summary>
    readonly Prefs.Data tmpPrefs = Prefs.Load("user-prefs-tmp", temporary: true);

    /// <summary>Only queues the event. Nothing in the app sends the queue.</summary>
    public void SendEvent(string name, DataTable? parameters = null)
    {
        parameters ??= [];
        if (!parameters.ContainsKey(APP_VERSION))
            parameters[APP_VERSION] = AppVersion.BuildNumber;

        prefsToSync.Set(
            Guid.NewGuid().ToString(),
            new DataTable
            {
                ["name"] = name,
                ["data"] = parameters,
                ["client_date"] = Common.UnixTimeNow(),
            }
        );
    }

    /// <summary>The oldest events, as many as one request may carry. They stay queued.</summary>
    public DataTable GetSyncEvents()
    {
        tmpPrefs.DeleteAll();
        foreach (var (key, queued) in prefsToSync.Take(MAX_BATCH))
            tmpPrefs.Set($"{key}", queued);
        return tmpPrefs.GetData();
    }

    public void RemoveSyncedEvents(DataTable events)
    {
        foreach (var (key, _) in events)
            prefsToSync.DeleteKey($"{key}");
        Save();
    }
}
