namespace VudaZiduz.Api;

/// <summary>The client of the account server. It signs up an anonymous account whenever it has no live session.</summary>
public sealed partial class AccountManager : Behaviour
{
    const string DEVICE_ID = "userId";

    /// <summary>Seconds before the next sign-up, after a reply that gave no usable session and after an error.</summary>
    const float NOT_READY_DELAY = 1;
    const float ERROR_DELAY = 30;

    public static AccountManager? instance;

    public required UserPreferences userPreferences;
    public string baseUrlProduction = "";
    public string baseUrlStaging = "";
    public bool staging;

    string version = "";
    string platform = "";
    string locale = "";
    string storeKey = "";

    /// <summary>A sign-up is running, or waiting to try again.</summary>
    bool processing;

    /// <summary>Empty when the build has no account server.</summary>
    public string BaseUrl => (staging ? baseUrlStaging : baseUrlProduction).TrimEnd('/');

    /// <param name="onComplete">Told how the sign-up went; not called when none was needed.</param>
    public void Initialize(string storeKey, string locale, string version, Action<bool>? onComplete)
    {
        userPreferences.Init();
        (this.storeKey, this.locale, this.version) = (storeKey, locale, version);
        platform = Application.Platform == RuntimePlatform.IOS ? "ios" : "android";
        if (!userPreferences.IsAuthorized)
            AnonymousSignUp(onComplete);
    }

    /// <summary>Keeps trying for as long as the server fails. Without a server it gives up at once.</summary>
    public void AnonymousSignUp(Action<bool>? onComplete)
    {
        if (BaseUrl == "")
        {
            onComplete?.Invoke(false);
            return;
        }

        processing = true;
        Post(
            Methods.AnonymousSignUp,
            GetAuthHeaders(),
            isAuthorization: true,
            OnReply,
            (_, _) => Retry(ERROR_DELAY)
        );

        void OnReply(string text)
        {
            var reply = JSON.JsonDecode(text);
            var session = reply?["data"] as DataTable;
            if (session is not null)
            {
                userPreferences.userKey = session.Get("session_token", "");
                userPreferences.FillUserData(session["user"] as DataTable);
            }

            if (reply is not null && (reply.Get("migrating", false) || !userPreferences.IsAuthorized))
            {
                Retry(NOT_READY_DELAY);
                return;
            }

            onComplete?.Invoke(session is not null);
            processing = false;
        }

        void Retry(float delay) => Tween.Delay(delay, () => AnonymousSignUp(onComplete)).Start();
    }

    /// <summary>The headers that name this device and this app.</summary>
    public DataTable GetAuthHeaders()
    {
        locale = locale switch
        {
            "ru" => "ru-RU",
            "en" => "en-US",
            _ => locale,
        };
        if (Prefs.Get(DEVICE_ID, "") == "")
            Prefs.Set(DEVICE_ID, SysUtils.GetDeviceId());

        var application = new DataTable
        {
            ["version"] = version,
            ["locale"] = locale,
            ["platform"] = platform,
            ["storeKey"] = storeKey,
        };
        return new()
        {
            ["X-Device"] = Prefs.Get(DEVICE_ID),
            ["X-Application"] = JSON.JsonEncode(application),
        };
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
