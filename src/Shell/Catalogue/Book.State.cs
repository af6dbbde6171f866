namespace VudaZiduz.Structure;

// What this reader has done with the book. It is kept in the settings stores, under keys that end with the book's id.
public sealed partial class Book
{
    /// <summary>Times of this many seconds or fewer stand for "none".</summary>
    const float NO_TIME = 0.1f;
    const float FULL_READ_SECONDS = 30;

    public bool IsNew
    {
        get => Prefs.Get(IsNewKey, true);
        set => Prefs.Set(IsNewKey, value);
    }

    /// <summary>−1 until a version has been downloaded. Saved at once.</summary>
    public int DownloadedVersion
    {
        get => Prefs.Get(VersionKey, -1);
        set
        {
            IsNew = false;
            Prefs.defaultPrefs.SaveValue(VersionKey, value);
        }
    }

    /// <summary>The catalogue has another version than the one downloaded.</summary>
    public bool IsUpdated => Prefs.Get(VersionKey, version) != version;

    public int ReadsCount
    {
        get => Preferences.instance?.Get(ReadsCountKey, 0) ?? 0;
        set => Preferences.instance?.Set(ReadsCountKey, value);
    }

    public bool IsLastPageVisited
    {
        get => Prefs.Get(LastPageKey, false);
        set => Prefs.Set(LastPageKey, value);
    }

    /// <summary>The <see cref="Clock.Time"/> at which the running reading began; 0 when none runs.</summary>
    public float ReadStartTime { get; private set; }

    /// <summary>Seconds, those of a running reading included.</summary>
    public float TotalReadTime
    {
        get => Prefs.Get(ReadTimeKey, 0f) + (IsReading ? Clock.Time - ReadStartTime : 0);
        set => Prefs.Set(ReadTimeKey, value);
    }

    public bool IsRead => TotalReadTime > NO_TIME;

    public bool IsFullyRead => IsLastPageVisited && TotalReadTime >= FULL_READ_SECONDS;

    bool IsReading => ReadStartTime > NO_TIME;

    string IsNewKey => $"is-new-{id}";
    string VersionKey => $"book-version-{id}";
    string ReadsCountKey => $"reads-count-{id}";
    string LastPageKey => $"book-is-last-page-visited-{id}";
    string ReadTimeKey => $"book-total-read-time-{id}";

    public void VisitLastPage() => IsLastPageVisited = true;

    public void StartReading() => ReadStartTime = Clock.Time;

    public void StopReading()
    {
        if (IsReading)
            Prefs.Set(ReadTimeKey, TotalReadTime);
        ReadStartTime = 0;
    }
}
