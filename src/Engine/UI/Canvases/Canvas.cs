namespace Engine.UI;

/// <summary>
/// Draws the graphics below it, parents before children, all on its own object's layer. A canvas inside another
/// only gives its part of the tree a sorting order of its own, which also frees that part from the masks above.
/// </summary>
public sealed class Canvas : Renderer
{
    readonly CanvasContents contents = new();

    public CanvasMode Mode { get; set; }

    /// <summary>The camera that a camera canvas follows, and through which a world canvas is touched.</summary>
    public Camera? WorldCamera
    {
        get => field.OrNull();
        set;
    }

    /// <summary>How far in front of its camera a camera canvas lies, in world units.</summary>
    public float PlaneDistance { get; set; } = 10;

    /// <summary>How many units high an overlay or camera canvas is at any window size; 0 makes a unit a pixel.</summary>
    public float ReferenceHeight { get; set; }

    public UIRect Rect => Object.AddRect();

    public bool IsRoot => Transform.Parent?.Object.GetAbove<Canvas>() is null;

    /// <summary>The camera that maps the screen to this root canvas; null when its world units are pixels.</summary>
    public Camera? EventCamera =>
        Mode switch
        {
            CanvasMode.Overlay => null,
            CanvasMode.Camera => WorldCamera,
            _ => WorldCamera ?? Camera.Main,
        };

    bool IsOverlay => Mode != CanvasMode.World && EventCamera is null;

    /// <summary>The outermost canvas on or above an object.</summary>
    public static Canvas? RootOf(SceneObject inner)
    {
        Canvas? root = null;
        for (var each = inner.Transform; each is not null; each = each.Parent)
            root = each.Object.Get<Canvas>() ?? root;
        return root;
    }

    /// <summary>What the canvas shows now, back to front within each sorting order. Valid until the next call.</summary>
    internal ReadOnlySpan<CanvasItem> Collect() => contents.Collect(this);

    /// <summary>Makes a root canvas cover the screen, or its camera's view.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World || !IsRoot)
            return;

        var camera = EventCamera;
        var size = camera?.ViewSizeAt(PlaneDistance) ?? Screen.Size;
        var height = ReferenceHeight > 0 ? ReferenceHeight : (camera?.PixelSize ?? Screen.Size).Y;
        if (!(size.Y > 0))
            return;

        Rect.Size = new(height * (size.X / size.Y), height);
        Transform.LocalScale = new Vector3(size.Y / height) / (Transform.Parent?.WorldScale ?? Vector3.One);
        Transform.Rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
        Transform.Position =
            camera?.ViewportToWorldPoint(new(Rect.Pivot, PlaneDistance)) ?? new(size * Rect.Pivot, 0);
    }

    protected internal override bool IsSeenBy(Camera? camera) =>
        IsRoot
        && (
            IsOverlay
                ? camera is null
                : base.IsSeenBy(camera) && (Mode == CanvasMode.World || camera == WorldCamera)
        );

    protected internal override void Submit(DrawList list)
    {
        foreach (ref readonly var item in Collect())
        {
            if (item.ToDrawCall() is { } draw)
                list.Add(draw, item.SortingOrder);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Canvases.Current.Enabled.Add(this);
        Fit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Canvases.Current.Enabled.Remove(this);
    }
}
