using VavaVerevu;

namespace FlipBook;

// A page or a cover follows the finger, and when it is let go it falls to the nearer side or where it was flung.
public sealed partial class Book
{
    /// <summary>World units on either side of the spine within which nothing can be taken hold of.</summary>
    const float GRIP_DISTANCE = 12;

    /// <summary>Pixels that the pointer must have moved sideways.</summary>
    const float GRIP_TRAVEL = 14;

    /// <summary>A sheet that is held stays this far from flat, so that its turn cannot end.</summary>
    const float HELD_MARGIN = 0.0001f;

    /// <summary>How far a cover swings while the finger covers its first distance from the spine.</summary>
    const float COVER_GEARING = 0.6f;

    /// <summary>The weight of the latest frame in the finger's speed.</summary>
    const float SPEED_WEIGHT = 0.9f;

    /// <summary>World units a frame, from which a sheet goes over wherever it is let go.</summary>
    const float FLING_SPEED = 0.05f;

    /// <summary>From here a sheet goes over by itself, and a cover falls shut.</summary>
    const float TIPPING_POINT = 0.6f;

    /// <summary>A sheet flung from beyond here has too short a way left to be heard.</summary>
    const float SILENT_FROM = 0.8f;

    /// <summary>Turns a second of a falling sheet. A cover takes a second.</summary>
    const float FALL_SPEED = 1.5f;

    bool flippingByFinger;
    bool coverFlipping;

    /// <summary>The progress at which the cover in hand is closed: 1 for the front, −1 for the back.</summary>
    float closedProgress;

    // World x of the finger: where it took hold, and a frame ago.
    float flipStartPos;
    float flipPrevPos;

    /// <summary>World x of the camera when the finger took hold.</summary>
    float cameraStartPos;

    /// <summary>Positive towards completing the turn.</summary>
    float flipSpeed;

    /// <summary>The page that the sheet in hand leads to.</summary>
    Scene loadedScene = null!;

    /// <summary>That page's pictures are on their way.</summary>
    bool loading;

    /// <summary>The sheet came to rest before they arrived, so it is not to be shown any more.</summary>
    bool cancelLoading;

    bool CanTakeHold =>
        cameraControl.cameraView == CameraView.Top
        && PointerDispatcher.Current.Dragged is not { Layer: (int)Constants.Layer.HUD }
        && !(processing || loading || IsInterrupted)
        && MathF.Abs(Input.PointerPosition.X - mouseDownPosition.X) > GRIP_TRAVEL;

    /// <summary>The sign of x on the side that the sheet or cover comes from.</summary>
    float StartSide => IsForward ? 1 : -1;

    static bool IsPagePicture(string key, string? tag) => tag == Scene.PAGE_RESOURCE_TAG;

    void DragTo(float x)
    {
        if (MathF.Abs(x) > GRIP_DISTANCE && CanTakeHold)
            TakeHold(x);
        if (!flippingByFinger)
            return;

        // The camera keeps the book centred, and its own movement must not count as the finger's.
        x -= cameraControl.rotator.Position.X - cameraStartPos;

        // 1 at the spine, and 2 at the like point of the other side.
        var pull = (flipStartPos - x) / flipStartPos;
        if (flipping)
        {
            flipSpeed = float.Lerp(flipSpeed, (flipPrevPos - x) * StartSide, SPEED_WEIGHT);
            flipPrevPos = x;
            var left = 1 - MathF.Abs(pull) / 2;
            MoveSheet(Maths.Clamp((1 + left * left) / 2 * pull, HELD_MARGIN, 1 - HELD_MARGIN));
        }
        else if (coverFlipping)
        {
            var opens = StartSide == closedProgress;
            MoveCover(opens ? 1 - pull * COVER_GEARING : pull * COVER_GEARING);
        }
    }

    void TakeHold(float x)
    {
        var side = Maths.Sign(x);
        if (cover.progress != 0 && cover.progress != side)
            return;

        cover.flipSide = side > 0 ? Cover.FlipSide.right2left : Cover.FlipSide.left2right;
        (flipStartPos, flipPrevPos, flipSpeed) = (x, x, 0);
        cameraStartPos = cameraControl.rotator.Position.X;
        flippingByFinger = processing = true;

        if (cover.progress != 0)
            (coverFlipping, closedProgress) = (true, side);
        else if (IsForward ? player.IsLastPage : player.IsFirstPage)
            (coverFlipping, closedProgress) = (true, -side);
        else
            StartFlippingByHand(player.GetCurrentPageIndex() + (int)side);
    }

