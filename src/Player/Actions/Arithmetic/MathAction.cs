/*
 * Keeps two operands and hands them to the subclass's Conclusion when that in point is reached. A
 * value sent to any in point but "SetA" and "SetB" is dropped, so "Conclusion" works with or
 * without one. A reset brings back the operands read by Initialize.
 */
namespace VavaVerevu.Actions;

/// <summary>Two numbers, set through "SetA" and "SetB". Only "Conclusion" works on them: a start computes nothing.</summary>
public abstract class MathAction : BaseAction
{
    protected float valueA;
    protected float valueB;

    float initValueA;
    float initValueB;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        valueA = initValueA = data.GetFloat("floatValueA");
        valueB = initValueB = data.GetFloat("floatValueB");
    }

    public override void InvokeMethod(string inPoint, object? value)
    {
        // csharpier-ignore
        switch (inPoint)
        {
            // A value that GetFloatValue cannot turn into a number, such as null or a string,
            // leaves the operand as it was.
            case "SetA": valueA = GetFloatValue(value) ?? valueA; break;
            case "SetB": valueB = GetFloatValue(value) ?? valueB; break;
            default: InvokeMethod(inPoint); break;
        }
    }

    public override void InvokeMethod(string inPoint)
    {
        base.InvokeMethod(inPoint);
        if (inPoint == "Conclusion")
            Conclusion();
    }

    public override void ResetAction()
    {
        base.ResetAction();
        (valueA, valueB) = (initValueA, initValueB);
    }

    /// <summary>Fires the result.</summary>
    protected abstract void Conclusion();
}
