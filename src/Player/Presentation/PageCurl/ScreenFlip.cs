using Engine.UI;

namespace VavaVerevu.UI;

/// <summary>
/// The overlay on which the whole screen turns like a page. Going forward, a picture of the old screen curls away;
/// going back, a picture of the new scene curls in over it. <see cref="ScreenFlipBuilder"/> makes one.
/// </summary>
public sealed class ScreenFlip(Player player) : Behaviour
{
    const float CURL_TIME = 0.75f;

    // The part of a page's way that is on the screen.
    const float FLAT = 0.1f;
    const float GONE = 0.81f;

    /// <summary>The part of that way, at each end, over which shade and shadow come and go.</summary>
    const float SHADOW_FADE = 0.08f;

    /// <summary>Frames for which the incoming page shows its scene live.</summary>
    const int LIVE_FRAMES = 3;

    // The old screen curls away with the HUD printed on it. The incoming page has none, so it passes beneath.
    const float OVER_HUD = 6;
    const float UNDER_HUD = 4;

    // Set by the builder.
    public Camera renderCamera = null!;
    public PageFlip forward = null!;
    public PageFlip backward = null!;
    public RawImage backwardImage = null!;
    public Material shadow = null!;
    public AudioSource flipSound = null!;

    /// <summary>The camera of the scene that curls in when the reader goes back.</summary>
    public Camera? backwardSceneCamera;

    /// <summary>The old screen.</summary>
    Texture? texture;

    RenderTexture? renderTexture;

    /// <inheritdoc cref="PrepareForwardEnum"/>
    public void PrepareForward(Action onComplete) => StartRoutine(PrepareForwardEnum(onComplete));

    /// <inheritdoc cref="PrepareForwardEnum"/>
    public void PrepareBackward(Camera? sceneCamera, Action onComplete)
    {
        backwardSceneCamera = sceneCamera;
        StartRoutine(PrepareBackwardEnum(onComplete));
    }

    /// <summary>Covers the screen with its own picture, so that the scene beneath can be changed unseen.</summary>
    public IEnumerable<Wait> PrepareForwardEnum(Action onComplete)
    {
        yield return Wait.EndOfFrame;
        forward.Texture = TakeScreenshot();
        Show(forward, time: 0);
        onComplete();
    }

    /// <inheritdoc cref="PrepareForwardEnum"/>
    public IEnumerable<Wait> PrepareBackwardEnum(Action onComplete)
    {
        yield return Wait.EndOfFrame;
        backward.Texture = renderTexture ??= new(Screen.Width, Screen.Height);
        backwardSceneCamera?.TargetTexture = renderTexture;
        backwardImage.Texture = TakeScreenshot();
        Show(backward, time: 1);
        onComplete();
    }

    public void FlipForward(Action onComplete, bool playSound) =>
        Curl(onComplete, playSound).From(FLAT).To(GONE).OnUpdate(time => Turn(forward, time)).Start(this);

    public void FlipBackward(Action onComplete, bool playSound)
    {
        var firstFrame = Clock.Frame;
        Curl(onComplete, playSound)
            .From(GONE)
            .To(FLAT)
            .OnUpdate(Step)
            .Ease(Tween.EaseType.easeOutQuad)
            .Start(this);

        void Step(float time)
        {
            if (Clock.Frame - firstFrame > LIVE_FRAMES)
                ReleaseSceneCamera();
            Turn(backward, time);
        }
    }

    public void PostFlip()
    {
        renderCamera.Object.SetActive(false);
        GroupOf(forward).SetActive(false);
        GroupOf(backward).SetActive(false);
    }

    protected override void OnDestroy()
    {
        Tween.Stop(this);
        ReleasePictures();
    }

    static SceneObject GroupOf(PageFlip page) => page.Transform.Parent!.Object;

    Texture TakeScreenshot()
    {
        texture?.Destroy();
        return texture = Graphics.CaptureScreen();
    }

    void Show(PageFlip page, float time)
    {
        // Going back, the overlay hides the scene throughout, and clearing spares drawing it.
        (renderCamera.Depth, renderCamera.Clears) = page == forward ? (OVER_HUD, false) : (UNDER_HUD, true);
        Turn(page, time);
        renderCamera.Object.SetActive(true);
        GroupOf(page).SetActive(true);
    }

    void Turn(PageFlip page, float time)
    {
        page.Time = time;
        var strength = Maths.Clamp01(MathF.Min(time - FLAT, GONE - time) / SHADOW_FADE);
        shadow.Color = Color.White with { A = strength };
        page.Material!.SetFloat("_Shading", strength);
    }

    Tween.TweenValue Curl(Action onComplete, bool playSound)
    {
        if (playSound && player.audioManager.Get(AudioManager.SOUND_FX))
        {
            flipSound.Volume = player.audioManager.SoundFXVolume;
            flipSound.Play();
        }
        return Tween.Value(CURL_TIME).OnComplete(ReleasePictures + onComplete);
    }

    void ReleaseSceneCamera()
    {
        backwardSceneCamera?.TargetTexture = null;
        backwardSceneCamera = null;
    }

    void ReleasePictures()
    {
        ReleaseSceneCamera();
        texture?.Destroy();
        renderTexture?.Destroy();
        (texture, renderTexture) = (null, null);
    }
}
