using VavaVerevu.SceneSwitchEffects;

namespace VavaVerevu;

public sealed partial class SceneSwitch
{
    /// <summary>Slides a popup in over the page, or opens a full-screen one behind the fade.</summary>
    /// <param name="onMiddle">Called when the popup is in place.</param>
    /// <param name="onComplete">Called when it has started.</param>
    public void ShowPopup(Scene scene, Action? onMiddle, Action onComplete)
    {
        if (scene.popup is null)
            return;

        FollowTilt(false);
        FadeAudio(SCENE_VOLUME, 0);

        var frame = scene.PopupFrame;
        var fade = scene.fullscreen ? FadeBetween(null, scene, Direction.Forward) : null;
        if (fade is null)
            Load();
        else
            fade.PreProcess(Load);

        void Load()
        {
            Action<Action> loadFrame = scene.fullscreen ? LoadHUDFullScreenPopup : LoadHUDPopup;
            loadFrame(() => player.assetsManager.Load(scene, SlideIn));
        }

        void SlideIn()
        {
            frame?.BringUp();
            frame?.sceneCamera?.OpenPopup(null);
            scene.BringUp();
            FadeAudio(POPUP_VOLUME, 1);
            if (scene.sceneCamera is { } camera)
                camera.OpenPopup(Arrive);
            else
                Arrive();
        }

        void Arrive()
        {
            onMiddle?.Invoke();
            LiftFade(fade, Start);
        }

        void Start()
        {
            scene.StartPlaying();
            onComplete();
        }
    }

    /// <param name="onMiddle">Called when the page comes back to life.</param>
    /// <param name="onComplete">Called when the popup has gone and its resources are released.</param>
    public void HidePopup(Scene scene, Action? onMiddle, Action onComplete)
    {
        var frame = scene.PopupFrame;
        frame?.sceneCamera?.HidePopup(null);
        FadeAudio(POPUP_VOLUME, 0);

        var fade = scene.fullscreen ? FadeBetween(scene, player.currentScene, Direction.Backward) : null;
        if (fade is null)
        {
            ResumePage();
            SlideOut();
        }
        else
            fade.PreProcess(SlideOut);

        void ResumePage()
        {
            onMiddle?.Invoke();
            FadeAudio(SCENE_VOLUME, 1);
        }

        void SlideOut()
        {
            if (scene.sceneCamera is { } camera)
                camera.HidePopup(Release);
            else
                Release();
        }

        void Release()
        {
            scene.StopPlaying();
            scene.Object.SetActive(false);
            frame?.Object.SetActive(false);

            // A popup without a camera of its own has left the canvases with the frame's.
            player.popupCanvas.Release();
            player.assetsManager.Unload(frame, null);
            FollowTilt(true);
            if (fade is not null)
                ResumePage();
            player.assetsManager.Unload(scene, () => LiftFade(fade, Finish));
        }

        void Finish()
        {
            onComplete();
            scene.DoneCloseScene();
        }
    }

    /// <summary>Loads the resources of the frame around a popup's window, if the book has one.</summary>
    public void LoadHUDPopup(Action onComplete) =>
        player.assetsManager.Load(player.project.hudPopupScene, onComplete);

    /// <summary>Loads the resources of the frame around a full-screen popup, if the book has one.</summary>
    public void LoadHUDFullScreenPopup(Action onComplete) =>
        player.assetsManager.Load(player.project.hudFullScreenPopupScene, onComplete);

    static void LiftFade(BaseEffect? fade, Action then)
    {
        if (fade is null)
            then();
        else
            fade.Process(() => fade.PostProcess(then));
    }

    BaseEffect FadeBetween(Scene? oldScene, Scene? newScene, Direction direction)
    {
        var fade = GetEffect<ScreenFadeEffect>();
        (fade.oldScene, fade.newScene, fade.direction) = (oldScene, newScene, direction);
        return fade;
    }

    void FollowTilt(bool follows) => player.flipBook?.cameraControl.accelerometerEnabled = follows;
}
