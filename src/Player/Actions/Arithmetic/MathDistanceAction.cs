/*
 * Stores two vectors and, on "Conclusion", sends the length between them through "Value": (0, 0,
 * 0) and (3, 4, 0) give 5.
 */
namespace VavaVerevu.Actions;

/// <summary>The distance between two points, which are set through "SetA" and "SetB".</summary>
public sealed class MathDistanceAction : BaseAction
{
    Vector3 valueA;
    Vector3 valueB;

    public override void InvokeMethod(string inPoint, object? value)
    {
        // csharpier-ignore
        switch (inPoint)
        {
            // Only a Vector3 is taken; a number, a node or null keeps the earlier point.
            case "SetA": valueA = value as Vector3? ?? valueA; break;
            case "SetB": valueB = value as Vector3? ?? valueB; break;
            default: InvokeMethod(inPoint); break;
        }
    }

    public override void InvokeMethod(string inPoint)
    {
        base.InvokeMethod(inPoint);
        if (inPoint == "Conclusion")
            InvokeRelations("Value", Vector3.Distance(valueA, valueB));
    }

    public override void ResetAction()
    {
        base.ResetAction();
        // No points are read from the record, so both return to the origin.
        valueA = valueB = Vector3.Zero;
    }
}
