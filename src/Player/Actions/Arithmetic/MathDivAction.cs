namespace VavaVerevu.Actions;

/// <summary>A divided by B, or 0 where B is zero or not a number.</summary>
public sealed class MathDivAction : MathAction
{
    protected override void Conclusion() =>
        InvokeRelations("Value", valueB is > 0 or < 0 ? valueA / valueB : 0f);
}
