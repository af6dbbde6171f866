namespace VavaVerevu.Components;

/// <summary>A finger that scrolls something, followed in the space of the parent of the component it pressed.</summary>
sealed class ScrollDrag(BaseComponent pressed)
{
    Vector2 pressPosition;

    public bool IsScrolling { get; private set; }

    /// <summary>How far the content was scrolled when the drag began.</summary>
    public float PressProgress { get; private set; }

    /// <summary>In a scene without a camera no drag begins.</summary>
    public void Begin(PointerEvent pointer, float progress)
    {
        if (Locate(pointer) is { } point)
            (pressPosition, PressProgress, IsScrolling) = (point, progress, true);
    }

    /// <summary>The way that the finger has come; none unless a drag has begun.</summary>
    public Vector2? Travel(PointerEvent pointer) => IsScrolling ? Locate(pointer) - pressPosition : null;

    public void End() => IsScrolling = false;

    Vector2? Locate(PointerEvent pointer) =>
        pressed.scene.sceneCamera?.renderCamera is { } camera
            ? pressed
                .Transform.Parent!.InverseTransformPoint(camera.ScreenToWorldPoint(new(pointer.Position, 0)))
                .XY()
            : null;
}
