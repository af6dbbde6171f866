using Engine.UI;

namespace VudaZiduz;

/// <summary>A landscape that fills its rectangle, cropped to fit. It is large, so it is held only while it shows.</summary>
sealed class EveningSky : RawImage
{
    /// <summary>A wide window loses more of the sky than of the ground.</summary>
    static readonly Vector2 focus = new(0.5f, 0.2f);

    protected override void OnEnable()
    {
        base.OnEnable();
        Texture = ShellAssets.ReadTexture("EveningSky.jpg");
        Crop();
    }

    protected override void OnDisable()
    {
        Texture?.Destroy();
        Texture = null;
    }

    protected override void OnResized()
    {
        base.OnResized();
        Crop();
    }

    void Crop()
    {
        if (Texture is null)
            return;

        var scale = Rect.Size / Texture.Size;
        var shown = scale / MathF.Max(scale.X, scale.Y);
        UvRect = new((Vector2.One - shown) * focus, shown);
    }
}
