using VavaVerevu;
using static VavaVerevu.PlayerStoreBinding;

namespace VudaZiduz;

public sealed partial class SingleStore
{
    /// <summary>The store page of each platform that has one.</summary>
    public RateUs[] rateUs = [];

    /// <summary>A host name or a web address; empty for none.</summary>
    public string privacyHost = "";

    public string GetVersionText() => AppVersion.VersionString;

    public string GetUserID() => "UserID: " + userPreferences.UserName;

    public void CopyUserID()
    {
        var text = GetUserID();
        Application.Device.CopyToClipboard(text);
        Log.Info(text);
    }

    public void PrivacyClick()
    {
        if (privacyHost != "")
            OpenUrl(
                $"{(privacyHost.Contains("://") ? "" : "https://")}{privacyHost.TrimEnd('/')}/policy_ru.php"
            );
    }

    /// <summary>Asks for stars. A pleased reader goes on to the store page, any other to the review form.</summary>
    /// <param name="withPG">The parents gate comes before the store page.</param>
    public void ShowRateUs(bool withPG) =>
        alertRatePopup.Show(isHigh =>
        {
            if (isHigh)
                RateUS1(withPG);
            else
                reviewPopup.Show();
        });

    /// <summary>Opens the store page of this platform, if there is one.</summary>
    /// <param name="withPG">The parents gate comes first.</param>
    public void RateUS1(bool withPG)
    {
        if (withPG)
        {
            parentsGatePopup.Show(() => RateUS1(withPG: false));
        }
        else if (Array.Find(rateUs, page => page.appStore == Application.Platform) is { } page)
        {
            Analytics.ReportEvent("rated");
            OpenUrl(page.url);
        }
    }

    void BindPlayer()
    {
        var binding = player.playerStoreBinding;
        binding.AddMediaFactories();
        binding.isRated += () => preferences.RateUs;
        binding.onRate += OnRate;
        binding.onOpenSocialPage += OnOpenSocialPage;
        binding.onOpenUrl += OpenUrl;
        binding.onCatchError += Analytics.ReportError;
        binding.onGetBindValue += OnGetBindValue;
        binding.onShowInfo += (_, _) => infoPopup.Show();
        binding.onSendAnalytics += Analytics.ReportEvent;
    }

    void OnRate(Action? onComplete)
    {
        onComplete?.Invoke();
        preferences.RateUs = true;
        RateUS1(withPG: true);
    }

    void OnGetBindValue(string? key, BindType bindType, Action<string?>? onAnswer)
    {
        Logger.Log($"{key} / {bindType}");
        if (bindType == BindType.CopyUserID)
            CopyUserID();

        onAnswer?.Invoke(
            bindType switch
            {
                BindType.GetUserID => GetUserID(),
                BindType.GetBuildVersion or BindType.GetPlayerVersion => GetVersionText(),
                _ => null,
            }
        );
    }

    static void OnOpenSocialPage(string? url, Action? onComplete)
    {
        OpenUrl(url ?? "");
        onComplete?.Invoke();
    }

    static void OpenUrl(string url) => Application.OpenUrl(url.Trim());
}
