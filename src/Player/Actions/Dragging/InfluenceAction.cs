namespace VavaVerevu.Actions;

/// <summary>
/// Puts <see cref="TransformAction"/>s in the reader's hand. Either a node is spun and its angle sets their progress,
/// or a node is tapped and they carry their own to that point. Its "Update" relations only name them, and never fire.
/// </summary>
public sealed class InfluenceAction : BaseAction
{
    /// <summary>How fast the node turns until it is first touched. A spin's speeds are radians a frame.</summary>
    public float sleepVelocity;

    public float minVelocity;

    /// <summary>For a move it is the speed in world units a second, and 0 leaves the driven actions their own time.</summary>
    public float maxVelocity;

    /// <summary>A released spin stops when it is slower than this.</summary>
    public float minForStop;

    /// <summary>The share of its speed that a free spin keeps from one frame to the next.</summary>
    public float friction;

    readonly PointerListener taps;
    Type type;
    InfluenceRotator? rotator;

    /// <summary>The driven actions' tweens, with the start values of the first start, for the life of the book.</summary>
    Tween.Base[]? tweens;

    public InfluenceAction() => taps = new(PointerEventKind.Click, OnTap);

    public enum Type
    {
        Spin,
        Move,
    }

    IEnumerable<TransformAction> DrivenActions =>
        relations
            .Where(relation => relation.exitPoint == "Update")
            .Select(relation => project.Find<TransformAction>(relation.actionId))
            .OfType<TransformAction>();

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        type = data["influence_type"] is "move" ? Type.Move : Type.Spin;
        friction = data.GetFloat("friction");
        sleepVelocity = data.GetFloat("sleep_velocity");
        maxVelocity = data.GetFloat("max_velocity");
        minVelocity = data.GetFloat("min_velocity");
        minForStop = data.GetFloat("min_for_stop");
    }

    public override void Start()
    {
        StopPlaying();
        if (targetNode?.meshComponent is not { } mesh)
            return;

        if (type == Type.Spin)
        {
            mesh.ColliderReferenceCount++;
            rotator = targetNode.Object.Add(new InfluenceRotator(targetNode, this));
            tweens ??= PrepareTweens();
        }
        else
        {
            taps.Arm(targetNode);
            foreach (var driven in DrivenActions)
                driven.StopPlaying();
        }
    }

    public override void StopPlaying()
    {
        taps.Disarm();
        if (rotator is null)
            return;

        rotator.node.meshComponent!.ColliderReferenceCount--;
        rotator.Destroy();
        rotator = null;
    }

    /// <param name="progress">0 when the node is upright, 1 when it is half a turn away.</param>
    public void UpdateSpinProgress(float progress)
    {
        foreach (var tween in tweens ?? [])
            tween.SetProgress(progress);
    }

    Tween.Base[] PrepareTweens()
    {
        List<Tween.Base> prepared = [];
        foreach (var tween in DrivenActions.SelectMany(driven => driven.SetupTweens()))
        {
            // Starting is what makes a tween read its start values.
            tween.Start().Stop();
            prepared.Add(tween);
        }
        return [.. prepared];
    }

    void OnTap(PointerEvent pointer)
    {
        if (pointer.PointOnPlaneOf(targetNode!.Transform) is { } point)
            SetMovePosition(point);
    }

    void SetMovePosition(Vector3 point)
    {
        InvokeRelations("Start");
        foreach (var driven in DrivenActions)
        {
            if (driven.targetNodes is not [{ Transform: var walker }, ..])
                continue;

            // Figures are drawn facing left.
            walker.LocalEulerAngles = walker.LocalEulerAngles with
            {
                Y = point.X < walker.Position.X ? 0 : 180,
            };
            var distance = Vector3.Distance(walker.Position, point);

            driven.StopPlaying();
            (driven.targetVector, driven.isLocal) = (point, false);
            if (maxVelocity != 0)
                driven.time = distance / maxVelocity;
            driven.Start();
        }
    }
}
