using VavaVerevu;

namespace FlipBook;

/// <summary>
/// The three-dimensional book on its table: it opens, turns its pages for the player or under the reader's finger, and
/// passes touches on to the buttons of its pages. <see cref="FlipBookBuilder"/> makes one.
/// </summary>
public sealed partial class Book(Player player) : Behaviour
{
    /// <summary>Seconds that the cover takes to open, and a page to turn.</summary>
    const float TURN_TIME = 0.5f;

    /// <summary>A timed turn starts and ends this far from flat, where the sheet would not be shown.</summary>
    const float TURN_MARGIN = 0.01f;

    /// <summary>Sparks fly only while the sheet is further than this from flat.</summary>
    const float SPARK_MARGIN = 0.1f;

    // Set by the builder.
    public Cover cover = null!;
    public CameraControl cameraControl = null!;
    public ParticleSystem flipParticles = null!;

    /// <summary>For each page, how far through the book it lies.</summary>
    float[] pagesProgress = [];

    // How far through the book a turn starts and ends.
    float currentBookProgress;
    float targetBookProgress;

    /// <summary>A page is turning, whoever turns it.</summary>
    bool flipping;

    /// <summary>That page is turned by the clock, not by hand.</summary>
    bool autoFlip;

    /// <summary>A cover or a page is moving, or the page that it led to is coming up. Switches are refused meanwhile.</summary>
    public bool processing { get; private set; }

    public bool isHideBook => !cover.Object.IsActive;

    bool IsForward => cover.flipSide == Cover.FlipSide.right2left;

    /// <summary>Spreads the pages through the book's thickness, and lays it open at the current one.</summary>
    public void UpdatePages()
    {
        var pages = player.project.pages;

        // Pop-up pages all lie in the very middle, so that their objects stand on the same ground.
        var first = Math.Max(Array.FindIndex(pages, PopsUp), 0);
        var end = Array.FindLastIndex(pages, PopsUp) + 1;
        pagesProgress = [.. Enumerable.Range(0, pages.Length).Select(PlaceOf)];
        LayOpenAt(player.GetCurrentPageIndex());

        static bool PopsUp(Scene page) => page.type == Scene.Type.Scene3D;

        float PlaceOf(int page) =>
            page < first ? 0.5f * page / first
            : page < end ? 0.5f
            : 0.5f + 0.5f * (page - end + 1) / (pages.Length - end);
    }

    /// <summary>Leaves only the room.</summary>
    public void HideBook(bool hidden) => cover.Object.SetActive(!hidden);

    /// <summary>Opens the closed book straight at a page.</summary>
    public void OpenBook(int newPageIndex, Material leftPage, Material rightPage, Action? onComplete)
    {
        SetLeftPage(leftPage);
        SetRightPage(rightPage);
        LayOpenAt(newPageIndex);
        OpenCover(onComplete);
    }

    public void OpenCover(Action? onComplete)
    {
        processing = true;
        Tween.Value(TURN_TIME).From(cover.progress).To(0).OnUpdate(Swing).OnComplete(Finish).Start(this);

        void Swing(float progress) => cover.progress = progress;

        void Finish()
        {
            processing = false;
            onComplete?.Invoke();
        }
    }

    /// <summary>Turns one sheet, however many pages lie between the old spread and the new.</summary>
    public void FlipPage(
        int newPageIndex,
        Cover.FlipSide flipSide,
        Material oldLeftPage,
        Material oldRightPage,
        Material newLeftPage,
        Material newRightPage,
        Action onComplete
    )
    {
        cover.flipSide = flipSide;
        BeginPageTurn(newPageIndex);
        autoFlip = true;
        LiftSheet(oldLeftPage, oldRightPage, newLeftPage, newRightPage);
        PlayFlipSound();
        Tween
            .Value(TURN_TIME)
            .From(TURN_MARGIN)
            .To(1 - TURN_MARGIN)
            .OnUpdate(Turn)
            .OnComplete(Land)
            .Start(this);

        void Turn(float progress) => cover.pagesProgress = progress;

        void Land()
        {
            SetLeftPage(newLeftPage);
            SetRightPage(newRightPage);
            cover.pagesProgress = 1;
            EndPageTurn();
            onComplete();
        }
    }

    protected override void OnStart()
    {
        if (!processing)
            UpdatePages();

        // The camera looks for the middle of the book before the first late update.
        Reshape();
    }

    protected override void OnLateUpdate()
    {
        FollowPointer();
        FinishHandTurn();
        Reshape();
        if (flipping)
            ScatterSparks();
    }

    protected override void OnDestroy() => Tween.Stop(this);

    /// <summary>A scene that is no page counts as the first.</summary>
    float ProgressOf(int pageIndex) => pagesProgress.ElementAtOrDefault(Math.Max(pageIndex, 0));

    void LayOpenAt(int pageIndex) => cover.bookProgress = ProgressOf(pageIndex);

    /// <summary>The stacks change from how they lie now, which in a book just opened need not be the page's own place.</summary>
    void BeginPageTurn(int targetPage)
    {
        (currentBookProgress, targetBookProgress) = (cover.bookProgress, ProgressOf(targetPage));
        flipping = processing = true;
    }

    /// <summary>The sheet has come to rest, on either side.</summary>
    void EndPageTurn()
    {
        cover.bookProgress = cover.pagesProgress == 1 ? targetBookProgress : currentBookProgress;
        flipParticles.EmissionEnabled = flipping = processing = autoFlip = false;
    }

    void Reshape()
    {
        if (flipping)
            cover.bookProgress = Maths.Lerp(currentBookProgress, targetBookProgress, cover.pagesProgress);
        if (cover.IsActiveAndEnabled)
            cover.Rebuild();
    }

    void ScatterSparks()
    {
        var edge = cover.flipPageCornerCenter;
        flipParticles.Transform.LocalPosition = new(edge.X, -edge.Z, edge.Y);
        flipParticles.Transform.LocalEulerAngles = new(0, -cover.flipPageAngle, 0);
        flipParticles.EmissionEnabled |= cover.pagesProgress is > SPARK_MARGIN and < 1 - SPARK_MARGIN;
        flipParticles.Play();
    }

    void PlayFlipSound()
    {
        Behaviour speaker = Object.IsActiveInHierarchy ? this : player;
        speaker.PlaySound(player.pageTurnSound, player.playerStoreBinding.SoundFXVolume);
    }
}
