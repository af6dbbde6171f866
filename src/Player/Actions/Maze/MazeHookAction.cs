namespace VavaVerevu.Actions;

/// <summary>Passes on, from its start until it is stopped, that the maze's hero has come to the entity of its node.</summary>
public abstract class MazeHookAction : BaseAction
{
    public bool isActive;

    public override void Start()
    {
        base.Start();
        isActive = true;
    }

    public override void StopPlaying() => isActive = false;

    public override void In()
    {
        if (isActive)
            InvokeRelations("In");
    }
}
