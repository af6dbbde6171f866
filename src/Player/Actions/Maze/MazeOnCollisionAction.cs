namespace VavaVerevu.Actions;

/// <summary>Fires "In" when the maze's hero meets an entity, and "Out" when they have parted.</summary>
public sealed class MazeOnCollisionAction : MazeHookAction
{
    public override void Out()
    {
        if (isActive)
            InvokeRelations("Out");
    }
}
