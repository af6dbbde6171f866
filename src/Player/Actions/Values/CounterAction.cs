namespace VavaVerevu.Actions;

/// <summary>Counts its starts, for a <see cref="ConditionAction"/> to test.</summary>
public sealed class CounterAction : BaseAction
{
    public int Value { get; private set; }

    public override void InvokeMethod(string inPoint)
    {
        base.InvokeMethod(inPoint);
        if (inPoint == "Reset")
        {
            Value = 0;
            InvokeRelations("Reset");
        }
        else if (inPoint == "Decrement")
        {
            Value--;
            Complete();
        }
    }

    public override void Start()
    {
        base.Start();
        Value++;
        Complete();
    }

    public override void ResetAction()
    {
        Value = 0;
        base.ResetAction();
    }
}
