namespace VavaVerevu.Actions;

/// <summary>Tells at each start which way its node has moved since the one before. The first start only looks.</summary>
public sealed class CheckDirectionAction : BaseAction
{
    /// <summary>In the world, at the previous start.</summary>
    Vector2? position;

    public override void Start()
    {
        if (targetNode is null)
        {
            base.Start();
            return;
        }

        if (position is not { } previous)
        {
            position = targetNode.Transform.Position.XY();
            return;
        }

        Report(targetNode.Transform.Position.XY() - previous);
        position = targetNode.Transform.Position.XY();
        base.Start();
    }

    public override void StopPlaying() => position = null;

    void Report(Vector2 moved)
    {
        if (moved == Vector2.Zero)
            InvokeRelations("None");
        if (moved.X is > 0 or < 0)
            InvokeRelations(moved.X > 0 ? "Right" : "Left");
        if (moved.Y is > 0 or < 0)
            InvokeRelations(moved.Y > 0 ? "Up" : "Down");
    }
}
