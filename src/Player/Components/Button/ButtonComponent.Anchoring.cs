/*
 * Moves a button with the edges of the screen as its shape or orientation changes. Both the
 * orientation handler and the per-frame size check end in AutoAnchor, which goes back to the
 * authored position, has Anchored work out the target, and then glides or jumps there. Starting
 * from the authored position each time keeps repeated calls from adding up.
 */
using static VavaVerevu.ScreenOrientationManager;

namespace VavaVerevu.Components;

public sealed partial class ButtonComponent
{
    /// <summary>How much narrower and higher half a 16:9 screen is when it stands upright, in world units.</summary>
    const float PORTRAIT_SHIFT = 11.375f;
    const float ANCHOR_SECONDS = 0.2f;

    bool anchored;
    bool safeAreaEnabled;
    Vector2 anchoredScreenSize;
    Tween.Base? anchoring;

    /// <summary>Keeps an anchored button as far from the screen's edges as it was authored to be at 16:9.</summary>
    public void AutoAnchor(ScreenOrientation orientation, bool animated)
    {
        if (!anchored)
            return;

        anchoring?.Stop();
        anchoredScreenSize = Screen.Size;
        // Kept because the next line moves the node to have its authored place in world
        // coordinates; a glide must start from here instead.
        var before = Transform.Position;
        Transform.LocalPosition = node.AuthoredPosition;
        var target = Anchored(Transform.Position, orientation);

        if (animated && target.XY() != before.XY() && Object.IsActiveInHierarchy)
        {
            Transform.Position = before;
            anchoring = Tween
                .Move(Object, ANCHOR_SECONDS)
                .To(target.X, target.Y)
                .Tags(scene.TweenTag)
                .OnComplete(UpdatePanelMovementPosition)
                .Start();
        }
        else
        {
            Transform.Position = target;
            UpdatePanelMovementPosition();
        }
    }

    protected override void OnUpdate()
    {
        // AutoAnchor records the size, so a glide already begun for this size is not cut short
        // here.
        if (!anchored || Screen.Size == anchoredScreenSize)
            return;

        AutoAnchor(player.screenOrientationManager.Orientation, animated: false);
        if (panelMovement is { visible: true })
            panelMovement.SetProgress(1);
    }

    void OnOrientationChange(ScreenOrientation orientation) => AutoAnchor(orientation, animated: true);

    /// <summary>A coordinate that is exactly 0 belongs to no edge, and stays.</summary>
    Vector3 Anchored(Vector3 authored, ScreenOrientation orientation)
    {
        var edges = new Vector2(Side(authored.X), Side(authored.Y));
        var shortfall = AnchorComponent.Shortfall(Screen.Size, orientation);
        // At an elongation of 4/3 the shortfall is 26 * (1 - 0.75) = 6.5, so in landscape an X of
        // -20 becomes -13.5; in portrait it becomes -8.625, and a Y of 10 becomes 14.875.
        Vector2 outward =
            orientation == ScreenOrientation.Portrait
                ? new(-PORTRAIT_SHIFT, PORTRAIT_SHIFT - shortfall)
                : new(-shortfall, 0);

        var safeArea = AnchorComponent.GetSafeArea(safeAreaEnabled);
        return authored
            + new Vector3(edges * outward, 0)
            + AnchorComponent.SafeAreaShift(scene.sceneCamera?.renderCamera, safeArea, edges);

        static float Side(float coordinate) => coordinate == 0 ? 0 : Maths.Sign(coordinate);
    }
}
