using Engine.UI;

namespace VavaVerevu.SceneSwitchEffects;

/// <summary>The screen goes black, and the new scene starts while the black fades away.</summary>
public sealed class ScreenFadeEffect : BaseEffect
{
    const string TWEEN_TAG = "fade";
    const float FADE_TIME = 0.5f;

    RawImage? image;

    public override void PreProcess(Action onComplete)
    {
        var black = TakeOverlay();
        black.RaycastTarget = true;
        Fade(black, from: 0, to: 1).OnComplete(() => base.PreProcess(onComplete)).Start(this);
    }

    public override void PostProcess(Action onComplete)
    {
        var black = TakeOverlay();
        black.RaycastTarget = false;
        Fade(black, from: 1, to: 0).OnFinal(RemoveOverlay).Start(this);
        base.PostProcess(onComplete);
    }

    static Tween.Base Fade(RawImage black, float from, float to) =>
        Tween
            .Value(FADE_TIME)
            .From(from)
            .To(to)
            .OnUpdate(alpha => black.Color = Color.Black with { A = alpha })
            .Tags(TWEEN_TAG);

    /// <summary>Ends any fade that is running. One that was fading out takes its overlay with it.</summary>
    RawImage TakeOverlay()
    {
        Tween.Stop(this, TWEEN_TAG);
        return image ??= CreateOverlay();
    }

    RawImage CreateOverlay()
    {
        var overlay = new SceneObject("ScreenFade", player.hud.Transform);
        var rect = overlay.AddRect();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);

        // A unit past each edge, so that rounding leaves no bright seam.
        (rect.OffsetMin, rect.OffsetMax) = (-Vector2.One, Vector2.One);
        return overlay.Add<RawImage>();
    }

    void RemoveOverlay()
    {
        image?.Object.SetActive(false);
        image?.Object.Destroy();
        image = null;
    }
}
