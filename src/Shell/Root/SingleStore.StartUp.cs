/*
 * Takes the app from its start to the open book. StartApplication requests the catalogue,
 * OnCatalogue hands SwitchToPlayer to the loading screen, and the player answers through
 * OnBookLoaded or OnBookFailed. Without a catalogue, the alert is given StartApplication to begin
 * again. While the loading flag is up, a second load, Escape and the rating prompt are held off.
 */
using VavaVerevu;
using VudaZiduz.Structure;

namespace VudaZiduz;

public sealed partial class SingleStore
{
    const string BOOK_ID = "singleBook";
    const string GDPR_DIALOG_SHOWN = "gdpr_dialog_shown";

    /// <summary>The progress bar measures nothing: it runs for about as long as a slow device takes.</summary>
    const float EXPECTED_LOAD_SECONDS = 3;
    const float FINAL_RUN_SECONDS = 0.3f;

    /// <summary>The catalogue's entry for the main book, if it has one.</summary>
    public Book? book;

    /// <summary>From the start of the book's load until it completes or fails.</summary>
    public bool loading { get; private set; }

    public bool GdprDialogShown
    {
        get => Prefs.Get(GDPR_DIALOG_SHOWN, false);
        set => Prefs.defaultPrefs.SaveValue(GDPR_DIALOG_SHOWN, value);
    }

    /// <summary>The app asks for no consent, so the step passes at once.</summary>
    public void CheckGDPR() => StartApplication();

    public void StartApplication()
    {
        GdprDialogShown = true;
        // With "1.0" stored and "1.1" running, the reload is forced; an empty value, as on a first
        // run, forces nothing.
        var versionOfCache = preferences.AppVersionOnPlistUpdated;
        assetsManager.LoadData(
            (catalogue, updated, _) => OnCatalogue(catalogue, updated),
            forceReload: versionOfCache != "" && versionOfCache != Application.Version
        );
    }

    public void SwitchToPlayer()
    {
        if (book is not null)
            preferences.BookVersion = book.version;
        if (loading)
            return;

        loading = true;
        player.locale = Localized.DEFAULT;
        player.Load(BOOK_ID, Folders.Bundle + "/out", OnBookLoaded, OnBookFailed);
    }

    void OnCatalogue(Data? catalogue, bool updated)
    {
        if (catalogue is null)
        {
            alertPopup.Show(
                "Внимание!",
                "Пожалуйста, для первоначального запуска подключите интернет, вам это понадобится 1 раз",
                "ОК",
                StartApplication
            );
            return;
        }

        // Stored only after an update, so a forced reload that brought none is forced again next
        // time.
        if (updated)
            preferences.AppVersionOnPlistUpdated = Application.Version;
        book = catalogue.GetBookWithID(catalogue.mainBookId);

        loadingScreen.Show(SwitchToPlayer);
        loadingScreen.progressBar.ResetProgress();
        loadingScreen.progressBar.SetProgress(1, onComplete: null, EXPECTED_LOAD_SECONDS);
    }

    void OnBookLoaded()
    {
        // Replaces the run in progress. At 0.6 the bar rests 0.6 s, then glides for 0.3 s, so the
        // screen hides after about 0.9 s.
        loadingScreen.progressBar.SetProgress(
            1,
            () => loadingScreen.Hide(onComplete: null),
            FINAL_RUN_SECONDS
        );
        backdrop.Enabled = false;
        // Must come before ShowRate, which does nothing while this is true.
        loading = false;
        preferences.ReadBookCount++;
        accountManager.userPreferences.Session++;
        reviewManager.ShowRate();
    }

    /// <summary>
    /// The backdrop stays on, and neither the read nor the session is counted.
    /// </summary>
    void OnBookFailed(Player.Error error)
    {
        Log.Error($"There was an error loading book with id {BOOK_ID}: {error}");
        loading = false;
        loadingScreen.Hide(onComplete: null);
    }
}
