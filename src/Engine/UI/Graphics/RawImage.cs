namespace Engine.UI;

/// <summary>Stretches a texture, or a part of it, over its rectangle. It does not own the texture.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part that is shown, in texture coordinates.</summary>
    public Rect UvRect
    {
        get;
        set => SetGeometry(ref field, value);
    } = new(0, 0, 1, 1);

    public override Texture? MainTexture => Texture;

    /// <summary>Makes the rectangle as many units large as the part shown has pixels.</summary>
    public void SetNativeSize()
    {
        if (!Texture.Exists())
            return;

        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = Vector2.Round(Texture.Size * UvRect.Size);
    }

    protected override void BuildMesh(MeshBuilder mesh) => mesh.AddQuad(Rect.Area, UvRect, Color);
}
