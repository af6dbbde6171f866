using VavaVerevu.Misc;
using VavaVerevu.SceneSwitchEffects;

namespace VavaVerevu;

/// <summary>
/// Runs the steps of every change of what the reader sees, each from the completion of the one before. It keeps no
/// flag and no queue: its callers see to it that only one change runs at a time.
/// </summary>
public sealed partial class SceneSwitch(Player player) : Behaviour
{
    public const string SCENE_VOLUME = "sceneVolume";
    public const string POPUP_VOLUME = "popupVolume";

    /// <summary>The decibels that count as silence.</summary>
    public const float SILENCE = -40;

    const float FADE_UP_TIME = 0.5f;
    const float FADE_DOWN_TIME = 1;

    /// <summary>Seconds that a switch waits for the HUD even when no panel is moving.</summary>
    const float HUD_WAIT = 0.2f;

    readonly Dictionary<Type, BaseEffect> effectsCache = [];
    BaseEffect defaultEffect = null!;

    public enum Direction
    {
        Forward,
        Backward,
    }

    /// <summary>Picks the effect of an ordinary page change for the book that has just been built.</summary>
    public void Initialize(bool forceFade) =>
        defaultEffect =
            player.flipBook is null || forceFade
                ? GetEffect<ScreenFadeEffect>()
                : GetEffect<Flip3DBookEffect>();

    /// <summary>The one effect of that class, which all changes share.</summary>
    public T GetEffect<T>()
        where T : BaseEffect, new()
    {
        if (!effectsCache.TryGetValue(typeof(T), out var effect))
            effectsCache[typeof(T)] = effect = Object.Add(new T { player = player });
        return (T)effect;
    }

    /// <summary>Fades a volume of the mixer from wherever it stands.</summary>
    /// <param name="targetVolume">0 to 1.</param>
    public void FadeAudio(string parameter, float targetVolume)
    {
        var mixer = player.audioMixer;
        if (!mixer.TryGetDecibels(parameter, out var decibels))
            return;

        Tween.Stop(mixer, parameter);
        Tween
            .Value(targetVolume == 1 ? FADE_UP_TIME : FADE_DOWN_TIME)
            .From(decibels)
            .To((1 - Maths.Clamp01(targetVolume)) * SILENCE)
            .OnUpdate(value => mixer.SetDecibels(parameter, value))
            .Tags(parameter)
            .Start(mixer);
    }

    /// <summary>Tells the hooks of every active scene, the HUD's among them, where the reader has come to.</summary>
    public void InvokeChangeSceneActions(Scene targetScene)
    {
        foreach (var scene in player.project.scenes)
        {
            if (scene.Object.IsActiveInHierarchy)
                scene.NotifySceneChange(targetScene);
        }
    }

    static IEnumerable<Wait> WaitForHudToHide(Action onComplete)
    {
        yield return Wait.Seconds(HUD_WAIT);
        while (Tween.IsRunning([HUDPanel.TWEEN_TAG]))
            yield return Wait.EndOfFrame;
        onComplete();
    }

    BaseEffect ChooseEffect(Scene? oldScene, Scene newScene) =>
        newScene.transition switch
        {
            Scene.Transition.None => GetEffect<BaseEffect>(),
            Scene.Transition.Fade => GetEffect<ScreenFadeEffect>(),
            Scene.Transition.ScreenFlip when player.flipBook is null => GetEffect<ScreenFlipEffect>(),
            Scene.Transition.ScreenFlip => GetEffect<Flip3DBookEffect>(),
            _ when oldScene?.type == Scene.Type.MainMenu || newScene.type == Scene.Type.MainMenu =>
                GetEffect<ScreenFadeEffect>(),
            _ => defaultEffect,
        };
}
