namespace VavaVerevu.Actions;

/// <summary>The way out of a <see cref="ComponentAction"/>: it completes its parent.</summary>
public sealed class ComponentOutAction : BaseAction
{
    public override void InvokeMethod(string inPoint)
    {
        base.InvokeMethod(inPoint);
        if (inPoint == "Complete")
            parent?.Complete();
    }

    public override void Start()
    {
        base.Start();
        parent?.Complete();
    }
}
