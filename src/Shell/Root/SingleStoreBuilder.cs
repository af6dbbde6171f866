using VavaVerevu;
using VudaZiduz.Api;

namespace VudaZiduz;

/// <summary>Builds the app's main scene: the player, the root controller and the services around it.</summary>
static class SingleStoreBuilder
{
    public static void Create(ShellSettings settings)
    {
        // They wake in the order they are added, so the root controller finds the others ready.
        var root = new SceneObject("Shell", active: false);
        var userPreferences = root.Add<UserPreferences>();
        var store = new SingleStore
        {
            player = PlayerBuilder.Create(),
            backdrop = ShellCanvas.CreateBackdrop(),
            preferences = root.Add<Preferences>(),
            userPreferences = userPreferences,
            assetsManager = root.Add(new AssetsManager { servers = settings.ContentServer }),
            accountManager = root.Add(
                new AccountManager
                {
                    userPreferences = userPreferences,
                    baseUrlProduction = settings.AccountServer.Production,
                    baseUrlStaging = settings.AccountServer.Staging,
                    staging = settings.AccountServer.UseStaging,
                }
            ),
            reviewManager = root.Add<ReviewManager>(),
            storeID = settings.StoreId,
            language = settings.Language,
            privacyHost = settings.PrivacyHost,
            rateUs = settings.RateUrl == "" ? [] : [new(Application.Platform, settings.RateUrl)],
        };
        store.assetsManager.vudaZiduz = store.reviewManager.vudaZiduz = root.Add(store);
        root.SetActive(true);
    }
}
