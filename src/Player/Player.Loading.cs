using FlipBook;

namespace VavaVerevu;

public sealed partial class Player
{
    static readonly int[] SUPPORTED_CONVERTER_VERSIONS = [1, 2, 3, 4, 5, 6];

    public string projectId = "";

    /// <summary>The book's folder or web address.</summary>
    public string path = "";

    /// <summary>When the book was converted; the zero date if it does not say.</summary>
    public DateTime builtTime;

    /// <summary>The reader's progress in the open book; see <see cref="ReadingState"/>.</summary>
    public DataTable? state;

    /// <summary>A book is being loaded, unloaded or reloaded.</summary>
    public bool busy;

    bool loaded;
    ScreenOrientationManager.ScreenOrientation initialScreenOrientation;

    public enum Error
    {
        FailedToLoad,
        InvalidProject,
        UnsupportedVersion,
    }

    public bool Loaded => project is not null && loaded;

    public static bool IsVersionSupported(int version) => SUPPORTED_CONVERTER_VERSIONS.Contains(version);

    /// <summary>Opens a book. Ignored, without any callback, while one is open or on its way in or out.</summary>
    /// <param name="onComplete">Called when the first scene has been shown.</param>
    /// <param name="onFail">Called once the player is idle again.</param>
    /// <param name="state">Saved progress. If it belongs to this book, the player goes on writing into it.</param>
    /// <param name="isPopupProject">Admits a book without pages.</param>
    public void Load(
        string id,
        string path,
        Action? onComplete,
        Action<Error>? onFail,
        DataTable? state = null,
        bool isPopupProject = false
    )
    {
        if (project is not null || busy)
            return;

        (projectId, this.path, busy) = (id, path, true);
        Initialize();
        hud.Loading = true;
        initialScreenOrientation = screenOrientationManager.Orientation;

        var request = new LoadRequest(onComplete, onFail, state, isPopupProject);
        assetsManager.Initialize(
            path,
            projectData => OnProjectData(projectData, request),
            () => Fail(request, Error.FailedToLoad)
        );
    }

    public override void Initialize()
    {
        instance = this;
        (currentScene, currentPopup, loaded, isPopupProject) = (null, null, false, false);
        audioManager.Initialize();
    }

    void OnProjectData(DataTable projectData, LoadRequest request)
    {
        if (!IsVersionSupported(projectData.Get("converter_version", 0)))
        {
            Fail(request, Error.UnsupportedVersion, "Unsupported converter version");
            return;
        }

        if (!IsWrittenIn(projectData, locale))
            locale = Localized.DEFAULT;
        builtTime = projectData.Get("built_at", default(DateTime));
        audioManager.Set(AudioManager.TIPS, false);

        var uuid = projectData["uuid"] as string;
        state =
            request.State is { } saved && saved[ReadingState.UUID] as string == uuid
                ? saved
                : new() { [ReadingState.UUID] = uuid };

        // Building the project writes a new list over this one.
        var savedPages = state[ReadingState.PAGES] as int[];

        try
        {
            BuildBook(projectData, request.AdmitsNoPages);
        }
        catch (Exception exception)
        {
            Fail(request, Error.InvalidProject, $"The book in {path} cannot be built: {exception.Message}");
            return;
        }

        assetsManager.Load(
            project,
            () => assetsManager.Load(project.hudScene, () => Open(request, savedPages))
        );
    }

    static bool IsWrittenIn(DataTable projectData, string language) =>
        projectData["locales"] is DataList locales && locales.Contains(language);

    void BuildBook(DataTable projectData, bool admitsNoPages)
    {
        data = projectData;
        project = CreateChild<Project>(projectData);
        if (project.pages.Length == 0 && !admitsNoPages)
            throw new InvalidDataException("it has no pages");

        if (project is { Is3D: true, IsAugmentedReality: false })
        {
            flipBook = FlipBookBuilder.Create(this);
            flipBook.HideBook(project.IsHideBook);
        }
        sceneSwitch.Initialize(forceFade: project.IsHideBook);
        hud.Initialize();
    }

    void Open(LoadRequest request, int[]? savedPages)
    {
        hud.Loading = false;
        if (project.hudScene is { } controls)
        {
            controls.PreparePlaying();
            controls.Object.SetActive(true);

            // The controls appear with the first scene.
            controls.sceneCamera?.renderCamera?.Enabled = false;

            // As in any scene that is starting, a request to go elsewhere is dropped: it would oust the first scene.
            loading = true;
            controls.StartPlaying();
            loading = false;
        }

        if (RestoreSavedPage(savedPages) is { } savedPage)
            SwitchToScene(savedPage, request.OnComplete);
        else if (project is { Is3D: true, pages: [{ type: not Scene.Type.Scene3D }, ..] })
            SwitchToPage(0, () => CloseFlipBook(request.OnComplete));
        else if (project.mainMenuScene is not null)
            SwitchToMainMenu(request.OnComplete);
        else if (FirstScene is { type: Scene.Type.Popup, popup: null } first)
        {
            Fail(
                request,
                Error.InvalidProject,
                $"The book in {path} begins with {first.Name}, of no known kind"
            );
            return;
        }
        else
            ShowFirstScene(request.OnComplete);

        (loaded, busy) = (true, false);
    }

    /// <summary>The page at which the reader left off. The saved list of pages applies only if there is one.</summary>
    Scene? RestoreSavedPage(int[]? savedPages)
    {
        var index = state![ReadingState.CURRENT_PAGE_NAME] is string { Length: > 0 } name
            ? Array.FindIndex(project.pages, page => page.Name == name)
            : (int)state.GetFloat(ReadingState.CURRENT_PAGE_INDEX, -1);

        var kept = savedPages?.ToHashSet();
        var savedPage = project
            .pages.Where(page => kept?.Contains(page.id) ?? true)
            .ElementAtOrDefault(index);
        if (savedPage is not null && kept is not null)
        {
            foreach (var each in project.scenes)
                each.isEnabled = kept.Contains(each.id);
            project.UpdatePages();
        }
        return savedPage;
    }

    void CloseFlipBook(Action? then)
    {
        if (flipBook?.cover is { } cover)
            (cover.progress, cover.bookProgress, cover.pagesProgress) = (1, 0, 0);
        then?.Invoke();
    }

    /// <param name="reason">For the log; none when the asset manager has said why already.</param>
    void Fail(LoadRequest request, Error error, string? reason = null)
    {
        hud.Loading = false;
        TearDownBook();
        if (reason is not null)
            Log.Error(reason);
        request.OnFail?.Invoke(error);
    }

    sealed record LoadRequest(
        Action? OnComplete,
        Action<Error>? OnFail,
        DataTable? State,
        bool AdmitsNoPages
    );
}
