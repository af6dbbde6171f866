namespace Engine;

/// <summary>
/// Draws the renderers of its layers every frame while it is enabled. It looks along its object's +z, with +y up,
/// and the object's scale has no effect on it.
/// </summary>
public sealed partial class Camera : Behaviour
{
    public const int ALL_LAYERS = -1;

    /// <summary>The first of the enabled cameras to draw on the screen.</summary>
    public static Camera? Main
    {
        get
        {
            Graphics.Current.SortCameras();
            return Graphics.Current.Cameras.Find(static camera => camera.TargetTexture == null);
        }
    }

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int CullingMask { get; set; } = ALL_LAYERS;

    /// <summary>True by default. A camera that does not clear draws over what earlier ones drew.</summary>
    public bool Clears { get; set; } = true;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Null, or a destroyed texture, stands for the screen.</summary>
    public RenderTexture? TargetTexture
    {
        get => field.Exists() ? field : null;
        set;
    }

    /// <summary>Makes a perspective camera rank far and near along its view, as an orthographic one does.</summary>
    public bool SortsAlongView { get; set; }

    /// <summary>Smooths the outlines of solid things, at a price. Only for a camera that clears.</summary>
    public bool SmoothsEdges { get; set; }

    /// <summary>Lets shaders ask how far away the solid things behind a pixel are, as soft particles do.</summary>
    public bool OffersDepthTexture { get; set; }

    internal RenderPass Pass =>
        new(TargetTexture, Clears ? BackgroundColor : null, WorldToView, ViewToClip)
        {
            SmoothsEdges = SmoothsEdges && Clears,
            OffersDepthTexture = OffersDepthTexture,
        };

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Draws once, now, whether or not the camera is enabled.</summary>
    public void Render() => Graphics.Current.Draw(this);

    internal float SortingDistance(Vector3 point) =>
        Orthographic || SortsAlongView
            ? Vector3.Dot(point - Transform.Position, Transform.Forward)
            : Vector3.Distance(point, Transform.Position);

    protected override void OnEnable() => Graphics.Current.Cameras.Add(this);

    protected override void OnDisable() => Graphics.Current.Cameras.Remove(this);
}