    void StartFlippingByHand(int targetPage)
    {
        BeginPageTurn(targetPage);
        loadedScene = player.project.pages[targetPage];
        (loading, cancelLoading) = (true, false);
        cover.HideFlippingPage();
        player.assetsManager.Load(loadedScene, ShowSheet, loadCallback: IsPagePicture);

        void ShowSheet()
        {
            loading = false;
            if (!cancelLoading && player.GetCurrentScene() is { } current)
                LiftSheet(
                    current.LeftPage!,
                    current.RightPage!,
                    loadedScene.LeftPage!,
                    loadedScene.RightPage!
                );
        }
    }

    void LetGo()
    {
        flippingByFinger = false;
        if (flipping && cover.pagesProgress < SILENT_FROM && flipSpeed >= FLING_SPEED)
            PlayFlipSound();
    }

    void FinishHandTurn()
    {
        // A popup that opens by itself takes the page out of the reader's hand.
        flippingByFinger &= !IsInterrupted;
        if (coverFlipping)
            SettleCover();
        else if (flipping && !autoFlip && !flippingByFinger)
            SettleSheet();
    }

    /// <summary>A full-screen popup hides the book, and no button answers until the turn is over.</summary>
    IEnumerable<Wait> FinishHandTurnUnseen()
    {
        yield return Wait.NextFrame;
        while (processing && player.flipBook == this && !IsActiveAndEnabled)
        {
            FinishHandTurn();
            yield return Wait.NextFrame;
        }
    }

    void SettleCover()
    {
        if (!flippingByFinger)
        {
            var before = MathF.Abs(cover.progress);
            MoveCover(before + Clock.DeltaTime * Maths.Sign(before - TIPPING_POINT));
        }

        // A cover that is held ends its turn only by going all the way.
        var shut = MathF.Abs(cover.progress);
        if (flippingByFinger ? shut == (StartSide == closedProgress ? 0 : 1) : shut is 0 or 1)
            coverFlipping = processing = false;
    }

    void SettleSheet()
    {
        var goesOver = !IsInterrupted && (flipSpeed >= FLING_SPEED || cover.pagesProgress >= TIPPING_POINT);
        MoveSheet(Maths.Clamp01(cover.pagesProgress + (goesOver ? 1 : -1) * FALL_SPEED * Clock.DeltaTime));
        if (cover.pagesProgress is not (0 or 1))
            return;

        if (loading)
        {
            cancelLoading = true;
            return;
        }

        EndPageTurn();
        if (cover.pagesProgress == 1)
            CompleteFlippingByHand();
        else
            CancelFlippingByHand();
    }

    void MoveSheet(float progress)
    {
        cover.pagesProgress = progress;
        FlipByHandProgress(progress);
    }

    /// <param name="shut">0 open, 1 closed.</param>
    void MoveCover(float shut)
    {
        cover.progress = Maths.Clamp01(shut) * closedProgress;
        FlipByHandProgress(cover.progress);
    }

    /// <summary>The page's sound dies away as it is covered.</summary>
    void FlipByHandProgress(float progress) =>
        player.audioMixer.SetDecibels(
            SceneSwitch.SCENE_VOLUME,
            Maths.Clamp01(progress) * SceneSwitch.SILENCE
        );

    void CancelFlippingByHand()
    {
        ReleasePreloadedPictures();
        ShowPagesOf(player.GetCurrentScene()!);
    }

    void CompleteFlippingByHand()
    {
        processing = true;
        ShowPagesOf(loadedScene);
        player.sceneSwitch.ImmediateSwitch(
            player.GetCurrentPage(),
            loadedScene,
            TakeOver,
            () => processing = false
        );

        // By now the switch has a hold of its own on the pictures.
        void TakeOver()
        {
            ReleasePreloadedPictures();
            player.SetCurrentScene(loadedScene);
        }
    }

    void ReleasePreloadedPictures() =>
        player.assetsManager.Unload(loadedScene, onComplete: null, unloadCallback: IsPagePicture);

    void ShowPagesOf(Scene page)
    {
        SetLeftPage(page.LeftPage!);
        SetRightPage(page.RightPage!);
    }
}
