namespace VavaVerevu.Actions;

/// <summary>Writes its number onto its nodes, where it stays for as long as the book is open.</summary>
public sealed class SetObjectAttributeAction : IntValueAction
{
    /// <summary>With a value it answers nothing but "Set".</summary>
    public override void InvokeMethod(string inPoint, object? value)
    {
        if (inPoint != "Set")
            return;

        Set(value);
        Start();
    }

    public override void Start()
    {
        base.Start();
        foreach (var node in targetNodes)
            node.attribute = intValue;
        InvokeRelations("Value", intValue);
    }
}
