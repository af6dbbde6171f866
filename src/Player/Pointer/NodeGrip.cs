namespace VavaVerevu;

/// <summary>
/// Lets a finger move a node, and keeps the 3D book's camera from following that finger. An action adds it to the
/// node's object for as long as it runs.
/// </summary>
public abstract class NodeGrip(Node node)
    : Behaviour,
        IPointerDownHandler,
        IPointerUpHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    public readonly Node node = node;

    readonly BookCameraHold cameraHold = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (node.scene.IsPaused)
            return;

        FreezeCamera(true);
        OnPress(pointer);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => FreezeCamera(false);

    public abstract void OnBeginDrag(PointerEvent pointer);

    public abstract void OnDrag(PointerEvent pointer);

    public abstract void OnEndDrag(PointerEvent pointer);

    /// <summary>A press while the scene is not paused.</summary>
    protected abstract void OnPress(PointerEvent pointer);

    protected override void OnDestroy() => FreezeCamera(false);

    protected void FreezeCamera(bool frozen) => cameraHold.Set(node.player, frozen);
}
