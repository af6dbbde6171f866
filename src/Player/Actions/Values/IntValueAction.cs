namespace VavaVerevu.Actions;

/// <summary>An action that holds a whole number, which begins each visit as the "value" of its record.</summary>
public abstract class IntValueAction : BaseAction
{
    protected int intValue;

    int initIntValue;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        intValue = initIntValue = (int)data.GetFloat("value");
    }

    public override void ResetAction()
    {
        base.ResetAction();
        intValue = initIntValue;
    }

    /// <summary>A value that gives no number changes nothing.</summary>
    protected void Set(object? value) => intValue = GetIntValue(value) ?? intValue;
}
