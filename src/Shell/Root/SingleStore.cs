using VavaVerevu;
using VudaZiduz.Api;

namespace VudaZiduz;

/// <summary>The root controller: starts the app, opens its one book and answers what that book asks of its host.</summary>
public sealed partial class SingleStore : Behaviour
{
    public const int FRAME_RATE = 60;

    public static SingleStore? instance;

    public required Player player;
    public required AssetsManager assetsManager;
    public required AccountManager accountManager;
    public required UserPreferences userPreferences;
    public required Preferences preferences;
    public required ReviewManager reviewManager;

    /// <summary>Colours the window until the book's own cameras do.</summary>
    public required Camera backdrop;

    /// <summary>Names this app to the content and account servers.</summary>
    public required string storeID;

    /// <summary>The locale reported to the account server.</summary>
    public required string language;

    public bool analyticsReportEnabled;

    public void SetSleepTimeout() =>
        Application.Device.KeepAwake(IsLoadingScreenVisible || assetsManager.DownloadsInProgress > 0);

    protected override void OnCreate()
    {
        instance = this;
        Application.TargetFrameRate = FRAME_RATE;
        assetsManager.storeID = storeID;
        assetsManager.Initialize();
        accountManager.Initialize(storeID, language, Application.Version, onComplete: null);
        Analytics.reportEnabled = analyticsReportEnabled;
        BindPlayer();

        // The day that must pass before the rating prompt counts from a version's first start.
        preferences.CanRate = true;
    }

    protected override void OnStart() => CheckGDPR();

    protected override void OnUpdate()
    {
        if (loading || !Input.IsHeld(Key.Escape) || player.loading)
            return;

        if (player.currentPopup.Exists())
            player.HidePopup(complete: false);
        else
            Application.Quit();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
