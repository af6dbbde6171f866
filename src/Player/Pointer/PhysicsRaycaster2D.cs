using VavaVerevu.Components;

namespace VavaVerevu.Misc;

/// <summary>
/// Finds the pointer targets of one scene through its camera, while that scene may take touches. They rank by
/// their draw order, not by their distance, so what is seen in front gets the touch.
/// </summary>
public sealed class PhysicsRaycaster2D : PhysicsRaycaster
{
    /// <summary>Null while nothing should answer.</summary>
    public Scene? scene;

    /// <summary>One switch for all of the book's ray casters; off while the host handles a button's request.</summary>
    public static bool touchesEnabled
    {
        get => World.Current.Service<Switch>().on;
        set => World.Current.Service<Switch>().on = value;
    }

    public override void Raycast(PointerEvent pointer, List<PointerHit> results)
    {
        if (
            !touchesEnabled
            || EventCamera is not { Enabled: true }
            || !scene.Exists()
            || !TakesTouches(scene)
        )
            return;

        var first = results.Count;
        foreach (var hit in CastThrough(pointer))
        {
            if (
                hit.Collider.Object.Get<IPhysicsRaycastable>() is not { } target
                || target.GetScene() != scene
            )
                continue;

            var order = target.GetSortingOrder();
            var place = results.Count;
            while (place > first && results[place - 1].SortingOrder < order)
                place--;
            results.Insert(
                place,
                new()
                {
                    Object = hit.Collider.Object,
                    Raycaster = this,
                    WorldPosition = hit.Point,
                    SortingOrder = order,
                }
            );
        }

        if (Input.PointerWentDown && scene.type == Scene.Type.HUD)
            OnHudPressed(scene.project, hitTarget: results.Count > first);
    }

    static bool TakesTouches(Scene scene)
    {
        var player = scene.player;
        if (
            player.project is not { } project
            || player.busy
            || player.loading
            || player.assetsManager.Loading
        )
            return false;
        if (scene == project.hudPopupScene || scene == project.hudFullScreenPopupScene)
            return true;

        return player.GetCurrentPopup() is { } popup
            ? scene == popup
            : scene == project.hudScene || scene == player.GetCurrentScene();
    }

    /// <summary>The HUD and the page's text take turns in claiming the screen.</summary>
    static void OnHudPressed(Project project, bool hitTarget)
    {
        if (!hitTarget)
        {
            project.hudScene?.HideHUDPanels();
            return;
        }

        foreach (var text in project.Object.GetAllBelow<UITextComponent>())
            text.IsExpanded = false;
    }

    sealed class Switch
    {
        public bool on = true;
    }
}
