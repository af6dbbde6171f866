namespace VavaVerevu.Actions;

/// <summary>Compares A with B. Its exits are spelled otherwise than those of a <see cref="ConditionAction"/>.</summary>
public sealed class EqualVariableAction : MathAction
{
    const float TOLERANCE = 0.001f;

    public override void InvokeMethod(string inPoint)
    {
        base.InvokeMethod(inPoint);
        if (inPoint == "ResetA")
            valueA = 0;
        else if (inPoint == "ResetB")
            valueB = 0;
    }

    protected override void Conclusion()
    {
        if (MathF.Abs(valueA - valueB) < TOLERANCE)
        {
            InvokeRelations("EQUAL");
            return;
        }

        InvokeRelations("NOT_EQUAL");
        InvokeRelations(valueA > valueB ? "GREAT" : "LESS");
    }
}
