/*
 * Sends the sum through "Value", so 2 and 3 give 5.
 */
namespace VavaVerevu.Actions;

/// <summary>A plus B.</summary>
public sealed class MathAddAction : MathAction
{
    protected override void Conclusion() => InvokeRelations("Value", valueA + valueB);
}
