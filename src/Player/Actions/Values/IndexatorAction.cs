namespace VavaVerevu.Actions;

/// <summary>Finds the first of its nodes whose attribute has a given value, and hands on the node and its pose.</summary>
public sealed class IndexatorAction : BaseAction
{
    int? storedValue;

    public override void InvokeMethod(string inPoint, object? value)
    {
        if (inPoint == "Set")
        {
            storedValue = GetIntValue(value) ?? storedValue;
            Start();
        }
        else
            InvokeMethod(inPoint);
    }

    public override void Start()
    {
        base.Start();
        if (
            storedValue is null
            || Array.Find(targetNodes, node => node.attribute == storedValue) is not { } found
        )
            return;

        var transform = found.Transform;
        InvokeRelations("Object", found);
        InvokeRelations("Position", transform.Position);
        InvokeRelations("LocalPosition", transform.LocalPosition);
        InvokeRelations("Rotation", transform.LocalEulerAngles);

        // Books expect the local scale from both of these.
        InvokeRelations("Scale", transform.LocalScale);
        InvokeRelations("LocalScale", transform.LocalScale);
    }

    public override void ResetAction()
    {
        base.ResetAction();
        storedValue = null;
    }
}
