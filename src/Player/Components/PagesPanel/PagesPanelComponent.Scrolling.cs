using VavaVerevu.Actions;

namespace VavaVerevu.Components;

// Offsets count how far the strip has been scrolled: the scroller stands at minus the offset.
public sealed partial class PagesPanelComponent
    : IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IPointerClickHandler
{
    /// <summary>The share of its speed that a coasting strip keeps in each frame.</summary>
    const float COASTING = 0.8f;

    /// <summary>How quickly, per second, the strip closes on its target.</summary>
    const float EASING = 8;

    /// <summary>The share of a drag beyond either end that a horizontal strip follows.</summary>
    const float RUBBER_BAND = 0.5f;

    /// <summary>World units below which a distance, or a frame's movement, counts as none.</summary>
    const float AT_REST = 1e-4f;

    bool scrolling;
    float maxOffset;
    float targetOffset;
    float speed;

    /// <summary>Where the drag began: the finger's place along the strip, and the offset without the rubber band.</summary>
    float pressPosition;
    float startOffset;

    float Offset
    {
        get => -Along(scroller.LocalPosition.XY());
        set => scroller.LocalPosition = new(Axis * -value, 0);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (scene.sceneCamera?.renderCamera is not { } camera)
            return;

        scrolling = true;
        targetOffset = Offset;
        pressPosition = PlaceOf(camera, pointer.Position);

        var visible = MathF.Abs(PlaceOf(camera, camera.PixelSize) - PlaceOf(camera, Vector2.Zero));
        maxOffset = MathF.Max(0, Along(step - size + step * items.Length) - visible);
        startOffset = ScrollInertia.Stretch(targetOffset, 1 / RUBBER_BAND, maxOffset);

        StopSwipes(scene);
        StopSwipes(player.GetCurrentScene());
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!scrolling || scene.sceneCamera?.renderCamera is not { } camera)
            return;

        var offset = startOffset - (PlaceOf(camera, pointer.Position) - pressPosition);
        targetOffset = horizontal ? ScrollInertia.Stretch(offset, RUBBER_BAND, maxOffset) : offset;
    }

    public void OnEndDrag(PointerEvent pointer) => (targetOffset, scrolling) = (Inside(targetOffset), false);

    /// <summary>Taken only so that a click between two thumbnails goes no further.</summary>
    public void OnPointerClick(PointerEvent pointer) { }

    /// <summary>A panel that is hidden in the middle of a drag never hears of its end.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        scrolling = false;
    }

    static void StopSwipes(Scene? swiped)
    {
        foreach (var swipe in swiped?.GetActionsList<SwipeAction>() ?? [])
            swipe.StopSwipe();
    }

    void Scroll()
    {
        var offset = Offset;
        if (MathF.Abs(targetOffset - offset) < AT_REST && MathF.Abs(speed) < AT_REST)
            return;

        if (scrolling)
        {
            speed = targetOffset - offset;
            Offset = targetOffset;
        }
        else
        {
            speed *= COASTING;
            targetOffset = Inside(targetOffset + speed);
            Offset = Maths.Lerp(offset, targetOffset, Clock.DeltaTime * EASING);
        }
    }

    float Along(Vector2 vector) => horizontal ? vector.X : vector.Y;

    float PlaceOf(Camera camera, Vector2 screenPoint) =>
        Along(Transform.InverseTransformPoint(camera.ScreenToWorldPoint(new(screenPoint, 0))).XY());

    float Inside(float offset) => Maths.Clamp(offset, 0, maxOffset);
}
