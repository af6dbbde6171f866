namespace VavaVerevu.Actions;

/// <summary>Holds a number, and hands it on through "Value" at each start.</summary>
public sealed class VariableAction : BaseAction
{
    float floatValue;
    float initFloatValue;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        floatValue = initFloatValue = data.GetFloat("floatValue");
    }

    public override void InvokeMethod(string inPoint, object? value)
    {
        // csharpier-ignore
        switch (inPoint)
        {
            case "Set": Set(value); break;
            case "SetAndConclusion": Set(value); Start(); break;
            default: InvokeMethod(inPoint); break;
        }
    }

    public override void InvokeMethod(string inPoint)
    {
        base.InvokeMethod(inPoint);
        if (inPoint == "Conclusion")
            Start();
    }

    public override void Start()
    {
        base.Start();
        InvokeRelations("Value", floatValue);
    }

    public override void ResetAction()
    {
        base.ResetAction();
        floatValue = initFloatValue;
    }

    void Set(object? value) => floatValue = GetFloatValue(value) ?? floatValue;
}
