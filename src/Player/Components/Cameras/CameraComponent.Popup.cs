namespace VavaVerevu.Components;

// A popup never moves: its camera rises from below, so the popup seems to drop in from above.
public sealed partial class CameraComponent
{
    const float SLIDE_TIME = 0.5f;
    const float POPUP_AWAY_Y = -40;
    const float FRAME_AWAY_Y = -36.3f;

    /// <summary>The frame's camera sees less than the popup's, so it must move less for the two to stay together.</summary>
    const float FRAME_SLIDE_DIVISOR = 1.107f;

    const float WINDOW_ASPECT = 4 / 3f;
    const float FULL_SCREEN_ASPECT = 16 / 3f;

    /// <summary>Where the camera is in the world while its popup is open.</summary>
    Vector3 initialCameraPosition;

    bool positionUpdateRequired;

    float SlideTime => scene.fullscreen ? 0 : SLIDE_TIME;

    /// <summary>Dims the page and slides the popup in. The camera of a frame only dims, and never calls back.</summary>
    public void OpenPopup(Action? onComplete)
    {
        if (renderCamera is not { } camera)
        {
            onComplete?.Invoke();
            return;
        }

        player.popupCanvas.Bind(camera);
        camera.Transform.LocalPosition = Vector3.Zero;
        initialCameraPosition = camera.Transform.Position;
        camera.Transform.LocalPosition = new(0, scene.IsPopupFrame ? FRAME_AWAY_Y : POPUP_AWAY_Y, 0);

        Dim(from: 0, to: 1);
        Slide(0, Tween.EaseType.easeOutCirc, onComplete);
    }

    /// <summary>The reverse of <see cref="OpenPopup"/>.</summary>
    public void HidePopup(Action? onComplete)
    {
        if (renderCamera is null)
        {
            onComplete?.Invoke();
            return;
        }

        initialCameraPosition = renderCamera.Transform.Position;
        Dim(from: player.popupCanvas.fade.Alpha, to: 0);
        Slide(POPUP_AWAY_Y, Tween.EaseType.easeInCirc, player.popupCanvas.Release + onComplete);
    }

    void Dim(float from, float to)
    {
        var fade = player.popupCanvas.fade;
        Tween.Value(SlideTime).From(from).To(to).OnUpdate(alpha => fade.Alpha = alpha).Start(renderCamera);
    }

    void Slide(float y, Tween.EaseType ease, Action? onComplete)
    {
        if (scene.IsPopupFrame)
            return;

        positionUpdateRequired = true;
        Tween
            .Move(renderCamera!, SlideTime)
            .ToY(y)
            .Ease(ease)
            .OnUpdate(() => positionUpdateRequired = true)
            .OnComplete(onComplete)
            .Start();
    }

    /// <summary>Keeps the popup's window and its frame with the popup.</summary>
    void FollowSlide()
    {
        if (!positionUpdateRequired || renderCamera is null)
            return;
        positionUpdateRequired = false;

        var middle = renderCamera.WorldToViewportPoint(initialCameraPosition).XY() * 2 - Vector2.One;
        var reach = scene.fullscreen
            ? new Vector2(FULL_SCREEN_ASPECT / Elongation, 1)
            : new Vector2(WINDOW_ASPECT / Elongation, 1) * (DEFAULT_ZOOM / POPUP_ZOOM);
        var (min, max) = (middle - reach, middle + reach);
        ShaderGlobals.SetVector(PlayerShaders.POPUP_CLIP_RECT, new(min, max.X, max.Y));

        scene
            .PopupFrame
            ?.sceneCamera
            ?.renderCamera
            ?.Transform.LocalPosition = renderCamera.Transform.LocalPosition / FRAME_SLIDE_DIVISOR;
    }
}
