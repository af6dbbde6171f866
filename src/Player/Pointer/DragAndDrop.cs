using VavaVerevu.Actions;
using VavaVerevu.Components;

namespace VavaVerevu;

/// <summary>
/// Keeps the touched point of a node under the finger, and hands the drop to a drag action. A node has one for each
/// action that may drag it: the first moves it, and any of them may take the drop.
/// </summary>
/// <param name="endPosition">The action's target, in the world.</param>
/// <param name="area">The drag ends where the node would leave it.</param>
public sealed class DragAndDrop(Node node, DragAction dragAction, Vector3 endPosition, TapZoneComponent? area)
    : NodeGrip(node)
{
    // Where the node stood when the action started.
    public readonly Vector3 startPosition = node.Transform.Position;
    public readonly Vector3 startLocalPosition = node.Transform.LocalPosition;

    readonly DragAction dragAction = dragAction;
    Rect dragArea;

    /// <summary>From the node to the touched point.</summary>
    Vector3 deltaPosition;

    public bool dragging { get; private set; }

    IEnumerable<DragAndDrop> AllOnNode => Object.Behaviours.ToArray().OfType<DragAndDrop>();

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (AllOnNode.Any(other => other != this && other.dragging))
            return;

        dragging = true;
        dragAction.DragStart(node);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!dragging || pointer.PressCamera is not { } camera)
            return;

        // Depths are measured from the eye, but a camera's rays begin on its near plane.
        var eye = camera.Transform.Position;
        var ray = camera.ScreenPointToRay(pointer.Position);
        if (!camera.Orthographic)
            ray = ray with { Origin = eye };
        var position = ray.PointAt(DepthAlong(ray, eye)) - deltaPosition;

        var allowed = area is null ? position : ClampToArea(position);
        if (allowed == position)
            dragAction.InvokeRelations("OnDrag", node);
        else
            CompleteDragging();

        Transform.Position = node.scene.type == Scene.Type.Scene3D ? allowed : allowed with { Z = 0 };
    }

    public override void OnEndDrag(PointerEvent pointer) => CompleteDragging();

    /// <summary>Drops the node where it is: on the first action that wants it there, or else back on this one.</summary>
    public void CompleteDragging()
    {
        if (!dragging)
            return;

        dragging = false;
        FreezeCamera(false);

        var position = Transform.Position;
        var taker = AllOnNode.FirstOrDefault(each => each.dragAction.IsValidDropPosition(position)) ?? this;
        taker.dragAction.DragComplete(taker, position);
    }

    protected override void OnStart()
    {
        if (area is null)
            return;

        var size = (TapZoneComponent.Size * area.Transform.WorldScale).XY();
        dragArea = new(area.Transform.Position.XY() - size / 2, size);
    }

    protected override void OnPress(PointerEvent pointer) =>
        deltaPosition = pointer.CurrentHit.WorldPosition - Transform.Position;

    /// <summary>
    /// How far from the eye the node is carried: as far as its start while the finger points there, and as far as its
    /// target from half way on.
    /// </summary>
    float DepthAlong(Ray ray, Vector3 eye)
    {
        var toStart = startPosition + deltaPosition - eye;
        var toEnd = endPosition + deltaPosition - eye;
        var aim = ray.PointAt(1) - eye;
        var progress =
            Vector3.Distance(toStart.Normalized(), aim) / Vector3.Distance(toEnd.Normalized(), aim);
        return Maths.Lerp(toStart.Length(), toEnd.Length(), progress);
    }

    Vector3 ClampToArea(Vector3 position) =>
        new(
            Maths.Clamp(position.X, dragArea.X, dragArea.XMax),
            Maths.Clamp(position.Y, dragArea.Y, dragArea.YMax),
            position.Z
        );
}
