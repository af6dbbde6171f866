namespace VavaVerevu.Actions;

/// <summary>A draw between A and B, rounded up: from 0 and 6 it makes the throw of a die. The value is a double.</summary>
public sealed class MathRandomAction : MathAction
{
    protected override void Conclusion() =>
        InvokeRelations("Value", Math.Ceiling(Dice.Range(valueA, valueB)));
}
