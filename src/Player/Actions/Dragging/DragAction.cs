using VavaVerevu.Components;

namespace VavaVerevu.Actions;

/// <summary>
/// Lets the reader drag its nodes to a target. The first to arrive completes the action for all; one dropped elsewhere
/// flies home, or stays put if there is an area to stay in.
/// </summary>
public sealed class DragAction : BaseAction
{
    /// <summary>The only tag of a flight, which therefore ends even if its scene is paused or left.</summary>
    const string TWEEN_TAG = "drag-and-drop";

    /// <summary>Draw layers by which a node is lifted while it is carried.</summary>
    const int LIFT = 100;

    /// <summary>In the world.</summary>
    Vector3 targetVector;

    /// <summary>The diameter, not the radius, within which a drop counts.</summary>
    float minDistance;

    TapZoneComponent? area;

    /// <summary>Null while the action is not running.</summary>
    List<DragAndDrop>? dragAndDrops;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        targetVector = data.Get("target_vector", Vector3.Zero);
        minDistance = data.GetFloat("min_distance", 1);
        if (data.Get("area_object_id", -1) is >= 0 and var areaId)
            area = project.Find<Node>(areaId)?.tapZoneComponent;
    }

    public override void Start()
    {
        if (dragAndDrops is not null)
            return;

        dragAndDrops = [];
        foreach (var node in targetNodes)
        {
            if (node.meshComponent is not { } mesh)
                continue;

            dragAndDrops.Add(node.Object.Add(new DragAndDrop(node, this, targetVector, area)));
            mesh.ColliderReferenceCount++;
        }
    }

    /// <summary>A node that has reached the target has lost its grip already, and keeps its collider.</summary>
    public override void StopPlaying()
    {
        foreach (var grip in dragAndDrops ?? [])
        {
            if (!grip.Exists())
                continue;

            grip.node.meshComponent!.ColliderReferenceCount--;
            grip.Destroy();
        }
        dragAndDrops = null;
    }

    /// <summary>A node whose drag was cut short is still lifted, and must not be at the next visit.</summary>
    public override void ResetAction()
    {
        base.ResetAction();
        foreach (var node in targetNodes)
            SetShiftOrder(node, 0);
    }

    /// <summary>Takes the node from whatever was moving it: an earlier flight, or another action.</summary>
    public void DragStart(Node node)
    {
        Tween.Stop(node.Transform);
        Tween.Iterate(node, static tween => (tween as Tween.TweenMove)?.Stop());
        SetShiftOrder(node, LIFT);
        InvokeRelations("Start", node);
    }

    /// <summary>Depth counts only in a three-dimensional scene.</summary>
    public bool IsValidDropPosition(Vector3 position)
    {
        var miss = position - targetVector;
        return (scene.type == Scene.Type.Scene3D ? miss.Length() : miss.XY().Length()) <= minDistance / 2;
    }

    public void DragComplete(DragAndDrop grip, Vector3 position)
    {
        var node = grip.node;
        if (IsValidDropPosition(position))
        {
            // Out of the list at once: a flight of no time completes, and may stop the action, before the frame ends.
            dragAndDrops?.Remove(grip);
            grip.Destroy();
            Flight(node).Global().To(targetVector).OnComplete(() => Complete(node)).Start();
        }
        else if (area is null)
        {
            Flight(node)
                .Local()
                .To(grip.startLocalPosition)
                .OnComplete(() => InvokeRelations("Abort", node))
                .Start();
        }
        else
        {
            InvokeRelations("Abort", node);
            SetShiftOrder(node, 0);
        }
    }

    void Complete(Node node)
    {
        StopPlaying();
        InvokeRelations("Complete", node);
    }

    Tween.TweenMove Flight(Node node) =>
        Tween
            .Move(node.Transform, time)
            .Ease(Tween.EaseType.easeOutQuad)
            .Tags(TWEEN_TAG)
            .OnFinal(() => SetShiftOrder(node, 0));

    void SetShiftOrder(Node node, int order)
    {
        foreach (var mesh in node.Object.GetAllBelow<MeshComponent>(includeInactive: true))
        {
            mesh.shiftSortingOrder = order;
            player.renderOrderManager.UpdatePosition(mesh);
        }
    }
}
