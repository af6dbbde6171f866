namespace VavaVerevu.Actions;

/// <summary>A folder of actions: the only container whose children start with the scene.</summary>
public sealed class GroupAction : BaseAction
{
    public override void AutoStart()
    {
        base.AutoStart();
        foreach (var child in actions)
            child.AutoStart();
    }
}
