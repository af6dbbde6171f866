namespace VavaVerevu.Actions;

/// <summary>Starting it makes an entity of the maze solid and touchable; stopping it lets the hero pass.</summary>
public sealed class MazeToggleCollisionAction : BaseAction
{
    public override void Start()
    {
        targetNode?.mazeComponent?.mazeCollisionEnabled = true;
        base.Start();
    }

    public override void Stop()
    {
        targetNode?.mazeComponent?.mazeCollisionEnabled = false;
        base.Stop();
    }
}
