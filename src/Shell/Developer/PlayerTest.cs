using System.Globalization;
using CustomUI;
using Engine.UI;
using VavaVerevu;
using VudaZiduz;

namespace PlayerTest;

/// <summary>The developer scene: opens any converted book, remembers the place in each, and jumps to any scene.</summary>
public sealed partial class PlayerTest : Behaviour
{
    const string DEFAULT_BOOK = "out";
    const string BOOK_STATE = "book-state-";
    const string STATE_ID = "id";
    const float FADE_SECONDS = 0.5f;

    /// <summary>Where the converter writes, seen from the app's data folder.</summary>
    const string CONVERTER_OUTPUT = "/../../../converter.quillmoor/out";

    /// <summary>The endings of a build's folder, in the order of the options of <see cref="lowQuality"/>.</summary>
    static readonly string[] qualitySuffixes = ["", "-mediumres", "-lowres"];

    public required Player player;

    /// <summary>Empty for none.</summary>
    public required string buildServer;

    // Set by the builder.
    public CanvasGroup fadeScreen = null!;
    public InputField inputField = null!;
    public Toggle webP = null!;
    public DropDown lowQuality = null!;
    public BuildDate buildDate = null!;

    /// <summary>The form, shown while no book is open.</summary>
    public SceneObject uiGo = null!;

    /// <summary>The controls that lie over an open book.</summary>
    public SceneObject uiBook = null!;

    public string locale = Localized.DEFAULT;

    /// <summary>The scene begins with the app bundle's book rather than the converter's output.</summary>
    public bool loadFromStreamingAssets = true;

    public void SetLanguage(string language) => player.locale = locale = language;

    public void LoadBookMain() => LoadBook(OnBuildServer("/builds/out/"));

    public void LoadBookStaging() => LoadBook(OnBuildServer("/builds/out_staging/"));

    /// <summary>Loads the book whose id has been typed; with none typed, the one that the scene began with.</summary>
    /// <param name="baseAddress">Empty for no server, and then a typed id fails at once.</param>
    public void LoadBook(string baseAddress)
    {
        if (inputField.Text == "")
        {
            LoadDefaultBook();
            return;
        }

        Log.Info($"{lowQuality.Caption.Text} / isWebP: {webP.IsOn}");
        var id = inputField.Text + (webP.IsOn ? "-webp" : "");
        var folder = baseAddress + id + qualitySuffixes[lowQuality.Value];
        Log.Info(folder);

        uiGo.SetActive(false);
        if (baseAddress == "")
            UnloadBook();
        else
            Load(id, folder, onFail: UnloadBook);
    }

    public void UnloadBook()
    {
        SaveBookState();
        uiBook.SetActive(false);
        fadeScreen.Object.SetActive(true);
        Fade(from: 0, to: 1, then: () => player.Unload(ShowEmptyForm));
    }

    public void SaveBookState()
    {
        if (!player.Loaded || player.state is not { } state)
            return;

        Prefs.Set(BOOK_STATE + state.Get(STATE_ID, ""), state);
        Prefs.defaultPrefs.TrySave();
    }

    protected override void OnStart()
    {
        Application.TargetFrameRate = SingleStore.FRAME_RATE;
        InitAd();
        InitCallbacks();
        LoadDefaultBook();
    }

    protected override void OnUpdate()
    {
        if (Input.IsHeld(Key.Escape))
            Application.Quit();
    }

    protected override void OnPause(bool paused) => SaveBookState();

    protected override void OnQuit() => SaveBookState();

    /// <summary>Without a server there is no base either; what would be left of it reads as a local path.</summary>
    string OnBuildServer(string folder) => buildServer == "" ? "" : buildServer.TrimEnd('/') + folder;

    void LoadDefaultBook()
    {
        foreach (var part in (SceneObject[])[contents, uiBook, uiGo, fadeScreen.Object])
            part.SetActive(false);

        var folder = loadFromStreamingAssets ? Folders.Bundle + "/out" : Folders.Data + CONVERTER_OUTPUT;
        Load(
            DEFAULT_BOOK,
            folder,
            onFail: () =>
            {
                uiGo.SetActive(true);
                fadeScreen.Object.SetActive(true);
                fadeScreen.Alpha = 1;
            }
        );
    }

    void Load(string id, string folder, Action onFail)
    {
        // The last book may have changed the player's language, and the form would then show the wrong one.
        player.locale = locale;
        var state = Prefs.Get(BOOK_STATE + id) as DataTable;
        player.Load(id, folder, () => OnLoaded(id), _ => onFail(), state, isPopupProject: true);
    }

    void OnLoaded(string id)
    {
        player.state?[STATE_ID] = id;
        UpdateContents();
        buildDate.Suffix =
            player.builtTime > default(DateTime)
                ? ", Book: " + player.builtTime.ToString("MMM dd HH:mm:ss yyyy", CultureInfo.InvariantCulture)
                : "";

        Fade(
            from: 1,
            to: 0,
            then: () =>
            {
                fadeScreen.Object.SetActive(false);
                uiBook.SetActive(true);
            }
        );
    }

    void ShowEmptyForm()
    {
        uiGo.SetActive(true);
        inputField.Text = "";
    }

    void Fade(float from, float to, Action then)
    {
        // A book of popups can close itself while it is still fading in.
        Tween.Stop(fadeScreen);
        Tween
            .Value(FADE_SECONDS)
            .From(from)
            .To(to)
            .OnUpdate(alpha => fadeScreen.Alpha = alpha)
            .OnComplete(then)
            .Start(fadeScreen);
    }
}
