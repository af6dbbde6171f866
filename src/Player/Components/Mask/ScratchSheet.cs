namespace VavaVerevu.Components;

/// <summary>
/// Keeps the scratches of a mask: a black texture into which a camera paints the brush in red. The two stand apart
/// from the book, in the picture's own coordinates, so no scale or turn of the node can take the brush out of view.
/// </summary>
sealed class ScratchSheet
{
    const float CAMERA_DISTANCE = 0.5f;

    /// <summary>The most that neighbouring dabs of a stroke lie apart, in widths of the brush.</summary>
    const float DAB_SPACING = 0.125f;
    const int MAX_DABS = 32;

    readonly SceneObject root = new("ScratchSheet");
    readonly Camera maskCamera;
    readonly MeshRenderer brush;

    Texture? picture;

    /// <summary>Which pixels of the picture can be seen; read when it is first measured.</summary>
    bool[]? visiblePixels;
    float? measured;

    /// <param name="area">What the texture spans.</param>
    public ScratchSheet(Bounds area, Mesh brushMesh, Material?[] brushMaterials)
    {
        const int LAYER = (int)Constants.Layer.Mask;

        brush = new SceneObject("ActiveRenderer", root.Transform) { Layer = LAYER }.Add(
            new MeshRenderer
            {
                Mesh = brushMesh,
                Materials = brushMaterials,
                Enabled = false,
            }
        );
        maskCamera = new SceneObject("MaskCamera", root.Transform).Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = area.Extents.Y,
                Aspect = area.Size.X / area.Size.Y,
                FarClip = 2 * CAMERA_DISTANCE,
                CullingMask = 1 << LAYER,
                Enabled = false,
            }
        );
        maskCamera.Transform.LocalPosition = new(area.Center.XY(), -CAMERA_DISTANCE);
    }

    /// <summary>As large as the picture, and null while that is not loaded.</summary>
    public RenderTexture? Scratches => maskCamera.TargetTexture;

    public Vector2 BrushScale
    {
        get => brush.Transform.LocalScale.XY();
        set => brush.Transform.LocalScale = new(value, 1);
    }

    /// <summary>How much of the visible picture is unscratched, 0 to 1; 0 when there is none.</summary>
    public float ShareLeft => measured ??= Measure();

    /// <summary>Starts afresh on a picture that has arrived, or lets go when it has been released.</summary>
    public void Cover(Texture? arrived)
    {
        if (arrived == picture)
            return;

        (picture, visiblePixels, measured) = (arrived, null, null);
        Scratches?.Destroy();
        maskCamera.TargetTexture = arrived is null ? null : new(arrived.Width, arrived.Height);
    }

    public void Clear() => Render(clears: true);

    /// <summary>Dabs at the end of the way, and along it often enough that a quick finger leaves no gaps.</summary>
    public void Scratch(Vector2 from, Vector2 to)
    {
        var widths = ((to - from) / (brush.Mesh!.Bounds.Size.XY() * BrushScale)).Length();
        var dabs = Math.Clamp((int)MathF.Ceiling(widths / DAB_SPACING), 1, MAX_DABS);

        brush.Enabled = true;
        for (var dab = 1f; dab <= dabs; dab++)
        {
            brush.Transform.LocalPosition = new(Vector2.Lerp(from, to, dab / dabs), 0);
            Render(clears: false);
        }
        brush.Enabled = false;
    }

    public void Destroy()
    {
        Scratches?.Destroy();
        root.Destroy();
    }

    void Render(bool clears)
    {
        // Without its texture the camera would draw on the screen.
        if (Scratches is null)
            return;

        maskCamera.Clears = clears;
        maskCamera.Render();
        measured = null;
    }

    float Measure()
    {
        if (picture is null || Scratches is null)
            return 0;

        visiblePixels ??= Array.ConvertAll(picture.ReadPixels(), pixel => pixel.A > 0);
        var scratches = Scratches.ReadPixels();
        var (whole, gone) = (0L, 0L);
        for (var i = 0; i < scratches.Length; i++)
        {
            if (visiblePixels[i])
                (whole, gone) = (whole + byte.MaxValue, gone + scratches[i].R);
        }
        return whole == 0 ? 0 : 1 - (float)gone / whole;
    }
}
