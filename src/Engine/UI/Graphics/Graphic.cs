namespace Engine.UI;

/// <summary>
/// Something that a canvas draws; an object has at most one. Unless a subclass builds another mesh, it is its
/// rectangle in one colour. The mesh is built again only after a change, and moving or fading is not one.
/// </summary>
public abstract class Graphic : UIBehaviour
{
    readonly MeshBuilder builder = new();
    Mesh? mesh;
    bool stale;
    Color meshTint;
    (Color From, Color To, float Start, float Seconds) fade = (Color.White, Color.White, 0, 0);

    public Color Color
    {
        get;
        set => SetGeometry(ref field, value);
    } = Color.White;

    /// <summary>Null stands for the usual one. The graphic does not own it.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the rectangle stops the pointer, however clear the graphic is.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Drawn in place of the material's main texture; with neither, the graphic is plain.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>Multiplies the finished mesh's colours; white until a cross-fade changes it.</summary>
    public Color Tint =>
        fade.Seconds > 0
            ? Color.Lerp(fade.From, fade.To, (Clock.RealTime - fade.Start) / fade.Seconds)
            : fade.To;

    internal Material DrawnMaterial => Material.OrNull() ?? UsualMaterial;

    private protected virtual Material UsualMaterial => Canvases.Current.DefaultMaterial;

    /// <summary>The mesh as last built, before any fading.</summary>
    public ReadOnlySpan<Vertex> Vertices => builder.Vertices;

    /// <summary>Takes the tint, but not its alpha, to a colour over unscaled seconds; 0 sets it at once.</summary>
    public void CrossFadeColor(Color color, float seconds) =>
        CrossFade(color with { A = fade.To.A }, seconds);

    /// <summary>Takes the tint's alpha to a value over unscaled seconds; 0 sets it at once.</summary>
    public void CrossFadeAlpha(float alpha, float seconds) => CrossFade(fade.To with { A = alpha }, seconds);

    /// <summary>Has the mesh built again before the next drawing.</summary>
    public void MarkMeshDirty()
    {
        if (stale || !IsActiveAndEnabled)
            return;

        stale = true;
        Canvases.Current.Stale.Enqueue(this);
    }

    internal void Rebuild()
    {
        stale = false;
        if (!IsActiveAndEnabled)
            return;

        builder.Clear();
        try
        {
            BuildMesh(builder);
        }
        catch (Exception exception)
        {
            builder.Clear();
            Log.Exception(exception, this);
        }
        builder.Fill(mesh ??= new() { Name = Name });
        meshTint = Color.White;
    }

    /// <summary>A clear graphic still takes the pointer, or shapes a mask, but is not worth a draw.</summary>
    internal bool ShowsAt(float groupAlpha) => Color.A * Tint.A * groupAlpha > 0;

    /// <summary>The mesh with the tint and the canvas groups' alpha in its colours.</summary>
    internal Mesh? MeshAt(float groupAlpha)
    {
        if (mesh is null || !Change(ref meshTint, Tint * new Color(1, 1, 1, groupAlpha)))
            return mesh;

        var scratch = Canvases.Current.Colors.Resize(builder.VertexCount);
        for (var i = 0; i < scratch.Length; i++)
            scratch[i] = (Color)builder.Vertices[i].Color * meshTint;
        mesh.Colors = scratch;
        return mesh;
    }

    /// <summary>Adds the graphic's triangles, in the object's own space, to an empty builder.</summary>
    protected virtual void BuildMesh(MeshBuilder mesh) => mesh.AddQuad(Rect.Area, new(0, 0, 1, 1), Color);

    /// <summary>Stores a setting that the mesh depends on.</summary>
    protected void SetGeometry<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            MarkMeshDirty();
    }

    protected override void OnEnable() => MarkMeshDirty();

    protected override void OnResized() => MarkMeshDirty();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mesh?.Destroy();
    }

    void CrossFade(Color tint, float seconds) => fade = (Tint, tint, Clock.RealTime, seconds);
}
