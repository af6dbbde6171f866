namespace VavaVerevu.Actions;

/// <summary>
/// A loop within one frame. It fires "Value" from the smaller bound up to, but without, the larger one, whichever
/// of the two is called the start.
/// </summary>
public sealed class ForWhile : BaseAction
{
    const int MAX_VALUES = 1_000_000;

    float valueA;
    float valueB;
    float step;
    float initValueA;
    float initValueB;
    float initStep;
    bool breaked;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        valueA = initValueA = data.GetFloat("floatValueA");
        valueB = initValueB = data.GetFloat("floatValueB");
        step = initStep = data.GetFloat("floatValue");
    }

    public override void InvokeMethod(string inPoint, object? value)
    {
        // csharpier-ignore
        switch (inPoint)
        {
            case "From": valueA = GetFloatValue(value) ?? valueA; break;
            case "To": valueB = GetFloatValue(value) ?? valueB; break;
            case "Step": step = GetFloatValue(value) ?? step; break;
            default: InvokeMethod(inPoint); break;
        }
    }

    public override void InvokeMethod(string inPoint)
    {
        base.InvokeMethod(inPoint);
        if (inPoint == "Break")
            breaked = true;
        else if (inPoint == "Conclusion")
            Start();
    }

    public override void Start()
    {
        base.Start();
        breaked = false;
        Count(MathF.Min(valueA, valueB), MathF.Max(valueA, valueB));
        breaked = false;
    }

    public override void ResetAction()
    {
        (valueA, valueB, step) = (initValueA, initValueB, initStep);
        base.ResetAction();
    }

    void Count(float value, float end)
    {
        // All the values are one chain, or each would run into an endless body anew.
        using var link = project.Chain.Enter(this);
        for (var fired = 0; value < end && !breaked && !IsChainAbandoned; fired++)
        {
            if (fired == MAX_VALUES)
            {
                Log.Error($"Cut off a loop after {MAX_VALUES} values, at {this} in {scene.Name}");
                return;
            }

            InvokeRelations("Value", value);

            // Next to a large value even a positive step may be lost in the rounding.
            var next = value + step;
            if (next <= value)
                return;
            value = next;
        }
    }
}
