using static VavaVerevu.ScreenOrientationManager;

namespace VavaVerevu.Components;

/// <summary>Keeps a node against one side of a screen that is not 16:9, and out of its unsafe strip.</summary>
public sealed class AnchorComponent : BaseComponent
{
    /// <summary>Half the width of a page on the screen that books are laid out for, in world units.</summary>
    const float HALF_WIDTH = 26;
    const float REFERENCE_ASPECT = 1.7777778f;

    /// <summary>Pixels left free on both sides when the screen has a notch.</summary>
    const float SAFE_INSET = 40;

    string? side;
    float zoom;
    bool safeAreaEnabled;

    /// <summary>What the last placement was made for.</summary>
    Rect safeArea;

    CameraComponent? SceneCamera => node?.scene.sceneCamera;

    ScreenOrientationManager Orientations => player.screenOrientationManager;

    /// <summary>In pixels; the whole screen unless enabled.</summary>
    public static Rect GetSafeArea(bool safeAreaEnabled)
    {
        var inset = safeAreaEnabled && Screen.SafeArea.X > 0 ? SAFE_INSET : 0;
        return new(inset, 0, Screen.Width - 2 * inset, Screen.Height);
    }

    /// <summary>How far, in world units, the ends of a screen of this size lie inside those of a 16:9 screen.</summary>
    public static float Shortfall(Vector2 size, ScreenOrientation orientation) =>
        HALF_WIDTH * (1 - ScreenOrientationManager.ElongationOf(size, orientation) / REFERENCE_ASPECT);

    /// <summary>The way through the world from the screen's edges to the safe area's.</summary>
    /// <param name="edges">Negative for the left or bottom edge, positive for the right or top one, 0 for neither.</param>
    public static Vector3 SafeAreaShift(Camera? camera, Rect safeArea, Vector2 edges)
    {
        if (camera is null)
            return Vector3.Zero;

        var pixels = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (edges[axis] != 0)
                pixels[axis] = edges[axis] < 0 ? safeArea.Min[axis] : safeArea.Max[axis] - Screen.Size[axis];
        }
        return camera.ScreenToWorldPoint(new(pixels, 0)) - camera.ScreenToWorldPoint(Vector3.Zero);
    }

    public override void Initialize(DataTable data)
    {
        side = data.Get<string?>("side", null);
        zoom = data.GetFloat("zoom");
        safeAreaEnabled = data.Get("safe_area", false);
    }

    public override void Reset()
    {
        if (SceneCamera is { } camera)
            UpdatePosition(camera.screenOrientation);
    }

    /// <summary>Starts from the authored position, so placements never add up.</summary>
    public void UpdatePosition(ScreenOrientation orientation)
    {
        safeArea = GetSafeArea(safeAreaEnabled);
        if (side is null || zoom == 0)
            return;

        var shortfall = Shortfall(safeArea.Size, orientation);
        var offset =
            orientation == ScreenOrientation.Landscape ? new Vector2(shortfall, 0) : new(0, -shortfall);
        (offset, var edges) = side switch
        {
            "left" => (offset with { Y = 0 }, -Vector2.UnitX),
            "right" => (-offset with { Y = 0 }, Vector2.UnitX),
            "top" => (offset with { X = 0 }, Vector2.UnitY),
            "bottom" => (-offset with { X = 0 }, -Vector2.UnitY),
            _ => (offset, Vector2.Zero),
        };

        Transform.LocalPosition = node.AuthoredPosition;
        Transform.Position +=
            new Vector3(offset * zoom, 0) + SafeAreaShift(SceneCamera?.renderCamera, safeArea, edges);
    }

    protected override void OnEnable()
    {
        if (SceneCamera is null)
            return;

        Orientations.onOrientationChange += UpdatePosition;
        UpdatePosition(Orientations.Orientation);
    }

    // The safe area also changes when the window is resized.
    protected override void OnUpdate()
    {
        if (SceneCamera is not null && GetSafeArea(safeAreaEnabled) != safeArea)
            UpdatePosition(Orientations.Orientation);
    }

    protected override void OnDisable()
    {
        if (SceneCamera is not null)
            Orientations.onOrientationChange -= UpdatePosition;
    }
}
