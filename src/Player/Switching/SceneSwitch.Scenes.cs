using FlipBook;
using VavaVerevu.SceneSwitchEffects;

namespace VavaVerevu;

public sealed partial class SceneSwitch
{
    /// <param name="oldScene">None for a book's first scene.</param>
    /// <param name="onMiddle">Called when the new scene is active and awake, behind the effect.</param>
    /// <param name="onComplete">Called when the new scene has started.</param>
    public void Switch(
        Scene? oldScene,
        Scene newScene,
        Direction direction,
        Action? onMiddle,
        Action onComplete
    )
    {
        var effect = ChooseEffect(oldScene, newScene);
        (effect.oldScene, effect.newScene, effect.direction) = (oldScene, newScene, direction);
        Hush(Leave);

        void Leave()
        {
            oldScene?.StopPlaying();
            Exchange(effect, oldScene, newScene, Show);
        }

        void Show()
        {
            PlaceForEntrance(effect, newScene);
            onMiddle?.Invoke();
            InvokeChangeSceneActions(newScene);
            Uncover(effect, () => ReleasePagePictures(oldScene, Enter));
        }

        void Enter()
        {
            FadeAudio(SCENE_VOLUME, 1);
            RevealAndStart(effect, newScene, onComplete);
        }
    }

    /// <summary>Plays a scene or popup from its beginning, behind the fade. Its resources stay loaded.</summary>
    public void RestartScene(Scene scene, Action? onMiddle, Action onComplete)
    {
        var effect = GetEffect<ScreenFadeEffect>();
        Hush(Leave);

        void Leave()
        {
            scene.StopPlaying();
            effect.PreProcess(Show);
        }

        void Show()
        {
            scene.Object.SetActive(false);
            scene.BringUp();
            if (scene.type != Scene.Type.Popup)
                SetCameraView(scene);
            onMiddle?.Invoke();
            InvokeChangeSceneActions(scene);
            Uncover(effect, Enter);
        }

        void Enter()
        {
            FadeAudio(SCENE_VOLUME, 1);
            RevealAndStart(effect, scene, onComplete);
        }
    }

    /// <summary>The change after a page has turned under the reader's finger, which leaves the effect nothing to show.</summary>
    public void ImmediateSwitch(Scene? oldScene, Scene newScene, Action? onMiddle, Action onComplete)
    {
        var effect = defaultEffect;
        (effect.oldScene, effect.newScene) = (oldScene, newScene);
        player.SetGlobalRaycasterScene(null);
        oldScene?.StopPlaying();
        FadeAudio(SCENE_VOLUME, 0);
        Exchange(effect, oldScene, newScene, Show);

        void Show()
        {
            InvokeChangeSceneActions(newScene);
            PlaceForEntrance(effect, newScene);
            ReleasePagePictures(oldScene, Enter);
        }

        void Enter()
        {
            FadeAudio(SCENE_VOLUME, 1);
            onMiddle?.Invoke();
            RevealAndStart(effect, newScene, onComplete);
        }
    }

    /// <summary>Takes no more touches, lets the sound die away and waits for the HUD's panels to close.</summary>
    void Hush(Action then)
    {
        player.SetGlobalRaycasterScene(null);
        FadeAudio(SCENE_VOLUME, 0);
        StartRoutine(WaitForHudToHide(then));
    }

    /// <summary>Covers the old scene, swaps the resources and brings the new scene up in its place.</summary>
    void Exchange(BaseEffect effect, Scene? oldScene, Scene newScene, Action then)
    {
        if (oldScene is not null && effect.ObjectsRevealingRequired)
            ConcealObjects(oldScene, Cover);
        else
            Cover();

        void Cover() => effect.PreProcess(SwapResources);

        // Pictures tagged "page" stay loaded: the turning sheet still shows them.
        void SwapResources() =>
            player.assetsManager.SwitchScene(
                oldScene,
                newScene,
                SwapScenes,
                unloadCallback: (_, tag) => tag != Scene.PAGE_RESOURCE_TAG
            );

        void SwapScenes()
        {
            oldScene?.Object.SetActive(false);
            if (!newScene.IsOnFlipBook)
                player.flipBook?.Object.SetActive(false);
            newScene.BringUp();
            player.project.UpdateEnvironmentVisibility(newScene);
            then();
        }
    }

    void PlaceForEntrance(BaseEffect effect, Scene scene)
    {
        if (effect.ObjectsRevealingRequired)
            PrepareRevealing(scene);
        SetCameraView(scene);
    }

    void SetCameraView(Scene scene) =>
        player
            .flipBook
            ?.cameraControl.cameraView = scene.type == Scene.Type.Scene3D ? CameraView.Front : CameraView.Top;

    void Uncover(BaseEffect effect, Action then) =>
        effect.Process(() =>
        {
            player.flipBook?.UpdatePages();
            effect.PostProcess(then);
        });

    void ReleasePagePictures(Scene? oldScene, Action then) =>
        player.assetsManager.Unload(
            oldScene,
            then,
            unloadCallback: (_, tag) => tag == Scene.PAGE_RESOURCE_TAG
        );

    void RevealAndStart(BaseEffect effect, Scene scene, Action onComplete)
    {
        if (effect.ObjectsRevealingRequired)
            RevealObjects(scene, Start);
        else
            Start();

        void Start()
        {
            player.SetGlobalRaycasterScene(scene);
            scene.StartPlaying();
            onComplete();
        }
    }
}
