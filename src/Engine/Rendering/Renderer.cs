namespace Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Behaviour
{
    /// <summary>Higher orders are drawn later, in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The box around what is drawn, in world space. Its centre decides what is far and what is near.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Vector3.Zero);

    /// <summary>Settles the order of renderers that tie in everything else: the older is drawn first.</summary>
    internal long Age { get; } = Graphics.Current.CountRenderer();

    /// <summary>
    /// Whether the renderer takes part in a camera's picture; by default, when the camera's mask has its layer.
    /// </summary>
    /// <param name="camera">
    /// Null for the overlay, which is drawn over all cameras and whose world units are the screen's pixels.
    /// </param>
    protected internal virtual bool IsSeenBy(Camera? camera) => camera != null && camera.Sees(Object.Layer);

    /// <summary>Adds what there is to draw, back to front. Never called in a world without a graphics device.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable() => Graphics.Current.Renderers.Add(this);

    protected override void OnDisable() => Graphics.Current.Renderers.Remove(this);
}
