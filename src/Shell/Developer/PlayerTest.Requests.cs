/*
 * Answers what a book asks of its host while it runs in the developer scene. InitCallbacks
 * subscribes the handlers to the player's binding: one closes a book that has no pages, one
 * answers requests for values, and one passes advertising requests to AdsManager.
 */
using VavaVerevu;
using static VavaVerevu.PlayerStoreBinding;

namespace PlayerTest;

// Just enough of a host for any book to run.
public sealed partial class PlayerTest
{
    public void InitAd() => AdsManager.Initialize();

    /// <summary>
    /// Called once, from OnStart; a second call would subscribe the handlers again and answer each
    /// request twice.
    /// </summary>
    public void InitCallbacks()
    {
        var binding = player.playerStoreBinding;
        binding.AddMediaFactories();
        binding.onHidePopup += OnHidePopup;
        binding.onGetBindValue += OnGetBindValue;
        // The instance is read when a request comes, so InitAd must have run by then.
        binding.onGetAdStatus += (_, type, onAnswer) => OnGetAdStatus(AdsManager.instance!, type, onAnswer);
    }

    /// <summary>A book of popups has nothing to go back to.</summary>
    void OnHidePopup(string name, bool start, bool complete)
    {
        // Acts only on the call with start false. With no project loaded the pattern fails, and
        // nothing is unloaded.
        if (!start && player.project is { pages: [] })
            UnloadBook();
    }

    static void OnGetBindValue(string? key, BindType type, Action<string?> onAnswer)
    {
        Log.Info($"{type} / {key}");
        // No key has a value here; the log shows what the book asked for.
        onAnswer(null);
    }

    static void OnGetAdStatus(AdsManager ads, BindType type, Action<bool> onAnswer)
    {
        switch (type)
        {
            case BindType.ShowVideoAd:
                ads.ShowVideoAd(result =>
                {
                    Log.Info($"ShowVideoAd complete: {result}");
                    onAnswer(true);
                });
                break;
            case BindType.ShowBannerAd:
                ads.ShowBannerAd();
                break;
            case BindType.HideBannerAd:
                ads.HideBannerAd();
                break;
            case BindType.CheckAdAvailable:
                onAnswer(ads.IsReady());
                break;
        }
    }
}
