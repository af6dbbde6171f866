using FlipBook;
using VavaVerevu.Misc;
using static VavaVerevu.ScreenOrientationManager;

namespace VavaVerevu.Components;

/// <summary>The camera that draws a scene and finds what is touched in it.</summary>
public sealed partial class CameraComponent : BaseComponent
{
    // Orthographic sizes at zoom 1. The two larger ones shrink a popup into its window and its frame around that.
    public const float DEFAULT_ZOOM = 14.5f;
    public const float POPUP_ZOOM = 17.5f;
    public const float HUD_POPUP_ZOOM = 15.8f;

    const float FIELD_OF_VIEW = 30;
    const float ZOOM_TIME = 0.5f;
    const string ZOOM_TAG = "zoom-animate";

    /// <summary>None in an augmented-reality book.</summary>
    public Camera? renderCamera;

    /// <summary>The orientation that the scene is made for.</summary>
    public ScreenOrientation screenOrientation;

    public bool isOrthographic;

    float initialZoom;
    Color backgroundColor;

    /// <summary>The shape of the screen for which the camera was last set up.</summary>
    float fittedShape;

    /// <summary>Larger shows more. It has no effect until the first reset.</summary>
    public float Zoom
    {
        get;
        set
        {
            if (field == value || float.IsNaN(value))
                return;
            field = value;
            UpdateZoom(animated: false);
        }
    } = -1;

    float BaseSize =>
        scene.type switch
        {
            Scene.Type.Popup when !scene.fullscreen => POPUP_ZOOM,
            Scene.Type.HUDPopup => HUD_POPUP_ZOOM,
            _ => DEFAULT_ZOOM,
        };

    /// <summary>The flip book's camera, which a perspective camera works together with.</summary>
    CameraControl? BookCamera => isOrthographic ? null : player.flipBook?.cameraControl;

    public override void Initialize(DataTable data)
    {
        isOrthographic = data.Get("projection", "orthographic") == "orthographic";
        initialZoom = data.GetFloat("zoom", 1);
        backgroundColor = data.GetColor32("background", Color32.Black, 1);
        if (scene.project.IsAugmentedReality)
            return;

        CreateRenderCamera();
        screenOrientation = data.Get("orientation", "landscape") switch
        {
            "landscape" => ScreenOrientation.Landscape,
            "portrait" => ScreenOrientation.Portrait,
            _ => ScreenOrientation.Unknown,
        };
    }

    public override void Reset()
    {
        if (renderCamera is null && BookCamera?.rayCamera is { } shared)
            (shared.Clears, shared.BackgroundColor) = (true, backgroundColor);

        Zoom = initialZoom;
        if (!scene.IsHud)
            player.screenOrientationManager.Orientation = screenOrientation;
        UpdateZoom(animated: false);
    }

    /// <summary>Fits the view to the zoom. Held upright, the screen shows as much across as it otherwise shows up.</summary>
    public void UpdateZoom(bool animated)
    {
        var size = Zoom * BaseSize;
        if (renderCamera is not { } camera || !(size > 0))
            return;

        fittedShape = Elongation;
        if (player.screenOrientationManager.Orientation == ScreenOrientation.Portrait)
            size *= fittedShape;

        Tween.Stop(camera, ZOOM_TAG);
        if (animated)
            AnimateSize(camera, size);
        else
            camera.OrthographicSize = size;
    }

    /// <summary>A perspective camera that draws nothing itself hands its place to the flip book's camera.</summary>
    public void UpdatePosition()
    {
        if (renderCamera is null && BookCamera is { } control)
            (control.targetPosition, control.targetRotation) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnEnable()
    {
        player.screenOrientationManager.onOrientationChange += OnOrientationChange;
        if (screenOrientation != player.screenOrientationManager.Orientation)
            UpdateZoom(animated: false);
        if (scene.type == Scene.Type.Scene3D)
            BookCamera?.onRotateCamera += CameraControl_OnRotateCamera;
    }

    float Elongation => player.screenOrientationManager.Elongation;

    protected override void OnLateUpdate()
    {
        // The window can be given another shape at any moment.
        if (fittedShape != Elongation)
        {
            UpdateZoom(animated: false);
            positionUpdateRequired |= scene.type == Scene.Type.Popup;
        }
        FollowSlide();
    }

    protected override void OnDisable()
    {
        player.screenOrientationManager.onOrientationChange -= OnOrientationChange;
        BookCamera?.onRotateCamera -= CameraControl_OnRotateCamera;
    }

    protected override void OnDestroy()
    {
        Tween.Stop(renderCamera);
        base.OnDestroy();
    }

    static void AnimateSize(Camera camera, float size) =>
        Tween
            .Value(ZOOM_TIME)
            .From(camera.OrthographicSize)
            .To(size)
            .OnUpdate(value => camera.OrthographicSize = value)
            .Ease(Tween.EaseType.easeInOutQuad)
            .Tags(ZOOM_TAG)
            .Start(camera);

    void CreateRenderCamera()
    {
        // Pages at the back, then the HUD, a popup, and the popup's frame.
        var depth = scene.type switch
        {
            Scene.Type.HUD => 5,
            Scene.Type.Popup => 7,
            Scene.Type.HUDPopup or Scene.Type.HUDFullScreenPopup => 8,
            _ => 1,
        };

        var holder = new SceneObject("_Camera", Transform) { Layer = scene.Layer };
        renderCamera = holder.Add(
            new Camera
            {
                Orthographic = isOrthographic,
                FieldOfView = FIELD_OF_VIEW,
                Depth = depth,
                CullingMask = 1 << scene.Layer,
                Clears = scene.Layer == (int)Constants.Layer.Default,
                BackgroundColor = backgroundColor,
                SmoothsEdges = scene.type == Scene.Type.Scene3D && !isOrthographic,
            }
        );
        holder.Add(new PhysicsRaycaster2D { scene = scene, EventMask = player.raycasterEventMask });
    }

    void OnOrientationChange(ScreenOrientation _) => UpdateZoom(animated: Object.IsActiveInHierarchy);

    void CameraControl_OnRotateCamera(Vector3 rotation) => Transform.Parent!.LocalEulerAngles = rotation;
}
