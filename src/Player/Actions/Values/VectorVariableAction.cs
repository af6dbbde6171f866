namespace VavaVerevu.Actions;

/// <summary>Holds a vector, and hands it on at each start: whole, and then axis by axis.</summary>
public sealed class VectorVariableAction : BaseAction
{
    Vector3 targetVector;
    Vector3 initTargetVector;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        targetVector = initTargetVector = data.Get("target_vector", Vector3.Zero);
    }

    public override void InvokeMethod(string inPoint, object? value)
    {
        // csharpier-ignore
        switch (inPoint)
        {
            case "Set": Set(value); break;
            case "SetAndConclusion": Set(value); Start(); break;
            case "X": targetVector.X = GetFloatValue(value) ?? targetVector.X; break;
            case "Y": targetVector.Y = GetFloatValue(value) ?? targetVector.Y; break;
            case "Z": targetVector.Z = GetFloatValue(value) ?? targetVector.Z; break;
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
        InvokeRelations("Vector", targetVector);
        InvokeRelations("X", targetVector.X);
        InvokeRelations("Y", targetVector.Y);
        InvokeRelations("Z", targetVector.Z);
    }

    public override void ResetAction()
    {
        base.ResetAction();
        targetVector = initTargetVector;
    }

    void Set(object? value) => targetVector = value as Vector3? ?? targetVector;
}
