/// <summary>Stands in for an advertising service, so that books with advertising actions run. It never has an advertisement.</summary>
public sealed class AdsManager : Behaviour
{
    public static AdsManager? instance;

    public enum ShowResult
    {
        Failed,
        Skipped,
        Finished,
    }

    /// <summary>Makes the scene's one manager, unless it has one.</summary>
    public static void Initialize() => instance ??= new SceneObject(nameof(AdsManager)).Add<AdsManager>();

    public bool IsReady() => false;

    public void ShowVideoAd(Action<ShowResult>? onComplete) => onComplete?.Invoke(ShowResult.Failed);

    public void ShowBannerAd() { }

    public void HideBannerAd() { }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
