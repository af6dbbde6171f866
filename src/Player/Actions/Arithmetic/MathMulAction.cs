/*
 * Sends the product through "Value", so 2 and 3 give 6.
 */
namespace VavaVerevu.Actions;

/// <summary>A times B.</summary>
public sealed class MathMulAction : MathAction
{
    protected override void Conclusion() => InvokeRelations("Value", valueA * valueB);
}
