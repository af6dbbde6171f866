using VavaVerevu.Actions;

namespace VavaVerevu;

/// <summary>
/// Turns a node about its own z axis under the finger, lets it spin on afterwards, and tells its action how far
/// it has turned. Speeds are radians a frame.
/// </summary>
public sealed class InfluenceRotator(Node node, InfluenceAction action) : NodeGrip(node)
{
    /// <summary>What the finger's speed, in radians a millisecond, adds to the spin at each move.</summary>
    const float FINGER_GAIN = 5;

    /// <summary>The share of the spin that outlasts a move of the finger.</summary>
    const float MOMENTUM = 0.8f;

    float angularVelocity = action.sleepVelocity;

    /// <summary>The finger is down.</summary>
    bool dragging;

    /// <summary>The node was let go after a drag, and has not come to rest yet.</summary>
    bool dragged;

    /// <summary>Degrees by which the node is ahead of the finger.</summary>
    float startAngle;

    /// <summary>The finger's angle at its last move; none right after a press.</summary>
    float? previousAngle;

    /// <summary>Into the node's space as it was when the drag began, which does not turn with it.</summary>
    Matrix4x4 worldMatrix;

    float Angle
    {
        get => Transform.LocalEulerAngles.Z;
        set => Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Z = value };
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        dragging = false;
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        worldMatrix = Transform.WorldToLocal;
        angularVelocity = 0;
        startAngle = Angle - GetHitAngle(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var fingerAngle = GetHitAngle(pointer);
        Angle = fingerAngle + startAngle;
        if (previousAngle is { } previous && Clock.DeltaTime > 0)
        {
            var turn = -Maths.DeltaAngle(fingerAngle, previous) * Maths.DEG_TO_RAD;
            var milliseconds = Clock.DeltaTime * 1000;
            angularVelocity = FINGER_GAIN * turn / milliseconds + MOMENTUM * angularVelocity;
        }
        previousAngle = fingerAngle;
    }

    public override void OnEndDrag(PointerEvent pointer) => (dragging, dragged) = (false, true);

    protected override void OnPress(PointerEvent pointer)
    {
        (previousAngle, angularVelocity) = (null, 0);
        action.InvokeRelations("Start");
        dragging = true;
    }

    protected override void OnUpdate()
    {
        if (node.scene.IsPaused)
            return;

        if (!dragging)
            SpinFreely();
        action.UpdateSpinProgress(MathF.Abs(Maths.DeltaAngle(0, Angle)) / 180);
    }

    /// <summary>Degrees; 0 when the finger misses the node's plane.</summary>
    float GetHitAngle(PointerEvent pointer)
    {
        if (pointer.PointOnPlaneOf(Transform) is not { } hit)
            return 0;

        var local = Vector3.Transform(hit, worldMatrix);
        return MathF.Atan2(local.Y, local.X) * Maths.RAD_TO_DEG;
    }

    void SpinFreely()
    {
        if (angularVelocity != 0)
        {
            Angle += angularVelocity * Maths.RAD_TO_DEG;
            if (angularVelocity != action.sleepVelocity)
                angularVelocity *= action.friction;
            angularVelocity = Limit(angularVelocity);
        }

        if (dragged && MathF.Abs(angularVelocity) < action.minForStop)
        {
            (angularVelocity, dragged) = (0, false);
            action.InvokeRelations("Stop");
        }
    }

    float Limit(float speed) =>
        speed switch
        {
            > 0 => Maths.Clamp(speed, action.minVelocity, action.maxVelocity),
            < 0 => Maths.Clamp(speed, -action.maxVelocity, -action.minVelocity),
            _ => 0,
        };
}
