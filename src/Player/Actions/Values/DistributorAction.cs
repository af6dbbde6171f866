namespace VavaVerevu.Actions;

/// <summary>A switch: it concludes by firing the exit that is named after its number, such as "Index_3".</summary>
public sealed class DistributorAction : IntValueAction
{
    public override void InvokeMethod(string inPoint, object? value)
    {
        // csharpier-ignore
        switch (inPoint)
        {
            case "Set": Set(value); break;
            case "SetAndConclusion": Set(value); Conclusion(); break;
            default: InvokeMethod(inPoint); break;
        }
    }

    public override void InvokeMethod(string inPoint)
    {
        base.InvokeMethod(inPoint);
        if (inPoint == "Conclusion")
            Conclusion();
    }

    public override void Start()
    {
        base.Start();
        InvokeRelations("Value", intValue);
    }

    void Conclusion()
    {
        Start();
        InvokeRelations(FormattableString.Invariant($"Index_{intValue}"), intValue);
    }
}
