namespace VavaVerevu;

/// <summary>
/// The one bridge between a book and the app that hosts it. The host adds its handlers to the fields; the book calls
/// the methods, each of which has its own answer for a host that has none.
/// </summary>
public sealed partial class PlayerStoreBinding : Behaviour
{
    /// <summary>The link by which a book asks for a rating.</summary>
    const string RATE_URL = "rate://us";

    public static PlayerStoreBinding? instance;

    public Player player = null!;

    public Func<bool>? isRated;

    /// <summary>The host calls the completion, if there is one, when it is done.</summary>
    public Action<Action?>? onRate;

    /// <summary>The book's id, the index of the page and the number of pages.</summary>
    public Action<string, int, int>? onOpenScene;

    /// <summary>The popup's name, and true when it begins to open, false when it has opened.</summary>
    public Action<string, bool>? onShowPopup;

    /// <summary>The popup's name, true when it begins to close and false when it has gone, and whether it was completed.</summary>
    public Action<string, bool, bool>? onHidePopup;

    public Action<string?, Action?>? onOpenSocialPage;
    public Action<string>? onOpenUrl;
    public Action? onSwitchBackToStore;

    /// <summary>The error's text and its stack trace.</summary>
    public Action<string, string>? onCatchError;

    public Action<string?, BindType, Action<bool>>? onGetAdStatus;
    public Action<string?, BindType, Action<string?>>? onGetBindValue;
    public Action<string, Dictionary<string, DataValue?>>? onSendAnalytics;
    public Action<string?, Action<bool>>? onShowInfo;
    public Action<string?, Action<bool>>? onShowCrossPromo;

    /// <summary>What a book can ask of its host. The numbers are those of book data.</summary>
    public enum BindType
    {
        None = 0,
        Custom = 1,
        GetUserID = 6,
        CopyUserID = 7,
        GetBuildVersion = 8,
        GetPlayerVersion = 9,
        ShowInfo = 10,
        ShowVideoAd = 11,
        ShowBannerAd = 12,
        HideBannerAd = 13,
        CheckAdAvailable = 14,
        ShowCrossPromo = 15,
    }

    public bool IsRated => isRated?.Invoke() ?? false;

    public void Rate(Action? onComplete)
    {
        if (onRate is null)
            onComplete?.Invoke();
        else
            onRate(onComplete);
    }

    public void OpenScene(string id, int page, int totalPages) => onOpenScene?.Invoke(id, page, totalPages);

    public void ShowPopup(string name, bool start) => onShowPopup?.Invoke(name, start);

    public void HidePopup(string name, bool start, bool complete) =>
        onHidePopup?.Invoke(name, start, complete);

    public void OpenSocialPage(string? url, Action? onComplete)
    {
        if (onOpenSocialPage is null)
            onComplete?.Invoke();
        else
            onOpenSocialPage(url, onComplete);
    }

    public void OpenURL(string url)
    {
        if (url == RATE_URL)
            Rate(null);
        else
            onOpenUrl?.Invoke(url);
    }

    public void SwitchBackToStore() => onSwitchBackToStore?.Invoke();

    public void OnCatchError(string error, string stackTrace) => onCatchError?.Invoke(error, stackTrace);

    public void GetAdStatus(string? key, BindType type, Action<bool> onAnswer, Action? fallback)
    {
        if (onGetAdStatus is null)
            fallback?.Invoke();
        else
            onGetAdStatus(key, type, onAnswer);
    }

    public void GetBindingValue(string? key, BindType type, Action<string?> onAnswer, Action? fallback)
    {
        if (onGetBindValue is null)
            fallback?.Invoke();
        else
            onGetBindValue(key, type, onAnswer);
    }

    public void SendAnalyticsEvent(string name, Dictionary<string, DataValue?> parameters) =>
        onSendAnalytics?.Invoke(name, parameters);

    /// <summary>A host without an information panel never answers.</summary>
    public void ShowInfo(string? key, Action<bool> onAnswer) => onShowInfo?.Invoke(key, onAnswer);

    /// <summary>A host without promotions never answers.</summary>
    public void ShowCrossPromo(string? key, Action<bool> onAnswer) => onShowCrossPromo?.Invoke(key, onAnswer);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
