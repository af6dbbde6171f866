/*
 * Casts a ray through the pointer's position against the same item list that drawing uses. A
 * nested canvas adds no hits of its own, as the root's list already holds its graphics.
 */
namespace Engine.UI;

/// <summary>Lets the pointer hit the graphics of the root canvas on its object, nested canvases included.</summary>
sealed class GraphicRaycaster : Raycaster
{
    public override Camera? EventCamera => Object.Get<Canvas>()?.EventCamera;

    public override void Raycast(PointerEvent pointer, List<PointerHit> results)
    {
        if (Object.Get<Canvas>() is not { IsActiveAndEnabled: true, IsRoot: true } canvas)
            return;

        var ray = ScreenPoints.RayThrough(canvas, pointer.Position);
        var items = canvas.Collect();
        // Runs backwards, so that within a sorting order the topmost hit comes first.
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i] is not { IsMaskEdge: false, BlocksRaycasts: true, Graphic.RaycastTarget: true } item)
                continue;
            // An unmasked graphic gives null here, not false, and so passes.
            if (!item.Graphic.Rect.IsHitBy(ray, out var distance) || item.Clip?.Admits(ray) == false)
                continue;

            results.Add(
                new()
                {
                    Object = item.Graphic.Object,
                    Raycaster = this,
                    WorldPosition = ray.PointAt(distance),
                    SortingOrder = item.SortingOrder,
                }
            );
        }
    }
}
