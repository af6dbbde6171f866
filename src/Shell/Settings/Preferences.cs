namespace VudaZiduz;

/// <summary>The shell's own stored settings. Unless a property says otherwise, they are saved at a pause and at the end.</summary>
public sealed class Preferences : Behaviour
{
    const string SFX_VOLUME = "sfx_volume";
    const string MUSIC_VOLUME = "music_volume";
    const string RATE_US = "rate_us";
    const string READ_BOOK_COUNT = "read_book_count";
    const string BOOK_VERSION = "book_version";
    const string SESSION_COUNT = "session_count";
    const string VERSION_ON_PLIST_UPDATED = "app_version_on_plist_updated";
    const string IS_WEBP_SUPPORT = "is_webp_support";

    const int SECONDS_BEFORE_RATING = 24 * 60 * 60;

    public static Preferences? instance;

    readonly Prefs.Data prefs = Prefs.Load("store-prefs");

    public event Action? onAudioVolumeChange;

    public static bool localizationManagerInitialized => World.Current.Service<Localization>().initialized;

    public string Language => "ru";

    /// <summary>0 to 1.</summary>
    public float SoundFXVolume
    {
        get => Get(SFX_VOLUME, 1f);
        set => SetVolume(SFX_VOLUME, value);
    }

    /// <summary>0 to 1.</summary>
    public float MusicVolume
    {
        get => Get(MUSIC_VOLUME, 1f);
        set => SetVolume(MUSIC_VOLUME, value);
    }

    /// <summary>The book has asked for a rating.</summary>
    public bool RateUs
    {
        get => Get(RATE_US, false);
        set
        {
            if (value != RateUs)
                Set(RATE_US, value);
        }
    }

    public int ReadBookCount
    {
        get => Get(READ_BOOK_COUNT, 0);
        set => Set(READ_BOOK_COUNT, value);
    }

    /// <summary>Saved at once.</summary>
    public int BookVersion
    {
        get => Get(BOOK_VERSION, 0);
        set => prefs.SaveValue(BOOK_VERSION, value);
    }

    /// <summary>Saved at once.</summary>
    public int PopupsNumber
    {
        get => Get(SESSION_COUNT, 0);
        set => prefs.SaveValue(SESSION_COUNT, value);
    }

    /// <summary>A wish to switch the gate off is noted, but not granted.</summary>
    public bool ParentGateEnabled
    {
        get => true;
        set
        {
            if (!value)
                Set("parent_gate_enabled", false);
        }
    }

    /// <summary>The key of the rate timer; each version has its own.</summary>
    public string AppInstallDateString => "app_install_date__" + AppVersion.VersionString;

    /// <summary>True once more than a day has passed since it was first set to true in this version.</summary>
    public bool CanRate
    {
        get
        {
            // A date that has been through the file comes back in local time.
            var installed = Get(AppInstallDateString, Clock.UtcNow).ToUniversalTime();
            return (long)(Clock.UtcNow - installed).TotalSeconds > SECONDS_BEFORE_RATING;
        }
        set
        {
            if (value && !prefs.HasKey(AppInstallDateString))
                Set(AppInstallDateString, Clock.UtcNow);
        }
    }

    /// <summary>Kept in the default store, which the setter does not save.</summary>
    public bool IsWebpSupport
    {
        get =>
            Prefs.HasKey(IS_WEBP_SUPPORT)
                ? Prefs.Get(IS_WEBP_SUPPORT, true)
                : Common.GetDeviceResolution != Common.DeviceResolution.LowRes;
        set
        {
            if (value != IsWebpSupport)
                Prefs.Set(IS_WEBP_SUPPORT, value);
        }
    }

    /// <summary>The app version that last took a catalogue from the server. Saved at once, in the default store.</summary>
    public string AppVersionOnPlistUpdated
    {
        get => Prefs.Get(VERSION_ON_PLIST_UPDATED, "");
        set => Prefs.defaultPrefs.SaveValue(VERSION_ON_PLIST_UPDATED, value);
    }

    /// <summary>The shell has one language, so there is nothing to load.</summary>
    public static void InitializeLocalizationManager() =>
        World.Current.Service<Localization>().initialized = true;

    /// <summary>The default stands for a missing value, and for one of another kind.</summary>
    public T Get<T>(string key, T defaultValue = default!) => prefs.Get(key, defaultValue);

    public void Set(string key, DataValue? value) => prefs.Set(key, value);

    public void Save() => prefs.TrySave();

    protected override void OnCreate() => instance = this;

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnQuit() => Save();

    protected override void OnDisable() => Save();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    void SetVolume(string key, float volume)
    {
        if (volume == Get(key, 1f))
            return;

        Set(key, Maths.Clamp01(volume));
        onAudioVolumeChange?.Invoke();
    }

    sealed class Localization
    {
        public bool initialized;
    }
}
