namespace VavaVerevu.Actions;

/// <summary>A junction for wires: it completes as soon as it starts, and passes a value on.</summary>
public sealed class TunnelAction : BaseAction
{
    /// <summary>With a value it answers nothing but "On".</summary>
    public override void InvokeMethod(string inPoint, object? value)
    {
        if (inPoint != "On")
            return;

        InvokeRelations("Start");
        InvokeRelations("Complete", value);
    }

    public override void Start()
    {
        base.Start();
        Complete();
    }
}
